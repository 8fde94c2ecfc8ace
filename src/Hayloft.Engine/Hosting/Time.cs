namespace Hayloft.Engine;

/// <summary>Frame time, for animation. It is not a clock: it skips whatever a long frame or a sleep took.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    public static float Delta => Launch.Current.DeltaTime;

    public static double Elapsed => Launch.Current.Elapsed;

    public static long Frame => Launch.Current.Frame;
}
