// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed class Payment
{
    public static Payment Instance => Launch.Get<Payment>();

    public void Init() { }

    public bool IsInitialized() => false;

    public void BuyInAppLot(string itemId) { }

    public string GetInappLocalizedPrice(string itemId) => "";

    public string GetPrice(string itemId) => "";

    public string GetCurrencyCode(string itemId) => "";
}
