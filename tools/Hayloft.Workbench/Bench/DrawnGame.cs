using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hayloft.Workbench;

/// <summary>A thriving farm whose frames are drawn as the window draws them, and timed.</summary>
internal sealed class DrawnGame : IDisposable
{
    private const int ThreadCpuClock = 3;

    private readonly Surface _surface = Surface.InMemory((int)Stage.Width, (int)Stage.Height);
    private readonly Renderer _renderer = new() { WaitsForPictures = true };
    private readonly List<FrameCost> _costs = [];
    private readonly bool _byCpuTime;
    private FrameCost _atStart;
    private long _frames;

    public DrawnGame(bool byCpuTime = false)
        : this(Driver.Launch(Saves.Thriving), byCpuTime) => Game.Wait(3);

    /// <summary>Draws a game from its next frame on, as a window that has just opened.</summary>
    public DrawnGame(Driver game, bool byCpuTime)
    {
        (Game, _byCpuTime) = (game, byCpuTime);
        Game.FrameStarting += () => _atStart = SpentSoFar();
        Game.FrameEnded += Draw;
    }

    public Driver Game { get; }

    /// <summary>Above 1, frames are left undrawn, to get through a long game sooner.</summary>
    public int DrawsEvery { get; init; } = 1;

    /// <summary>What each frame of some play cost, logic and drawing together.</summary>
    public List<FrameCost> Record(Action<Driver> play)
    {
        _costs.Clear();
        play(Game);
        return [.. _costs];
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
