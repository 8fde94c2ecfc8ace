namespace Hayloft.Game.Farm;

/// <summary>A bonus that a slot earns on reaching a level.</summary>
public sealed class SlotMacroUpgradeInfo : IPopupItem
{
    public int requiredLevel { get; init; }

    public UpgradeType type { get; init; }

    /// <summary>The factor on the slot's income or speed.</summary>
    public float parameter { get; init; }

    /// <summary>The slot that the toast shows. All slots share the table's rows, so set it just before announcing one.</summary>
    public int slotNumber { get; set; }

    public PopupType GetPopupType() => PopupType.SlotMacroUpgrade;
}
