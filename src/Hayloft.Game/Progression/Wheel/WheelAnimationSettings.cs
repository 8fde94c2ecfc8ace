namespace Hayloft.Game.Progression;

public sealed class WheelAnimationSettings
{
    /// <summary>Whole turns before the wheel stops.</summary>
    public int fullRotatesCount { get; set; }

    /// <summary>Seconds that a spin takes.</summary>
    public float wheelRotationTime { get; set; }

    /// <summary>The scale that the prize swells to.</summary>
    public float winItemScale { get; set; }

    /// <summary>Seconds of each swell, and of each shrink back.</summary>
    public float winScaleTime { get; set; }
}
