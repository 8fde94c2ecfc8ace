/*
 * Opens a card for each purchase, records the paid ones in a ledger file and tells the listener
 * how it ended. Initialize has to come first, since it sets the listener and the products and
 * reads back what is pending. A payment runs from InitiatePurchase through Pay and Save to
 * Deliver. The purchase then stays in _pending and in the ledger until ConfirmPendingPurchase, so
 * an unconfirmed one is delivered again by the next Initialize. Answers are posted to the
 * dispatcher.
 */
namespace Hayloft.Sandbox;

/// <summary>A store that charges nothing. Like a real one, it keeps a paid purchase until the game confirms it.</summary>
public sealed class SandboxStore : IStore, IStoreController, IStoreExtensions
{
    private const decimal UsualPrice = 0.99m;

    /// <summary>
    /// A product that is not listed here costs UsualPrice.
    /// </summary>
    private static readonly Dictionary<string, decimal> Prices = new()
    {
        ["vornprodgems200"] = 4.99m,
        ["vornprodgems300"] = 9.99m,
        ["vornprodgems400"] = 19.99m,
        ["vornprodgems500"] = 49.99m,
        ["vorn_disable_interstitial"] = 2.99m,
        ["hayloft.offer.starter"] = 2.49m,
        ["hayloft.offer.harvest"] = 4.99m,
        ["hayloft.offer.grand"] = 9.99m,
    };

    private List<StoreProduct> _pending = [];
    private Dictionary<string, StoreProduct> _products = [];
    /// <summary>
    /// Null until an Initialize gets past the failure switch; outcomes are dropped while it is.
    /// </summary>
    private IStoreListener? _listener;

    public static SandboxStore Instance => Launch.Get<SandboxStore>();

    public bool FailsToInitialize { get; set; }

    /// <summary>While set, paying fails for this reason.</summary>
    public PurchaseFailureReason? FailsPayments { get; set; }

    /// <summary>Paid for, and not confirmed yet.</summary>
    public IReadOnlyList<StoreProduct> Pending => _pending;

    private SaveFile Ledger => field ??= new("sandbox_store", SandboxStoreSave.Shape);

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        if (FailsToInitialize)
        {
            Later(() => listener.OnInitializeFailed("The practice store is switched off."));
            return;
        }

        _listener = listener;
        // ToDictionary throws on a repeated key, so only the first definition of each id is kept.
        _products = products.DistinctBy(product => product.Id).ToDictionary(product => product.Id, product => Priced(product.Id));
        _pending.Clear();
        // Each entry maps a transaction to a product id, apart from the format key, which is no
        // purchase. The price is not in the file: "hayloft.offer.grand" comes back at today's 9.99
        // from Prices.
        Ledger.Read(json => _pending =
        [
            .. json.Where(entry => entry.Key != SaveShape.FormatKey && entry.Value is not null)
                .Select(entry => Priced(entry.Value!.GetValue<string>()) with { TransactionId = entry.Key }),
        ]);
        // Posted ahead of the deliveries, so that a dispatcher that keeps the order gives the
        // listener its controller before any purchase.
        Later(() => listener.OnInitialized(this, this));
        _pending.ForEach(Deliver);
    }

    public StoreProduct? FindProduct(string id) => _products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product) =>
        new PurchaseCard(product, pay: () => Pay(product), cancel: () => Fail(product, PurchaseFailureReason.UserCancelled)).Open();

    /// <summary>
    /// Removal goes by equality, so it takes the purchase as it was delivered, with its
    /// TransactionId. The product from FindProduct has none from a payment and would remove
    /// nothing.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product)
    {
        _pending.Remove(product);
        Save();
    }

    public void SetStorePromotionOrder(IReadOnlyList<StoreProduct?> products) =>
        EngineConsole.Log($"Practice store promotes: {string.Join(", ", products.Select(product => product?.Id))}");

    public void SetStorePromotionVisibility(StoreProduct? product, bool visible)
    {
        // It has no pages of its own to show a product on.
    }

    private static StoreProduct Priced(string id) => new(id, Prices.GetValueOrDefault(id, UsualPrice), "USD");

    private static void Later(Action answer) => Launch.Current.Dispatcher.Post(answer);

    private void Pay(StoreProduct product)
    {
        if (FailsPayments is { } reason)
        {
            Fail(product, reason);
            return;
        }

        // A copy carries the transaction, and the product in the catalogue stays as it is.
        var purchase = product with { TransactionId = $"sandbox-{Device.UtcNow.Ticks}" };
        _pending.Add(purchase);
        // Save writes the whole of _pending, so the purchase has to be in it by now. It is
        // delivered only once it is recorded; otherwise a restart before the confirmation would
        // lose it.
        if (Save())
        {
            Deliver(purchase);
        }
        else
        {
            // The ledger on disk still holds what is pending without this purchase.
            _pending.Remove(purchase);
            SaveHealth.Instance.Withdrawn(Ledger.FilePath);
            Fail(product, PurchaseFailureReason.NotRecorded);
        }
    }

    private void Deliver(StoreProduct purchase) => Later(() => _listener?.OnPurchaseFinished(purchase));

    private void Fail(StoreProduct product, PurchaseFailureReason reason) => Later(() => _listener?.OnPurchaseFailed(product, reason));

    /// <summary>
    /// Writes the file afresh from _pending, so a purchase that was removed there disappears from
    /// the ledger too. The result tells whether the write succeeded.
    /// </summary>
    private bool Save()
    {
        var json = SandboxStoreSave.Shape.Start();
        _pending.ForEach(purchase => json[purchase.TransactionId] = purchase.Id);
        return Ledger.Write(json);
    }
}
