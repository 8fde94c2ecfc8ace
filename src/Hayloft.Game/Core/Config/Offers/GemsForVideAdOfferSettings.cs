namespace Hayloft.Game.Internal;

public sealed class GemsForVideAdOfferSettings
{
    /// <summary>Gems for one watched video.</summary>
    public int GemsPerVideo { get; set; } = 5;

    /// <summary>Videos that pay gems in one period.</summary>
    public int MaxVideosPerDay { get; set; } = 5;

    /// <summary>Hours of that period.</summary>
    public int TimerResetHours { get; set; } = 24;
}
