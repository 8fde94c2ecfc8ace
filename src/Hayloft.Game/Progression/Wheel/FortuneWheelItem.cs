namespace Hayloft.Game.Progression;

/// <summary>One sector of the wheel.</summary>
public sealed class FortuneWheelItem : IPopupItem
{
    public WheelItemType itemType { get; set; }

    /// <summary>Gems, spins, boxes or seconds of time travel. The gold prize and the jackpot have none.</summary>
    public int parameter { get; set; }

    /// <summary>The sector's weight in the draw. The weights need not add up to anything.</summary>
    public float probability { get; set; }

    public PopupType GetPopupType() => PopupType.FortuneWheel;
}
