namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public PuzzleManager Puzzles => PuzzleManager.Instance;

    public PuzzleItem Puzzle(int goodsId) =>
        Puzzles.GetPuzzleItemById(goodsId) ?? throw new GameFailedException($"There is no puzzle {goodsId}.");

    /// <summary>From the farm to the album of puzzles.</summary>
    public PuzzlesWindow OpenPuzzles()
    {
        TapAndSettle(Hud.GetPuzzlesButton());
        return Window<PuzzlesWindow>();
    }

    /// <summary>From the farm to the player's boxes and the box shop.</summary>
    public PuzzlesWindow OpenBoxesTab()
    {
        var window = OpenPuzzles();
        Tap(window.GetBoxTabButton());
        return window;
    }

    /// <summary>Watches the box on show until its part has landed.</summary>
    public GetPuzzlePartWindow WatchBox()
    {
        var window = Window<GetPuzzlePartWindow>();
        WaitUntil(() => window.OkButton.Active);
        Settle();
        return window;
    }

    /// <summary>Watches and confirms the box on show and all that follow it, and tells how many they were.</summary>
    public int FinishBoxes()
    {
        var count = 0;
        for (; WindowsController.TopWindow is GetPuzzlePartWindow; count++)
        {
            var window = WatchBox();
            if (WindowsController.TopWindow is LocationsUnlockWindow)
            {
                CloseWindow();
            }

            TapAndSettle(window.OkButton);
        }

        return count;
    }

    /// <summary>Opens the next box from the Boxes tab, and comes back to it.</summary>
    public void OpenNextBox()
    {
        Tap(Window<PuzzlesWindow>().GetOpenBoxButton());
        FinishBoxes();
    }
}
