namespace Hayloft.Game.Farm;

/// <summary>The market: its offers by currency, which of them are on show, and what buying one does.</summary>
public sealed partial class UpgradeManager() : SerializableManager(StoredSettingsKeys.UpgradesSavePath, UpgradesSave.Shape, WebGLProgressSaveFlag.Upgrades)
{
    private readonly Dictionary<ResourceType, List<UpgradeInfo>> _upgrades = new()
    {
        [ResourceType.Gold] = [],
        [ResourceType.Seeds] = [],
        [ResourceType.Gems] = [],
    };

    private List<UpgradeInfo> _goldInMarketUpgrades = [];

    public static UpgradeManager Instance => Launch.Get<UpgradeManager>();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN Farm => GameControllerN.Instance;

    public static void SortUpgradeList(List<UpgradeInfo> offers) =>
        offers.Sort(static (a, b) => (a.Price, a.Data.SlotNumber, a.Data.Type).CompareTo((b.Price, b.Data.SlotNumber, b.Data.Type)));

    /// <summary>The offers of a currency that are on show. Repeatable ones are cloned, at rising prices, until the shelf is full.</summary>
    public List<UpgradeInfo> GetUpgradesList(ResourceType priceType)
    {
        var cap = GameConfig.Instance.marketUpgrades.CountToShowInMarket;
        var all = _upgrades[priceType];
        var shown = all.Where(offer => IsOfUse(offer.Data)).Take(cap).ToList();
        if (priceType == ResourceType.Gems || !shown.Exists(offer => offer.Data.Repeatable))
        {
            return shown;
        }

        // The walk reaches the clones that it appends, and clones them in their turn.
        for (var i = 0; i < shown.Count && shown.Count < cap; i++)
        {
            if (shown[i] is { Data.Repeatable: true, Repeated: false } newest)
            {
                var clone = new UpgradeInfo(newest);
                clone.IncreasePrice();
                newest.SetRepeated();
                all.Add(clone);
                shown.Add(clone);
            }
        }

        SortUpgradeList(all);
        SortUpgradeList(shown);
        return shown;
    }

    /// <summary>What the market's tab of a currency lists; null for a currency that has no offers.</summary>
    public List<UpgradeInfo>? GetUpgradesByPriceType(ResourceType priceType) => priceType switch
    {
        ResourceType.Gold => _goldInMarketUpgrades,
        ResourceType.Seeds => GetUpgradesList(priceType),
        ResourceType.Gems => _upgrades[priceType],
        _ => null,
    };

    public UpgradeInfo? GetFirstUpgrade(ResourceType priceType) => GetUpgradesByPriceType(priceType)?.FirstOrDefault();

    public UpgradeInfo? GetUpgradeByUpgradeType(ResourceType priceType, UpgradeType type) =>
        _upgrades.GetValueOrDefault(priceType)?.Find(offer => offer.Data.Type == type);

    public void UpdateGoldUpgradesList() => _goldInMarketUpgrades = GetUpgradesList(ResourceType.Gold);

    /// <summary>Whether the market's badge should be lit.</summary>
    public bool CheckForNotify() => _goldInMarketUpgrades.Exists(static offer => offer.State == UpgradeState.Avaliable);

    public void UpdateUpgradesState()
    {
        foreach (var offer in _goldInMarketUpgrades)
        {
            if (offer.TryChangeState())
            {
                MarkAsDirty();
            }
        }
    }

    public void SetAllAvailableToSeen()
    {
        foreach (var offer in _goldInMarketUpgrades.Where(offer => offer.State == UpgradeState.Avaliable))
        {
            offer.SetSeen();
            MarkAsDirty();
        }
    }

    private static bool IsOfUse(MarketUpgradeData row) =>
        row.SlotNumber == MarketUpgradeData.EverySlot || !Farm.IsSlotEmpty(row.SlotNumber);

    private static void Log(string message) => GameLogManager.Instance.Log(message);
}
