// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class FortuneWheelItem : IPopupItem
{
    public WheelItemType itemType { get; set; }

    public int parameter { get; set; }

    public float probability { get; set; }

    public PopupType GetPopupType() => PopupType.FortuneWheel;
}
