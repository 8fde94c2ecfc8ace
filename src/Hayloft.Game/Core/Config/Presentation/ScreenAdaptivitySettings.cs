namespace Hayloft.Game.Internal;

public sealed class ScreenAdaptivitySettings
{
    /// <summary>Stage pixels. Unused.</summary>
    public Vector3 cropButtonDefaultPos { get; set; }

    /// <summary>Ratio of height to width from which a screen counts as tall.</summary>
    public int factor2 { get; set; }

    /// <summary>Scale. Unused.</summary>
    public Vector3 factor2Scale { get; set; }

    /// <summary>Scale. Unused.</summary>
    public Vector3 factor2UpgradesWindowScale { get; set; }

    /// <summary>Half the height that a tall screen shows, in stage pixels.</summary>
    public float factor2CameraSize { get; set; }

    /// <summary>Stage pixels. Unused.</summary>
    public Vector3 cropButtonPos { get; set; }

    /// <summary>Stage pixels. Unused.</summary>
    public float iphoneOffset { get; set; } = 80;
}
