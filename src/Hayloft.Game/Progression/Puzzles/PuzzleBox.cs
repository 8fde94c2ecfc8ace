namespace Hayloft.Game.Progression;

/// <summary>The kind of box being opened. An ID box holds a part of one particular puzzle.</summary>
public enum PuzzleBox
{
    Common,
    Super,
    ID,
}
