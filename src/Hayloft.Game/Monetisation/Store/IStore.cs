namespace Hayloft.Game.Monetisation;

/// <summary>The platform's in-app store. It answers later, on the main thread.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(string reason);

    /// <summary>The product is paid for. The store reports it again at every launch until it is confirmed.</summary>
    void OnPurchaseFinished(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

public interface IStoreController
{
    StoreProduct? FindProduct(string id);

    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What the store's own pages show of the game's products.</summary>
public interface IStoreExtensions
{
    void SetStorePromotionOrder(IReadOnlyList<StoreProduct?> products);

    void SetStorePromotionVisibility(StoreProduct? product, bool visible);
}
