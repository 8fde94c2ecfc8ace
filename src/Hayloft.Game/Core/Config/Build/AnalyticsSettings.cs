namespace Hayloft.Game.Internal;

public sealed class AnalyticsSettings
{
    /// <summary>Last day after installing on which retention is reported.</summary>
    public int retentionMaxDay { get; set; }

    /// <summary>Last day of the daily retention event.</summary>
    public int retentionOneMaxDay { get; set; }

    /// <summary>Last day of the retention event of every third day.</summary>
    public int retentionThreeMaxDay { get; set; }
}
