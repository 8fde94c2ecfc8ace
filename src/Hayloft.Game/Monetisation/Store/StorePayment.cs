/*
 * Sells lots and offers through IStore and listens for its answers. Init hands over the products,
 * and OnInitialized keeps the controller, without which price texts are empty and buying is
 * refused. BuyInAppLot marks a purchase as under way and puts up the wait window; a delivery or a
 * failure clears both. Payment uses this class outside the web variant, while the web back end
 * borrows only its granting.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>The payment back end that sells through the platform's store.</summary>
public sealed partial class StorePayment : PaymentManager, IStoreListener
{
    /// <summary>
    /// The order here is the order of promotion handed to the store.
    /// </summary>
    private static readonly string[] PromotedIds =
        ["vornprodgems100", "vornprodgems200", "vornprodgems300", "vornprodgems400", "vornprodgems500"];

    private IStoreController? _storeController;
    private IStoreExtensions? _storeExtensionProvider;
    /// <summary>
    /// Set while a purchase is under way. Only whether it is null is ever looked at, not which
    /// product it names.
    /// </summary>
    private string? _processingInapp;

    public static StorePayment Instance => Launch.Get<StorePayment>();

    private static SpecialOfferSettings[] Offers => GameConfig.Instance.specialOffersSettings;

    private static InAppLotsData Catalogue => GameData.Instance.inAppLotsData;

    /// <summary>
    /// Grant asks this before it looks in the catalogue, so an id found in both is treated as an
    /// offer.
    /// </summary>
    public static bool IsSpecialOffer(string itemId) => Offers.Any(offer => offer.IsSoldAs(itemId));

    /// <summary>The facade logs its start and end.</summary>
    public void Init()
    {
        // Once the store has answered, a further call must not set it up again.
        if (IsInitialized())
        {
            return;
        }

        // Lots are consumable and can be bought again and again; the offers below are not, and
        // sell once.
        var lots = Catalogue.Lots.Select(lot => new ProductDefinition(lot.ItemId, IsConsumable: true));
        var offers = Offers.Select(offer => new ProductDefinition(offer.prodInappID, IsConsumable: false));
        Launch.Require<IStore>().Initialize(this, [.. lots, .. offers]);
    }

    /// <summary>
    /// OnInitialized sets both fields together and nothing clears them, so this stays true once it
    /// is.
    /// </summary>
    public bool IsInitialized() => _storeController is not null && _storeExtensionProvider is not null;

    public bool IsPurchasing() => _processingInapp is not null;

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        LogToBoth("Payment was initialized!");
        (_storeController, _storeExtensionProvider) = (controller, extensions);

        // An id the store does not know gives null, which keeps its place in the array and is
        // passed on.
        var promoted = Array.ConvertAll(PromotedIds, controller.FindProduct);
        extensions.SetStorePromotionOrder(promoted);
        Array.ForEach(promoted, product => extensions.SetStorePromotionVisibility(product, visible: true));
    }

    public void OnInitializeFailed(string reason) => EngineConsole.Error("Payment initialization failed!");

    /// <summary>
    /// Empty for an unknown product and before the store has answered; Payment then shows its "no
    /// price" text instead.
    /// </summary>
    public string GetInappLocalizedPrice(string itemId) => Find(itemId)?.PriceText ?? "";

    /// <summary>
    /// A test id has a fixed price and currency, which need no store at all.
    /// </summary>
    public string GetPrice(string itemId) => IsTest(itemId) ? "1.99" : Find(itemId)?.Price.ToString() ?? "";

    public string GetCurrencyCode(string itemId) => IsTest(itemId) ? "USD" : Find(itemId)?.CurrencyCode ?? "";

    public void BuyInAppLot(string itemId)
    {
        if (_storeController is null)
        {
            LogToBoth("BuyProductID FAIL. Not initialized.");
            ShowUnavailable();
        }
        else if (Find(itemId) is { IsAvailable: true } product)
        {
            // The mark and the wait window come before the request, so that the store's answer
            // finds both in place to clear.
            _processingInapp = itemId;
            WindowsController.ShowWaitWindow();
            LogToBoth($"Purchasing product asychronously: '{product.Id}'");
            _storeController.InitiatePurchase(product);
        }
        else
        {
            LogToBoth(
                $"BuyProductID: FAIL. Not purchasing product with ID '{itemId}', either is not found or is not available for purchase");
        }
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // An advert over the apology would hide it, and pass for the store's answer.
        using var hold = AdsManager.Instance.HoldInterstitials();
        // A failure can arrive when no purchase is marked, and then there is no wait window to
        // take down.
        if (_processingInapp is not null)
        {
            _processingInapp = null;
            WindowsController.HideWaitWindow();
        }

        LogToBoth($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        // Only these two reasons bring up a window. Any other, such as a purchase the player gave
        // up, ends with the log line above.
        if (reason == PurchaseFailureReason.Unknown)
        {
            ShowUnavailable();
        }
        else if (reason == PurchaseFailureReason.NotRecorded)
        {
            UnwritableSaveWindow.TellOfRefusedPurchase();
        }
    }

    /// <summary>
    /// Matches "test" anywhere in the id, in lower case only.
    /// </summary>
    private static bool IsTest(string itemId) => itemId.Contains("test");

    private static void LogToBoth(string message) => GameLogManager.Instance.LogWithConsole(message);

    private static void ShowUnavailable()
    {
        // The store may answer while there is no WindowsController, and then the message is
        // dropped.
        if (Launch.Find<WindowsController>() is not null)
        {
            WindowsController.GetWindowWithType<NoAdWindow>().SetTitleVisibility(false);
            WindowsController.Show<NoAdWindow>();
        }
    }

    /// <summary>
    /// Null both before the store is ready and for an id it does not know, so callers treat the two
    /// alike.
    /// </summary>
    private StoreProduct? Find(string itemId) => _storeController?.FindProduct(itemId);
}
