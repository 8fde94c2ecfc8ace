namespace Hayloft.Game.Progression;

/// <summary>A calendar day is Closed once collected, Active while it can be, and Opened while still to come.</summary>
public enum LoginBonusState
{
    Closed,
    Active,
    Opened,
}
