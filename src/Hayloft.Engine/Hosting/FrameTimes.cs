using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace Hayloft.Engine;

/// <summary>A stretch of the host's frame, timed apart.</summary>
public enum FramePart
{
    Events,
    Step,
    Draw,
    Present,
}

/// <summary>What one frame cost, in milliseconds, and what was on screen.</summary>
/// <param name="Collector">How long the collector stopped the process during the frame.</param>
/// <param name="Compiler">How long the frame's thread spent compiling code.</param>
/// <param name="At">When it ended, in seconds from the change of scene before it.</param>
public readonly record struct FrameCost(
    double Events, double Step, double Draw, double Present, double Collector, double Compiler, string Scene, string? Window, double At = 0)
{
    public double Milliseconds => Events + Step + Draw + Present;
}

/// <summary>
/// Times the host's frames once the first scene has gone, for one line of the log at the end: how many, how many missed
/// a 60th of a second, each change of scene on its own, and the slowest few with what they showed. A frame allocates nothing.
/// </summary>
public sealed class FrameTimes
{
    public const double Budget = 1000 / 60.0;
    private const int WorstKept = 5;
    private const int ChangesKept = 8;

    private readonly FrameCost[] _worst = new FrameCost[WorstKept];
    private readonly FrameCost[] _changes = new FrameCost[ChangesKept];
    private int _changeCount;
    private readonly double[] _parts = new double[4];
    private string? _lastScene;
    private long _lapAt;
    private long _sceneAt;
    private TimeSpan _pausedAt;
    private TimeSpan _compiledAt;

    /// <summary>Frames after the first scene's last, scene changes left out.</summary>
    public int Counted { get; private set; }

    /// <summary>Of those, the frames that took longer than <see cref="Budget"/>.</summary>
    public int OverBudget { get; private set; }

    /// <summary>The slowest frame that put a new scene in place of the one before, if there was one.</summary>
    public FrameCost? SceneChange { get; private set; }

    /// <summary>Every frame that put a new scene in place of the one before, in order, the first few of them.</summary>
    public ReadOnlySpan<FrameCost> SceneChanges => _changes.AsSpan(0, Math.Min(_changeCount, ChangesKept));

    /// <summary>The slowest counted frames, slowest first.</summary>
    public ReadOnlySpan<FrameCost> Worst => _worst.AsSpan(0, Math.Min(Counted, WorstKept));

    public string Report
    {
        get
        {
            var line = new StringBuilder().Append(CultureInfo.InvariantCulture, $"Frames after the boot screen: {Counted}, {OverBudget} over {Budget:0.0} ms.");
            if (_changeCount > 0)
            {
                line.Append(_changeCount == 1 ? " The change of scene: " : " The changes of scene: ").AppendJoin("; ", SceneChanges.ToArray().Select(Describe)).Append('.');
            }

            if (Counted > 0)
            {
                line.Append(" The worst: ").AppendJoin("; ", Worst.ToArray().Select(Describe)).Append('.');
            }

            return line.ToString();
        }
    }

    public void Begin()
    {
        _parts.AsSpan().Clear();
        _pausedAt = GC.GetTotalPauseDuration();
        _compiledAt = JitInfo.GetCompilationTime(currentThread: true);
        _lapAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Puts the time since the last lap, or since <see cref="Begin"/>, to this part of the frame.</summary>
    public void Lap(FramePart part)
    {
        var now = Stopwatch.GetTimestamp();
        _parts[(int)part] += Stopwatch.GetElapsedTime(_lapAt, now).TotalMilliseconds;
        _lapAt = now;
    }

    /// <summary>Ends the frame that <see cref="Begin"/> began, which left this scene and window in front.</summary>
    public void End(string scene, string? window) => Note(new(
        _parts[(int)FramePart.Events], _parts[(int)FramePart.Step], _parts[(int)FramePart.Draw], _parts[(int)FramePart.Present],
        (GC.GetTotalPauseDuration() - _pausedAt).TotalMilliseconds,
        (JitInfo.GetCompilationTime(currentThread: true) - _compiledAt).TotalMilliseconds,
        scene, window));

    /// <summary>Counts a frame timed elsewhere.</summary>
    public void Note(in FrameCost frame)
    {
        var changed = _lastScene is not null && frame.Scene != _lastScene;
        _lastScene = frame.Scene;
        if (changed)
        {
            _sceneAt = Stopwatch.GetTimestamp();
            if (_changeCount < ChangesKept)
            {
                _changes[_changeCount] = frame;
            }

            _changeCount++;
            if (!(SceneChange?.Milliseconds >= frame.Milliseconds))
            {
                SceneChange = frame;
            }
        }
        else if (SceneChange is not null)
        {
            Count(frame);
        }
    }

    private static string Describe(FrameCost frame) => string.Create(CultureInfo.InvariantCulture,
        $"{frame.Milliseconds:0.0} ms in {frame.Scene}{(frame.Window is { } window ? $" under {window}" : "")} (events {frame.Events:0.0}, step {frame.Step:0.0}, draw {frame.Draw:0.0}, present {frame.Present:0.0}; collector {frame.Collector:0.0}, compiler {frame.Compiler:0.0}) at {frame.At:0.000} s");

    private void Count(in FrameCost frame)
    {
        OverBudget += frame.Milliseconds > Budget ? 1 : 0;
        var kept = Math.Min(Counted++, WorstKept);
        var at = kept;
        while (at > 0 && _worst[at - 1].Milliseconds < frame.Milliseconds)
        {
            at--;
        }

        if (at < WorstKept)
        {
            Array.Copy(_worst, at, _worst, at + 1, Math.Min(kept, WorstKept - 1) - at);
            _worst[at] = frame with { At = Stopwatch.GetElapsedTime(_sceneAt).TotalSeconds };
        }
    }
}
