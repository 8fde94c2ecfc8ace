/*
 * Stands between a web purchase and the page's own dialog. OdnoklassnikiPayment calls UpdateInfo
 * and then shows the window; InitWindow puts the price and title into the text, and the button
 * hides the window and hands the stored values to the page.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Asks the web variant's player to confirm a lot before the page's payment dialog opens.</summary>
public sealed class InappPurchaseWindow : BaseWindow
{
    private readonly Label _descriptionText;
    private string _lotId = "";
    private int _price;
    private string _title = "";
    private string _description = "";

    public InappPurchaseWindow() => _descriptionText =
        Notice("InAppPurchaseWindowTitle", "pictures/offer-grand", null, new UIButton { Term = "ButtonOk", Clicked = OnOkButton });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.InappPurchase;

    /// <summary>
    /// Only stores the values. The text changes at the next InitWindow, so this has to come before
    /// the window is shown.
    /// </summary>
    public void UpdateInfo(string lotId, int price, string title, string description) =>
        (_lotId, _price, _title, _description) = (lotId, price, title, description);

    public override void InitWindow() => _descriptionText.SetTerm("InAppPurchaseWindowDesc", _price, _title);

    private void OnOkButton()
    {
        HideWindow();
        OK.JSCore.StartInappPurchase(_lotId, _price, _title, _description);
    }
}
