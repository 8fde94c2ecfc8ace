using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Workbench;

/// <summary>A thriving farm whose frames are drawn as the window draws them, and timed.</summary>
internal sealed class DrawnGame : IDisposable
{
    private const int ThreadCpuClock = 3;
    private static readonly TimeSpan OneFrame = TimeSpan.FromSeconds(1 / 60.0);

    private Surface _surface = Surface.InMemory((int)Stage.Width, (int)Stage.Height);
    private readonly Renderer _renderer = new();
    private readonly List<FrameCost> _costs = [];
    private readonly bool _byCpuTime;
    private FrameCost _atStart;
    private long _frameStart;
    private long _frames;

    public DrawnGame(bool byCpuTime = false)
        : this(Driver.Launch(Saves.Thriving), byCpuTime) => Game.Wait(3);

    /// <summary>Draws a game from its next frame on, as a window that has just opened.</summary>
    public DrawnGame(Driver game, bool byCpuTime)
    {
        (Game, _byCpuTime) = (game, byCpuTime);
        Game.FrameStarting += () => (_atStart, _frameStart) = (SpentSoFar(), Stopwatch.GetTimestamp());
        Game.FrameEnded += Draw;
    }

    public Driver Game { get; }

    /// <summary>Above 1, frames are left undrawn, to get through a long game sooner.</summary>
    public int DrawsEvery { get; init; } = 1;

    /// <summary>Waits out the rest of each 60th of a second, as the window does, so that work in the background gets its time.</summary>
    public bool IsPaced { get; init; }

    /// <summary>What each frame of some play cost, logic and drawing together.</summary>
    public List<FrameCost> Record(Action<Driver> play)
    {
        _costs.Clear();
        play(Game);
        return [.. _costs];
    }

    /// <summary>From the next frame on, draws at another size, as a window that was resized.</summary>
    public void Resize(int width, int height)
    {
        _surface.Dispose();
        _surface = Surface.InMemory(width, height);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        Game.Dispose();
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    private void Draw()
    {
        if (_frames++ % DrawsEvery == 0)
        {
            _renderer.Draw(_surface);
            var spent = SpentSoFar();
            _costs.Add(new(spent.Milliseconds - _atStart.Milliseconds, spent.Bytes - _atStart.Bytes));
            if (IsPaced && OneFrame - Stopwatch.GetElapsedTime(_frameStart) is { Ticks: > 0 } rest)
            {
                Thread.Sleep(rest);
            }
        }
    }

    private FrameCost SpentSoFar() => new(
        _byCpuTime && ReadClock(ThreadCpuClock, out var cpu) == 0
            ? (cpu.Seconds * 1e3) + (cpu.Nanoseconds / 1e6)
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread());

    public readonly record struct FrameCost(double Milliseconds, long Bytes);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
