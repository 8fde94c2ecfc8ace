/*
 * Tells the player that a video or the store did not answer, with one window in two forms.
 * ShowNoVideo sets a flag on the shared window before showing it, InitWindow turns that flag into
 * a title and a picture, and Reset clears it again. Showing the window without the flag therefore
 * gives the store form.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Says that an outside service let the player down: with its title a video, without it the store.</summary>
public sealed class NoAdWindow : BaseWindow
{
    private readonly Label _title = new InkLabel { Term = "NoAdTitle", Size = new(520, 56), FontSize = 34 };
    private readonly Sprite _picture = new() { Size = new(456, 288) };
    private bool _showWithTitle;

    public NoAdWindow()
    {
        Frame("NoAdRibbon", new(580, 660));
        Content.Children.Add(new Column
        {
            Spacing = 16,
            Children =
            {
                _picture,
                _title,
                new InkLabel { Term = "NoAdDesc", Size = new(520, 110), FontSize = 26 },
                new UIButton { Term = "ButtonOk", Clicked = HideWindow },
            },
        });
    }

    public static void ShowNoVideo()
    {
        // The flag must be set before Show, because InitWindow reads it to choose the title and
        // picture.
        WindowsController.GetWindowWithType<NoAdWindow>().SetTitleVisibility(true);
        WindowsController.Show<NoAdWindow>();
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.NoAd;

    public void SetTitleVisibility(bool visible) => _showWithTitle = visible;

    public override void OnShow()
    {
        base.OnShow();
        // A rewarded video that does start makes the message untrue, so the window closes itself.
        ListenWhileShown(AdsManager.OnRewardedVideoShown, HideWindow);
    }

    public override void InitWindow()
    {
        _title.Active = _showWithTitle;
        _picture.Art = Art.Load(_showWithTitle ? "pictures/no-video" : "pictures/no-answer");
    }

    public override void Reset()
    {
        base.Reset();
        _showWithTitle = false;
    }
}
