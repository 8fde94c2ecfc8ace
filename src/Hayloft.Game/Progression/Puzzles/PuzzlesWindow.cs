/*
 * Draws its contents from PuzzleManager each time something changes and keeps no counts of its
 * own. OnShow subscribes to the manager's signals, and InitWindow fills the box tab and then
 * selects the album. After that a purchase refreshes the lots and the stock, a used box refreshes
 * the stock alone, and a change of tab refreshes the page that is opened.
 */
namespace Hayloft.Game.Progression;

/// <summary>The album of puzzles on one tab; the player's boxes and the box shop on the other.</summary>
public sealed partial class PuzzlesWindow : BaseWindow
{
    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Puzzles;

    public Node GetBoxTabButton() => _boxTabButton;

    public Node GetOpenBoxButton() => _buttonOpenBox;

    public override void OnShow()
    {
        base.OnShow();
        // A purchase may raise the price of a gold lot, so it redraws the lots as well as the
        // stock.
        ListenWhileShown(PuzzleManager.OnAddBox, OnBuyBox);
        ListenWhileShown(PuzzleManager.OnBoxCountChanged, UpdateOpenBoxButton);
    }

    public override void InitWindow()
    {
        _puzzlesTileView.ScrollTo(0);
        OnBuyBox();
        // Selecting the tab leads to UpdatePuzzlesTab, which hands the tiles their puzzles, so it
        // comes before the animation of the visible rows.
        _tabsControl.Select(nameof(PuzzleWindowTab.Puzzles));
        foreach (var (order, tile) in _puzzlesTileView.VisibleRows.Index())
        {
            tile.ShowAnimation(order);
        }
    }

    private static void Report(TutorialAction action)
    {
        // A player who has finished the tutorial sends it no more steps.
        if (ProfileManager.Instance.TutorialState != TutorialStep.Completed)
        {
            TutorialManager.Instance.UpdateStep(action);
        }
    }

    private void OnTabSelectend(int tabIndex)
    {
        if (tabIndex == (int)PuzzleWindowTab.Boxes)
        {
            Report(TutorialAction.ClickBoxTabButton);
            UpdateOpenBoxButton();
        }
        else
        {
            UpdatePuzzlesTab();
        }
    }

    private void OnClickOpenBox()
    {
        if (Puzzles.GetBoxesCount() > 0)
        {
            // The step is reported before the box opens, while the tutorial still sees the state
            // that the click was made in.
            Report(TutorialAction.ClickOpenBoxButton);
            Puzzles.OpenBox();
            UpdateOpenBoxButton();
        }
    }

    private void OnBuyBox()
    {
        // Pairs rows and lots by position; BoxLots was made from the same table, one row for each
        // lot.
        foreach (var (row, lot) in BoxLots.Zip(GameData.Instance.boxData.Boxes))
        {
            row.UpdateInfo(lot);
        }

        UpdateOpenBoxButton();
    }

    private void UpdateOpenBoxButton()
    {
        var hasBoxes = Puzzles.BoxCount > 0;
        _boxIconAnimator.Play(hasBoxes ? "shake" : "empty", loop: hasBoxes);
        // With no boxes left, the counter and the badge disappear and the button stops taking
        // clicks.
        _boxCounterObject.Active = _boxTabBadge.Active = _buttonOpenBox.Interactable = hasBoxes;
        _boxCounterText.Text = Puzzles.BoxCount.ToString();
        _boxTabBadge.ShowCount(Puzzles.BoxCount);
        _buttonOpenDescText.Term = "Upgrades/BoxOpenDesc";
    }

    private void UpdatePuzzlesTab()
    {
        var visible = Puzzles.GetVisiblePuzzles();
        _puzzlesTileView.Items = visible;
        foreach (var (index, counter) in _countersText.Index())
        {
            // Index 0 is Simple, which counts every unlocked puzzle, while the others count one
            // exact level. With 12 visible, 5 unlocked and 2 of those at bronze, the first two
            // read 5/12 and 2/12.
            counter.Text = $"{Puzzles.GetPuzzlesCountByType(PuzzleType.Simple + index)}/{visible.Count}";
        }
    }
}
