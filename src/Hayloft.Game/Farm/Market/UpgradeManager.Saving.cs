namespace Hayloft.Game.Farm;

public sealed partial class UpgradeManager
{
    /// <summary>The one gems offer whose price rises, and so the only one that is saved.</summary>
    private UpgradeInfo? GemsMultiProfit => GetUpgradeByUpgradeType(ResourceType.Gems, UpgradeType.MultiProfit);

    public override void Init()
    {
        Log("UpgradeManager initing");
        Restock(ResourceType.Gold, ResourceType.Seeds, ResourceType.Gems);
        Deserialize();
        if (AdsUpgradeTimer is null)
        {
            RefreshAdsUpgradeTimer();
        }

        Log("UpgradeManager inited");
    }

    public override JsonObject Serialize()
    {
        var json = new JsonObject { ["goldUpgrades"] = Write(ResourceType.Gold), ["seedsUpgrades"] = Write(ResourceType.Seeds) };
        if (GemsMultiProfit is { } offer)
        {
            json["gemsMultiProfit"] = offer.Serialize();
        }

        if (AdsUpgradeTimer is { } timer)
        {
            json["adsUpgradeTimer"] = Helper.ToUnixTimeMs(timer);
        }

        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        Read(ResourceType.Gold, json.GetObjects("goldUpgrades"));
        Read(ResourceType.Seeds, json.GetObjects("seedsUpgrades"));
        var offer = json.GetObject("gemsMultiProfit") is { } stored ? UpgradeInfo.Deserialize(stored) : null;
        if (offer is not null && offer.Data == GemsMultiProfit?.Data)
        {
            GemsMultiProfit.SetGemsPrice(offer.PriceGems);
        }

        AdsUpgradeTimer = json.GetTime("adsUpgradeTimer") ?? AdsUpgradeTimer;
    }

    /// <summary>Puts the gold and seeds offers back as the table has them. Gem prices and the free upgrade's timer carry over.</summary>
    public void ResetOnCrop()
    {
        // Empty lists in the file stand for the table's offers.
        _upgrades[ResourceType.Gold].Clear();
        _upgrades[ResourceType.Seeds].Clear();
        Dump();
        Restock(ResourceType.Gold, ResourceType.Seeds);
        UpdateGoldUpgradesList();
    }

    public override void Reset()
    {
        _goldInMarketUpgrades.Clear();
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
            _upgrades[currency] = [.. rows.Where(row => row.PriceType == currency).Select(row => new UpgradeInfo(row))];
        }
    }

    private JsonArray Write(ResourceType currency) => [.. _upgrades[currency].Select(offer => offer.Serialize())];

    private void Read(ResourceType currency, List<JsonObject> stored)
    {
        var offers = stored.Select(UpgradeInfo.Deserialize).OfType<UpgradeInfo>().Where(offer => offer.Data.PriceType == currency).ToList();
        if (offers.Count > 0)
        {
            _upgrades[currency] = offers;
        }
    }
}
