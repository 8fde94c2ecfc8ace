namespace Hayloft.Game.Monetisation;

/// <summary>Covers the game from the request for a video until its end, or until it is clear that none will come.</summary>
public sealed class AfterADWindow : BaseWindow
{
    private Routine? _waitTask;
    private bool _isAdShown;

    public AfterADWindow()
    {
        Frame("AfterAdTitle", new(580, 560), closable: false);
        Content.Children.Add(new Column
        {
            Spacing = 18,
            Children =
            {
                new Sprite("pictures/showtime") { Size = new(456, 288) },
                new InkLabel { Term = "AfterAdDesc", Size = new(520, 84) },
                new Spinner(84),
            },
        });
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.AfterAD;

    /// <summary>A video that starts after the window has given up leaves no mark, or the next wait would have no end.</summary>
    public void MarkAdShown() => _isAdShown = WindowsController.IsShown<AfterADWindow>();

    /// <summary>Makes way for the notice that there is no video.</summary>
    public void GiveUp()
    {
        HideWindow();
        NoAdWindow.ShowNoVideo();
    }

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(AdsManager.OnRewardedVideoFinished, OnAdFinished);
        ListenWhileShown(AdsManager.OnRewardedVideoShown, OnAdShown);
    }

    public override void InitWindow()
    {
        if (!_isAdShown)
        {
            _waitTask?.Stop();
            _waitTask = StartRoutine(WaitTask());
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        _waitTask?.Stop();
        _isAdShown = false;
    }

    public override void Reset()
    {
        base.Reset();
        _isAdShown = false;
    }

    private IEnumerable<Wait> WaitTask()
    {
        yield return Wait.Seconds(GameConfig.Instance.adsWaitTimer);
        GiveUp();
    }

    private void OnAdShown() => _waitTask?.Stop();

    private void OnAdFinished(bool finished, VideoType videoType) => HideWindow();
}
