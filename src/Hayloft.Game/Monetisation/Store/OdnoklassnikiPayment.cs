namespace Hayloft.Game.Monetisation;

/// <summary>The web variant's payment back end: the hosting page takes the money, and the profile server lists what was bought.</summary>
public sealed class OdnoklassnikiPayment : PaymentManager
{
    public static OdnoklassnikiPayment Instance => Launch.Get<OdnoklassnikiPayment>();

    private static InAppLotsData Catalogue => GameData.Instance.inAppLotsData;

    public void Init()
    {
    }

    public bool IsInitialized() => true;

    // The page takes the money on its own, and the game hears of a purchase only once it is made.
    public bool IsPurchasing() => false;

    public string GetPrice(string itemId) => "";

    public string GetCurrencyCode(string itemId) => "";

    public string GetInappLocalizedPrice(string itemId) => $"{Catalogue.GetLot(itemId)?.OKPrice} {Loc.Get("Promo/OKPrice")}";

    public void BuyInAppLot(string itemId)
    {
        var window = WindowsController.GetWindowWithType<InappPurchaseWindow>();
        if (Catalogue.GetLot(itemId) is { } lot)
        {
            window.UpdateInfo(itemId, lot.OKPrice, Loc.Get(lot.Title), Loc.Get(lot.Description, lot.GetGemsWithBonus()));
        }
        else
        {
            window.UpdateInfo(itemId, 0, Loc.Get("SpecOfferTitle"), Loc.Get("SpecOfferCloudDesc"));
        }

        WindowsController.Show<InappPurchaseWindow>();
    }

    /// <summary>Grants a purchase unless that was done before, and tells whether the grant is safely on disk.</summary>
    public bool Deliver(InAppEntry purchase)
    {
        StorePayment.Instance.ProcessInapp(purchase.InAppId, $"web-{purchase.PurchaseNum}");
        return UserData.Instance.DumpData(false, isAwaited: true);
    }
}
