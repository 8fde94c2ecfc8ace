namespace Hayloft.Game.UI;

/// <summary>Something the player did that a tutorial step may be waiting for.</summary>
public enum TutorialAction
{
    ClickFarmSlot,
    OpenWindow,
    PlantGoods,
    CollectGoldGromSlot,
    ClickUpgradeSlotsButton,
    UpgradeSlot,
    ClickUpgradesButton,
    BuyUpgrade,
    ClickCloud,
    BanjoRainWatchAds,
    ClickBanjoMan,
    ClickCropButton,
    StartCrop,
    ClickPuzzlesButton,
    Crop,
    ClickBoxTabButton,
    ClickOpenBoxButton,
}
