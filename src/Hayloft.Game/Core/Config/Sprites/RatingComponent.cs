namespace Hayloft.Game.Internal;

/// <summary>Backgrounds of the leaderboard's rows.</summary>
public sealed class RatingComponent
{
    public required Art playerBack { get; set; }

    public required Art friendBack { get; set; }
}
