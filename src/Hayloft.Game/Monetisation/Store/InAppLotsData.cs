namespace Hayloft.Game.Monetisation;

/// <summary>The catalogue of the shop's real-money tab.</summary>
public sealed class InAppLotsData() : BaseGameData("in_app_lots")
{
    /// <summary>The lots in shop order. The last one removes the adverts.</summary>
    public InAppLot[] Lots { get; set; } = [];

    public override void Init(JsonArray data) => Lots = [.. data.MapRows(row => new InAppLot(row)).OrderBy(lot => lot.MarketOrder)];

    public InAppLot? GetLot(string itemId) => Array.Find(Lots, lot => lot.ItemId == itemId);
}
