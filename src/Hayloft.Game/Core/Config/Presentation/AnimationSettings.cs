namespace Hayloft.Game.Internal;

public sealed class AnimationSettings
{
    /// <summary>Stage pixels that a level-up's drop may start to either side of its spawn point.</summary>
    public float spawnXPosStep { get; set; }

    /// <summary>Least spin of a drop, in degrees.</summary>
    public int minDropRotation { get; set; }

    /// <summary>Greatest spin of a drop, in degrees.</summary>
    public int maxDropRotation { get; set; }

    /// <summary>Least scale of a drop.</summary>
    public float minDropScale { get; set; }

    /// <summary>Greatest scale of a drop.</summary>
    public float maxDropScale { get; set; }

    /// <summary>Stage pixels that a level-up's drop jumps.</summary>
    public float upgradeDropJumpHeight { get; set; }

    /// <summary>Stage pixels. Has no visible effect.</summary>
    public float coinBounceJumpHeight { get; set; }

    /// <summary>Seconds between two flying resource icons.</summary>
    public float resourceFXDelay { get; set; }

    /// <summary>Radius that flying seeds spread over, in stage pixels.</summary>
    public float resourceFXSeedsR { get; set; }

    /// <summary>Radius that flying gems spread over, in stage pixels.</summary>
    public float resourceFXGemsR { get; set; }

    /// <summary>Seeds that fly at the end of a harvest. Must divide 100.</summary>
    public int resourceFXSeedsCount { get; set; }

    /// <summary>Seconds. Unused.</summary>
    public float timerFastDuration { get; set; }

    /// <summary>Seconds that a like's heart flies.</summary>
    public float likeHeartMovementDuration { get; set; }

    /// <summary>Seconds between two like animations.</summary>
    public float likeAnimationDelay { get; set; }

    /// <summary>Degrees. Unused.</summary>
    public int minCropDropRotation { get; set; }

    /// <summary>Degrees. Unused.</summary>
    public int maxCropDropRotation { get; set; }

    /// <summary>Seconds that a flying seed takes to grow to its size.</summary>
    public float seedScaleTime { get; set; }
}
