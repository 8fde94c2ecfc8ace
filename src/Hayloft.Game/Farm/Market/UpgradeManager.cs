// OUTLINE
namespace Hayloft.Game.Farm;

public sealed class UpgradeManager() : SerializableManager("upgrades", WebGLProgressSaveFlag.Upgrades)
{
    public static UpgradeManager Instance => Launch.Get<UpgradeManager>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public DateTime? AdsUpgradeTimer { get; set; }

    public static Signal<MarketUpgradeData> OnBuyUpgradeEvent => Signals.Of<UpgradeManager>().Get<Signal<MarketUpgradeData>>();

    public static Signal OnVideoForGemsWatched => Signals.Of<UpgradeManager>().Get();

    public List<UpgradeInfo>? GetUpgradesByPriceType(ResourceType priceType) => [];

    public UpgradeInfo? GetFirstUpgrade(ResourceType priceType) => null;

    public void UpdateGoldUpgradesList() { }

    public void UpdateUpgradesState() { }

    public bool CheckForNotify() => false;

    public void BuyInApp(InAppLot lot) { }

    public void RewardPlayerForVideoAd() { }

    public void ResetOnCrop() { }

    public override void Reset() { }

    public override void OnDeserialize(JsonObject json) { }
}
