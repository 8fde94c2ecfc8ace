using System.Runtime.CompilerServices;

namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public event Action? FrameStarting;

    public event Action? FrameEnded;

    /// <summary>How long a step takes. Longer frames make a long game quicker to play, and a tap slower.</summary>
    public TimeSpan FrameLength { get; set; } = Frame;

    /// <summary>Runs frames, without drawing them.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Jump(FrameLength);
        }
    }

    /// <summary>Lets time pass frame by frame.</summary>
    public void Wait(TimeSpan time) => Step((int)Math.Ceiling(time / FrameLength));

    /// <inheritdoc cref="Wait(TimeSpan)"/>
    public void Wait(double seconds) => Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Waits out the animation of a window or a widget.</summary>
    public void Settle() => Wait(0.4);

    /// <summary>Lets time pass in one long frame, as across a sleep. Clocks see all of it; animations and routines do not.</summary>
    public void Jump(TimeSpan time)
    {
        Machine.Advance(time);
        FrameStarting?.Invoke();
        Running.Step((float)time.TotalSeconds);
        FrameEnded?.Invoke();
        ThrowFailures();
    }

    /// <summary>Steps until something holds, and fails if it does not within that many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = TimeSpan.Zero; !condition(); waited += FrameLength)
        {
            if (waited.TotalSeconds >= seconds)
            {
                throw new GameFailedException($"Waited {seconds} s in vain for {what}. Errors: {string.Join(" | ", Errors)}");
            }

            Step();
        }
    }

    /// <summary>As <see cref="WaitUntil"/>, with the frames spread over real time: for answers from a real server.</summary>
    public void WaitForOutside(Func<bool> condition, double seconds = 60) => WaitUntil(() => condition() || Nap(), seconds);

    private static bool Nap()
    {
        Thread.Sleep(Frame / 2);
        return false;
    }
}
