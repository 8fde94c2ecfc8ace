/*
 * Shows a notice whose one button trades a rewarded video for a free upgrade; the request leaves
 * through AdsManager with VideoType.FreeUpgrade, and nothing is granted here.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Offers the market's next upgrade for a video. The market grants it.</summary>
public sealed class PurchaseForAdWindow : BaseWindow
{
    public PurchaseForAdWindow() => Notice(
        "PurchaseForAdTitle",
        "pictures/free-upgrade",
        "PurchaseForAdDesc",
        new VideoButton { Term = "PurchaseForAdButton", Size = new(400, 100), Clicked = OnOkButtonClick });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.PurhcaseForAdWindow;

    private void OnOkButtonClick()
    {
        // Closes first, so that this offer is not left open behind the video or the no-ad window.
        HideWindow();
        AdsManager.Instance.ShowVideoOrNoAdWindow(VideoType.FreeUpgrade);
    }
}
