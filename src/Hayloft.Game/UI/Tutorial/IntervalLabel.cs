namespace Hayloft.Game.Internal;

/// <summary>A text of the tutorial's label, and how long it stays before the next.</summary>
public sealed record IntervalLabel(string text, float delaySeconds);
