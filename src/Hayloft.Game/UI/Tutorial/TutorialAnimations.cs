namespace Hayloft.Game.UI;

/// <summary>The names of the pointing hand's animations, and of the moves that bring it to a target.</summary>
public static class TutorialAnimations
{
    public const string FingerClick = "Click";
    public const string FingerSlash = "Slash";
    public const string FingerIdle = "Idle";
    public const string MoveToCloud = "ToCloud";
    public const string MoveToBanjoMan = "ToBanjo";
    public const string MoveToShovel = "ToShovel";
    public const string MoveToRake = "ToRake";
}
