/*
 * Loads, saves and restocks the offers of the market. Init fills the three lists from the table
 * and then lets stored data replace them, so a currency with nothing usable stored keeps the
 * table's offers. Gold and seeds offers are saved as whole lists, while for gems only the
 * MultiProfit offer is saved and only its price is read back. ResetOnCrop restocks gold and seeds
 * for a new run, and Reset just empties what is held.
 */
namespace Hayloft.Game.Farm;

public sealed partial class UpgradeManager
{
    /// <summary>The one gems offer whose price rises, and so the only one that is saved.</summary>
    private UpgradeInfo? GemsMultiProfit => GetUpgradeByUpgradeType(ResourceType.Gems, UpgradeType.MultiProfit);

    public override void Init()
    {
        Log("UpgradeManager initing");
        // Has to come before Deserialize, which puts the stored gems price on an offer that must
        // already be in the list.
        Restock(ResourceType.Gold, ResourceType.Seeds, ResourceType.Gems);
        Deserialize();
        // Still null when the save held no timer, so the first one starts here.
        if (AdsUpgradeTimer is null)
        {
            RefreshAdsUpgradeTimer();
        }

        Log("UpgradeManager inited");
    }

    public override JsonObject Serialize()
    {
        var json = UpgradesSave.Shape.Start();
        UpgradesSave.GoldUpgrades.Write(json, _upgrades[ResourceType.Gold].Select(offer => offer.Serialize()));
        UpgradesSave.SeedsUpgrades.Write(json, _upgrades[ResourceType.Seeds].Select(offer => offer.Serialize()));
        if (GemsMultiProfit is { } offer)
        {
            json[UpgradesSave.GemsMultiProfit.Key] = offer.Serialize();
        }

        UpgradesSave.AdsUpgradeTimer.Write(json, AdsUpgradeTimer);
        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        Read(ResourceType.Gold, UpgradesSave.GoldUpgrades.Read(json));
        Read(ResourceType.Seeds, UpgradesSave.SeedsUpgrades.Read(json));
        var offer = UpgradesSave.GemsMultiProfit.Read(json) is { } stored ? UpgradeInfo.Deserialize(stored) : null;
        // Both must come from the same row, or a price saved for one offer would land on another
        // that has taken its place.
        if (offer is not null && offer.Data == GemsMultiProfit?.Data)
        {
            GemsMultiProfit.SetGemsPrice(offer.PriceGems);
        }

        AdsUpgradeTimer = UpgradesSave.AdsUpgradeTimer.Read(json) ?? AdsUpgradeTimer;
    }

    /// <summary>Puts the gold and seeds offers back as the table has them. Gem prices and the free upgrade's timer carry over.</summary>
    public void ResetOnCrop()
    {
        // Empty lists in the file stand for the table's offers.
        _upgrades[ResourceType.Gold].Clear();
        _upgrades[ResourceType.Seeds].Clear();
        // Has to stand between the clearing and the restocking. Read ignores an empty list, so
        // loading this save leaves the offers that Init took from the table.
        Dump();
        // Gems are left out, which is how the risen MultiProfit price carries over.
        Restock(ResourceType.Gold, ResourceType.Seeds);
        UpdateGoldUpgradesList();
    }

    public override void Reset()
    {
        _goldInMarketUpgrades.Clear();
        // The lists are emptied but their keys stay, so looking up a currency still works.
        foreach (var offers in _upgrades.Values)
        {
            offers.Clear();
        }
    }

    private void Restock(params ResourceType[] currencies)
    {
        var rows = MarketUpgradesDataStorage.Instance.GetData();
        foreach (var currency in currencies)
        {
            // Puts a new list in the dictionary, so one fetched earlier is out of date after this.
            _upgrades[currency] = [.. rows.Where(row => row.PriceType == currency).Select(row => new UpgradeInfo(row))];
        }
    }

    private void Read(ResourceType currency, List<JsonObject?> stored)
    {
        // Drops entries that are not objects, those whose row has left the table and those whose
        // row is now priced in another currency.
        var offers = stored.OfType<JsonObject>().Select(UpgradeInfo.Deserialize).OfType<UpgradeInfo>().Where(offer => offer.Data.PriceType == currency).ToList();
        if (offers.Count > 0)
        {
            _upgrades[currency] = offers;
        }
    }
}
