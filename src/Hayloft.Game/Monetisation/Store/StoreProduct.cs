namespace Hayloft.Game.Monetisation;

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable);

/// <summary>A product as the store sells it, with its price in the player's currency.</summary>
public sealed record StoreProduct(string Id, decimal Price, string CurrencyCode)
{
    public bool IsAvailable { get; init; } = true;

    /// <summary>Set once it is paid for, and the same at every delivery of that purchase.</summary>
    public string TransactionId { get; init; } = "";

    /// <summary>The price, written the same under every system locale, and its currency.</summary>
    public string PriceText => $"{Price} {CurrencyCode}";
}

public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,

    /// <summary>The store could not keep its record of the payment on this device, and so took no money.</summary>
    NotRecorded,
}
