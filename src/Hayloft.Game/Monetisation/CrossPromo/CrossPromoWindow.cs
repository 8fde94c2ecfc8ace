/*
 * Advertises the other game with the number of boxes promised, and sends the player to its store
 * page. The button picks the address by platform and by edition, reports the redirect if the
 * profile has not yet recorded one, then opens the page and closes the window.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Promises boxes for trying our other game, and opens its store page.</summary>
public sealed class CrossPromoWindow : BaseWindow
{
    private readonly Label _text;

    public CrossPromoWindow()
    {
        var go = new UIButton { Term = "CrossPromoGo", Size = new(380, 88), Icon = Art.Load("icons/gift"), Clicked = OnButtonClick };
        // The text is passed as null because it contains a number, which InitWindow supplies.
        _text = Notice("CrossPromoTitle", "pictures/cross-promo", null, go);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CrossPromoWindow;

    public override void InitWindow() => _text.SetTerm("CrossPromoDesc", GameConfig.Instance.crossPromo.boxCount);

    public void OnButtonClick()
    {
        var (settings, isPro) = (GameConfig.Instance.crossPromo, GameConfig.Instance.isProVersion);
        var (url, idMarker) = Device.Platform == Platform.Android
            ? (isPro ? settings.proAndroidUrl : settings.androidUrl, "id=")
            : (isPro ? settings.proiOSUrl : settings.iOSUrl, "app/");
        if (!ProfileManager.Instance.CrossPromoRedirectEventSended)
        {
            // Takes all that follows the first marker: "details?id=abc" gives "abc" and
            // "app/id123" gives "id123". Without the marker the whole address is reported.
            var bundleId = url.Split(idMarker, 2)[^1];
            AnalyticsManager.Instance.SendEventCrossPromoRedirect(bundleId);
            // Tells the profile about the redirect, whose flag guards only the event; the page
            // opens on every click.
            ProfileManager.Instance.OnCrossPromoRedirect();
            EngineConsole.Log("bundleId = " + bundleId);
        }

        EngineConsole.Log("url = " + url);
        Launch.Require<IUrlOpener>().Open(url);
        HideWindow();
    }
}
