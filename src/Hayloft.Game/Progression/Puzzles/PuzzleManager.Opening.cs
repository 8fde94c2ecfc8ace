namespace Hayloft.Game.Progression;

// A box is only shown here. It is used up when its window's animation ends, so one that is interrupted is kept.
public sealed partial class PuzzleManager
{
    private const int NoChain = -1;

    private bool _firstBoxOpening = true;
    private bool _boxIsOpening;
    private int _lastPuzzleBoxID;
    private Action? _onChainComplete;

    /// <summary>Shows the next box: super boxes come first, then puzzle boxes, then common ones.</summary>
    public void OpenBox()
    {
        Log("PuzzleManager Open Box");
        if (GetBoxesCount() == 0 || (_boxIsOpening && WindowsController.IsShown<GetPuzzlePartWindow>()))
        {
            return;
        }

        if (_firstBoxOpening && !Profile.IsRateCondTrue(GameRateCondition.FirstCrop) && !Profile.GameIsRated)
        {
            _firstBoxOpening = false;
            Farm?.StartRateUsTask(GameRateCondition.FirstCrop);
        }

        var isSuper = _superBoxCount > 0;
        if (!isSuper && _puzzleBoxes.Count > 0)
        {
            OpenPuzzleBox(NoChain);
            return;
        }

        Log(isSuper ? "Open super box" : "Open common box");
        ShowBox(GetPuzzlePart(isSuper), isSuper ? PuzzleBox.Super : PuzzleBox.Common);
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.OpenBox, 1);
        MarkAsDirty();
    }

    /// <summary>Shows the first puzzle box in the queue and, unless given -1, the others after it.</summary>
    public void OpenPuzzleBox(int puzzleID)
    {
        EngineConsole.Log("========== OpenPuzzleBox START ==========");
        Log("PuzzleManager Open Puzzle Box");
        if (_puzzleBoxes.Count == 0)
        {
            EngineConsole.Log("OpenPuzzleBox 1");
            (_boxIsOpening, var completed, _onChainComplete) = (false, _onChainComplete, null);
            completed?.Invoke();
            return;
        }

        var isChain = puzzleID != NoChain;
        EngineConsole.Log("OpenPuzzleBox 5");
        EngineConsole.Log($"continueOpen = {isChain}");
        _lastPuzzleBoxID = _puzzleBoxes[0];
        ShowBox(GetPuzzlePart(_lastPuzzleBoxID), PuzzleBox.ID);
        EngineConsole.Log(isChain ? "OpenPuzzleBox 7" : "OpenPuzzleBox 6");
        if (isChain)
        {
            // Several grants in a row share one queue, and so one chain.
            WindowsController.OnWindowHide.Remove(OpenNextPuzzleBoxCallback);
            WindowsController.OnWindowHide.Add(OpenNextPuzzleBoxCallback);
        }

        EngineConsole.Log("========== OpenPuzzleBox END ==========");
    }

    public void OpenNextPuzzleBoxCallback(Type window)
    {
        if (window == typeof(GetPuzzlePartWindow))
        {
            WindowsController.OnWindowHide.Remove(OpenNextPuzzleBoxCallback);
            CalculateBoxCount();
            OpenPuzzleBox(_lastPuzzleBoxID);
        }
    }

    public void DeleteBox(PuzzleBox kind)
    {
        _boxIsOpening = false;
        if (kind == PuzzleBox.ID)
        {
            _puzzleBoxes.Remove(_lastPuzzleBoxID);
            Recount();
        }
        else
        {
            AddBoxes(ref kind == PuzzleBox.Super ? ref _superBoxCount : ref _commonBoxCount, -1);
        }

        OnBoxCountChanged.Raise();
    }

    private void ShowBox(PuzzlePart part, PuzzleBox kind)
    {
        // A purchase can be delivered before the farm is up. Its boxes wait in the stock.
        if (WindowsController.GetWindowWithType(ButtonWindow.WindowType.GetPuzzlePart) is GetPuzzlePartWindow window)
        {
            _boxIsOpening = true;
            window.UpdateInfo(_allPuzzles[part.idGoods], part, kind);
            WindowsController.Show<GetPuzzlePartWindow>();
        }
    }
}
