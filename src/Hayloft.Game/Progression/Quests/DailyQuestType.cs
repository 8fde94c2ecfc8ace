namespace Hayloft.Game.Progression;

/// <summary>The action a quest counts. The kinds lie between Unknown and Count, and are saved by name.</summary>
public enum DailyQuestType
{
    Unknown,
    CollectCrop,
    OpenBox,
    CollectLastSlot,
    Banjo,
    Rain,
    Gift,
    MacroUpgrades,
    BuyBox,
    FirstSlotUpgrade,
    SeedsUpgrades,
    CollectGold,
    NewLevelGold,
    Count,
}
