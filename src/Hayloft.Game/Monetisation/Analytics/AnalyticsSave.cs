namespace Hayloft.Game.Monetisation;

/// <summary>What the analytics' file holds: nothing that a player would miss.</summary>
public static class AnalyticsSave
{
    /// <summary>The days after the first launch that have been reported.</summary>
    public static readonly SaveList<int> RetentionDays = Saved.List("retentionDays", null, SaveValue.ReadableInt32);

    public static readonly SaveShape Shape = new(RetentionDays);
}
