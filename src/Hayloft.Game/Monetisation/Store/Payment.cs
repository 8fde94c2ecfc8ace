namespace Hayloft.Game.Monetisation;

/// <summary>What the windows ask for a price, and to buy for real money.</summary>
public sealed class Payment
{
    private readonly PaymentManager _paymentManager =
        BuildConfig.Instance.IsWebVariant() ? OdnoklassnikiPayment.Instance : StorePayment.Instance;

    public static Payment Instance => Launch.Get<Payment>();

    public void Init()
    {
        GameLogManager.Instance.Log("Payment initing");
        _paymentManager.Init();
        GameLogManager.Instance.Log("Payment inited");
    }

    public bool IsInitialized() => _paymentManager.IsInitialized();

    public bool IsPurchasing() => _paymentManager.IsPurchasing();

    /// <summary>Whatever the store opens on the way answers the player's tap on a price, and no advert comes over it.</summary>
    public void BuyInAppLot(string itemId)
    {
        using var hold = AdsManager.Instance.HoldInterstitials();
        _paymentManager.BuyInAppLot(itemId);
    }

    public string GetInappLocalizedPrice(string itemId) =>
        _paymentManager.GetInappLocalizedPrice(itemId) is { Length: > 0 } price ? price : Loc.Get("InAppNoPrice");

    public string GetPrice(string itemId) => _paymentManager.GetPrice(itemId);

    public string GetCurrencyCode(string itemId) => _paymentManager.GetCurrencyCode(itemId);
}
