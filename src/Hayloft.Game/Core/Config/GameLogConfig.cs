namespace Hayloft.Game.Core;

public sealed class GameLogConfig
{
    public static GameLogConfig Instance => ConfigAsset.Get<GameLogConfig>();

    /// <summary>Most log files that a folder holds, this launch's included; at least 1.</summary>
    public int logsCount { get; set; }

    /// <summary>What every log file's name starts with.</summary>
    public string fileName { get; set; } = "";
}
