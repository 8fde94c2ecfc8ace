namespace Hayloft.Game.UI;

/// <summary>Start and Normal are the plain states; from UpgradeSlots on, the HUD makes room for a mode.</summary>
public enum HUDState
{
    Start,
    Normal,
    UpgradeSlots,
    LikeSlots,
    WindowShow,
    Banjo,
}
