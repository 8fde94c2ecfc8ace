namespace Hayloft.Game.Internal;

/// <summary>How far from now a boost, or a jump in time, ends.</summary>
public sealed record RewindTimer(RewindTimerType timerType, TimeSpan time);
