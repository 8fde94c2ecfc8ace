namespace Hayloft.Game.UI;

/// <summary>The lesson the player has reached, in teaching order. Saved by name.</summary>
public enum TutorialStep
{
    FirstBlood,
    UpgradeSlot,
    CollectFirstThousand,
    BuyFirstUpgrade,
    ActivateCloud,
    Collect10K,
    ActivateBanjo,
    FirstCrop,
    OpenPuzzles,
    BuyEmAll,
    Completed,
}
