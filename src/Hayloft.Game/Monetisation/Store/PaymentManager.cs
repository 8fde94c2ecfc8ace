using System.Diagnostics.CodeAnalysis;

namespace Hayloft.Game.Monetisation;

/// <summary>A payment back end. Its price texts are empty for a product it does not know.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named for its role, like the other managers.")]
public interface PaymentManager
{
    void Init();

    string GetInappLocalizedPrice(string itemId);

    void BuyInAppLot(string itemId);

    bool IsInitialized();

    /// <summary>From the request of a purchase until the store delivers it or gives it up.</summary>
    bool IsPurchasing();

    string GetPrice(string itemId);

    string GetCurrencyCode(string itemId);
}
