namespace Hayloft.Game.Monetisation;

/// <summary>A purchase in the web variant, as the profile server lists it.</summary>
public sealed class InAppEntry
{
    public InAppEntry(JsonObject obj)
    {
        PurchaseNum = obj.GetInt("purchaseNum");
        InAppId = obj.GetString("productCode");
        IsConsumed = obj.GetBool("isConsumed");
        Lot = GameData.Instance.inAppLotsData.GetLot(InAppId);
    }

    /// <summary>The server's number of the purchase.</summary>
    public int PurchaseNum { get; }

    /// <summary>Null for a product that is not in the catalogue.</summary>
    public InAppLot? Lot { get; }

    public bool IsConsumed { get; }

    /// <summary>The product id.</summary>
    public string InAppId { get; }
}
