namespace Hayloft.Game.Farm;

/// <summary>The boost that a map button, the offer window or the tapping game is about.</summary>
public enum BanjoWindowMode
{
    BanjoOldman,
    Rain,
}
