/*
 * Offers a purchase in the place of an advert and holds back its cross for a while. InitWindow
 * sets the dial and the cross to their starting state and starts the timer, and TimerTask swaps
 * them when the time is up. The price text and the purchase both go by ProductId, so they name the
 * same lot.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>The game's own interstitial, which sells the removal of adverts. Its cross comes after a short wait.</summary>
public sealed class InterstitialWindow : BaseWindow
{
    private readonly HUDButton _rotationThing;
    private readonly HUDButton _closeButton;
    private readonly Label _buttonText;
    private Routine? _timerTask;

    public InterstitialWindow()
    {
        var buy = new UIButton { Size = new(460, 100), Icon = Art.Load("icons/no-ads"), Clicked = OnPurchaseButtonClick };
        _buttonText = buy.Label;
        _buttonText.Wraps = false;
        Notice("InterstitialTitle", "pictures/no-ads", "InterstitialDesc", buy);
        // The cross is wrapped first, since the dial takes its position. The two share that place
        // and only one is meant to show.
        _closeButton = new PoppingButton(CloseButton!);
        Body.Children.Add([_closeButton, _rotationThing = new WaitDial { Position = _closeButton.Position }]);
    }

    /// <summary>
    /// The last lot in the data is the one on sale here, so the order of the lots matters. With no
    /// lots the id is empty.
    /// </summary>
    private static string ProductId => GameData.Instance.inAppLotsData.Lots.LastOrDefault()?.ItemId ?? "";

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.InterstitialWindow;

    public override void InitWindow()
    {
        _rotationThing.ResetToShow();
        _closeButton.ResetToHide();
        _buttonText.Bind(() => Loc.Get("InAppIntDisablerBuyButton", Payment.Instance.GetInappLocalizedPrice(ProductId)));
        // A timer still running from an earlier showing would bring the cross too early.
        _timerTask?.Stop();
        _timerTask = StartRoutine(TimerTask());
    }

    private static void OnPurchaseButtonClick() => Payment.Instance.BuyInAppLot(ProductId);

    private IEnumerable<Wait> TimerTask()
    {
        // The wait comes from the game's configuration and starts anew with each InitWindow.
        yield return Wait.Seconds(GameConfig.Instance.interstitial.timer);
        _rotationThing.Hide();
        _closeButton.Show();
    }
}
