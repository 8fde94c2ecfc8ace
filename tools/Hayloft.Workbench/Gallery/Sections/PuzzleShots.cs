/*
 * Lists the pictures of the puzzle album, of the boxes and of a box being opened. Most start from
 * Collector, whose puzzles stand in different states, and the goods in the box decide which
 * outcome is shown.
 */
namespace Hayloft.Workbench;

internal sealed class PuzzleShots : IGallerySection
{
    /// <summary>
    /// The opening shots count on these entries: goods 4 is for a new part, the blocked 6 for an
    /// unlocked puzzle, and the platinum 1 for a duplicate.
    /// </summary>
    private static readonly Scenario Collector = Saves.Thriving
        .WithBoxes(common: 12)
        .WithPuzzle(1, PuzzleType.Platinum)
        .WithPuzzle(2, PuzzleType.Gold, 0, 1, 4, 7, 10, 15)
        .WithPuzzle(3, PuzzleType.Silver, 2, 3, 8)
        .WithPuzzle(4, PuzzleType.Bronze, 0, 5, 6, 7)
        .WithPuzzle(5, PuzzleType.Simple, 1)
        .WithPuzzle(6, PuzzleType.Blocked, 0, 2, 3)
        .WithPuzzle(7, PuzzleType.Bronze);

    public IEnumerable<Shot> Shots() =>
    [
        new("puzzles-album", Collector, game => ShowTab(game, PuzzleWindowTab.Puzzles)),
        new("puzzles-boxes", Collector, game => ShowTab(game, PuzzleWindowTab.Boxes)),
        new("puzzles-boxes-empty", Saves.AfterTutorial.WithBoxes(0), game => ShowTab(game, PuzzleWindowTab.Boxes)),
        new("puzzles-open-1-shaking", Collector, game =>
        {
            ShowTab(game, PuzzleWindowTab.Boxes);
            game.Tap(game.Window<PuzzlesWindow>().GetOpenBoxButton());
            game.Wait(0.75);
        }),
        Opening("puzzles-open-2-burst", goodsId: 4, seconds: 1.9),
        Opening("puzzles-open-3-new", goodsId: 4, seconds: 3),
        Opening("puzzles-open-4-unlocked", goodsId: 6, seconds: 3),
        Opening("puzzles-open-5-duplicate", goodsId: 1, seconds: 3),
    ];

    /// <summary>
    /// Opens the box directly, without the window's button. The wait picks the stage: 1.9 for the
    /// burst, 3 for the result.
    /// </summary>
    private static Shot Opening(string name, int goodsId, double seconds) => new(name, Collector.WithBoxes(0, 0, goodsId), game =>
    {
        game.Puzzles.OpenBox();
        game.Wait(seconds);
    });

    private static void ShowTab(Driver game, PuzzleWindowTab tab)
    {
        WindowsController.Show<PuzzlesWindow>();
        game.Wait(1);
        // The tab is looked up by the name of its enum member, so the two names must stay equal.
        game.Tap(game.Named(tab.ToString(), game.Window<PuzzlesWindow>()));
    }
}
