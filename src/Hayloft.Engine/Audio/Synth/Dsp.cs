using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>The arithmetic that the synthesiser's pieces share.</summary>
internal static class Dsp
{
    public const int Rate = AudioMixer.SampleRate;
    public const double HighestHertz = Rate * 0.45;

    /// <summary>A sound has died away when it has fallen by 60 dB.</summary>
    public const float Inaudible = 0.001f;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The gain per sample that makes a sound die away in the given time; 0 seconds sustain it.</summary>
    public static double Fade(double seconds) => seconds > 0 ? Math.Pow(Inaudible, 1 / (seconds * Rate)) : 1;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < from.Length; i++)
        {
            to[i] += from[i] * gain;
        }

        for (var i = from.Length * Vector<float>.Count; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    public static float NextSigned(this Random random) => (2 * random.NextSingle()) - 1;
}
