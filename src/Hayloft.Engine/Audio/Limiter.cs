namespace Hayloft.Engine;

/// <summary>
/// Keeps the mix under its ceiling without clipping. The sound is heard a moment late, so that the gain can already
/// have eased down when a crest that would pass the ceiling arrives; afterwards it comes slowly back. It also watches
/// the crests that fall between samples, which a loudspeaker's converter would draw.
/// </summary>
internal sealed class Limiter
{
    /// <summary>The samples over which the gain eases down: 2 ms.</summary>
    public const int Window = 88;

    /// <summary>How late the sound comes out, in samples.</summary>
    public const int Latency = Window + Taps / 2 - 1;

    private const int Taps = 8;
    private const int Phases = 4;

    /// <summary>The gain takes this long to come most of the way back after a crest.</summary>
    private const float ReleaseSeconds = 0.15f;

    private static readonly float[][] Interpolation = [.. Enumerable.Range(1, Phases - 1).Select(phase => Kernel((float)phase / Phases))];
    private static readonly float Release = 1 - MathF.Exp(-1 / (ReleaseSeconds * AudioMixer.SampleRate));

    private readonly float _ceiling;
    private readonly float[] _recent = new float[Taps];
    private readonly float[] _delayed = new float[Latency];
    private readonly float[] _eased = new float[Window];
    private readonly (long At, float Gain)[] _lowest = new (long, float)[Window];
    private long _at;
    private int _lowestFirst;
    private int _lowestCount;
    private float _held = 1;
    private double _easedSum = Window;

    public Limiter(float ceilingDecibels)
    {
        _ceiling = MathF.Pow(10, ceilingDecibels / 20);
        Array.Fill(_eased, 1);
    }

    public void Apply(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            var gain = Ease(Hold(GainFor(Take(sample))));
            var slot = (int)(_at % Latency);
            (sample, _delayed[slot]) = (_delayed[slot] * gain, sample);
            _at++;
        }
    }

    /// <summary>Keeps the last few samples and gives the highest crest between the middle two.</summary>
    private float Take(float sample)
    {
        Array.Copy(_recent, 1, _recent, 0, Taps - 1);
        _recent[^1] = sample;
        var crest = Math.Abs(_recent[(Taps / 2) - 1]);
        foreach (var kernel in Interpolation)
        {
            var between = 0f;
            for (var i = 0; i < Taps; i++)
            {
                between += kernel[i] * _recent[i];
            }

            crest = Math.Max(crest, Math.Abs(between));
        }

        return crest;
    }

    private float GainFor(float crest) => crest > _ceiling ? _ceiling / crest : 1;

    /// <summary>The lowest gain that any sample of the last window needs, then a slow return towards 1.</summary>
    private float Hold(float gain)
    {
        while (_lowestCount > 0 && _lowest[(_lowestFirst + _lowestCount - 1) % Window].Gain >= gain)
        {
            _lowestCount--;
        }

        if (_lowestCount > 0 && _lowest[_lowestFirst].At <= _at - Window)
        {
            (_lowestFirst, _lowestCount) = ((_lowestFirst + 1) % Window, _lowestCount - 1);
        }

        _lowest[(_lowestFirst + _lowestCount++) % Window] = (_at, gain);

        var lowest = _lowest[_lowestFirst].Gain;
        _held = lowest < _held ? lowest : _held + ((lowest - _held) * Release);
        return _held;
    }

    /// <summary>Averages the held gain over a window, so that it glides rather than steps, and still meets every crest.</summary>
    private float Ease(float held)
    {
        var slot = (int)(_at % Window);
        _easedSum += held - _eased[slot];
        _eased[slot] = held;
        return (float)(_easedSum / Window);
    }

    /// <summary>A windowed sinc that reads a sample part of the way between the middle two of <see cref="Taps"/>.</summary>
    private static float[] Kernel(float part)
    {
        var kernel = Enumerable.Range(0, Taps).Select(i =>
        {
            var t = i - ((Taps / 2) - 1) - part;
            var sinc = MathF.Sin(MathF.PI * t) / (MathF.PI * t);
            return sinc * (0.5f + (0.5f * MathF.Cos(MathF.PI * t / (Taps / 2))));
        }).ToArray();
        var sum = kernel.Sum();
        return [.. kernel.Select(tap => tap / sum)];
    }
}
