namespace Hayloft.Game.UI;

// Requests for the wait window nest: the last one to end closes it.
public sealed partial class WindowsController
{
    private int _waitCounter;

    public static void ShowWaitWindow()
    {
        Current?._waitCounter += 1;
        Show<WaitWindow>();
    }

    public static void HideWaitWindow()
    {
        if (Current is { _waitCounter: > 0 } controller && --controller._waitCounter == 0)
        {
            Hide<WaitWindow>();
        }
    }

    public static void Reset() => Current?._waitCounter = 0;
}
