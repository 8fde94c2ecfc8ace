/*
 * Builds one note by adding sine partials, a plucked string and filtered noise into a single
 * buffer, then shaping and scaling the sum. Render first works out one pitch per block of samples,
 * which the partials and the noise share, so both follow the slide and the vibrato. Length gives
 * the buffer size for a held count, and the buffer must arrive silent because each source adds to
 * what is there.
 */
namespace Hayloft.Engine;

/// <summary>Renders one note of an instrument.</summary>
internal sealed class Voice(Instrument instrument, int pitch)
{
    /// <summary>Slides and vibrato move the pitch once in this many samples.</summary>
    private const int Block = 32;
    private const int SineBits = 14;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.35;
    private const double FlatResonance = 0.7;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => (float)Math.Sin(Math.Tau * i / (1 << SineBits)))];

    /// <summary>How many samples the note lasts when it is held for so many and then released.</summary>
    public int Length(int held)
    {
        var length = held + Dsp.Samples(instrument.Release);
        // A decaying note ends once its attack and decay are over, even if it is held longer.
        return instrument.Decay > 0 ? Math.Min(length, Dsp.Samples(instrument.Attack + instrument.Decay)) : length;
    }

    /// <summary>The note into silent samples, as many as <see cref="Length"/>. It starts and ends in silence and peaks at 1.</summary>
    public void Render(int held, Span<float> samples)
    {
        // The extra entry serves a last, partly filled block: 100 samples need indices 0 to 3,
        // while 100 / 32 is only 3.
        double[] hertz = [.. Enumerable.Range(0, (samples.Length / Block) + 1).Select(HertzInBlock)];
        foreach (var partial in instrument.Partials)
        {
            AddPartial(samples, hertz, partial[0], partial[1], partial.ElementAtOrDefault(2));
        }

        if (instrument.Pluck > 0)
        {
            PluckedString.AddTo(samples, Pitch.Hertz(pitch), instrument.Pluck);
        }

        if (instrument.Noise > 0)
        {
            AddNoise(samples, hertz);
        }

        Shape(samples, held);
        var gain = 1 / Dsp.Peak(samples);
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }

    private static void AddPartial(Span<float> samples, double[] hertz, float ratio, double level, float decay)
    {
        // Judged by the note's highest pitch, so a partial that a slide carries over the limit is
        // left out entirely.
        if (hertz.Max() * ratio > Dsp.HighestHertz)
        {
            return;
        }

        var fade = Dsp.Fade(decay);
        var length = decay > 0 ? Math.Min(samples.Length, Dsp.Samples(1.5 * decay)) : samples.Length;

        // A whole cycle is the range of the integer, so the phase wraps by itself.
        var phase = 0u;
        for (var start = 0; start < length; start += Block)
        {
            // The share of a cycle per sample, scaled to 32 bits. A quarter cycle is 2^30, whose
            // top 14 bits pick entry 4096 of 16384, the crest.
            var step = (uint)(hertz[start / Block] * ratio / Dsp.Rate * uint.MaxValue);
            foreach (ref var sample in samples.Slice(start, Math.Min(Block, length - start)))
            {
                sample += (float)level * Sine[phase >> (32 - SineBits)];
                phase += step;
                level *= fade;
            }
        }
    }

    private double HertzInBlock(int block)
    {
        var time = (double)block * Block / Dsp.Rate;
        // Squared below, so the slide slows as it nears the note: halfway through SlideTime a
        // quarter of it is left.
        var slideLeft = Math.Max(0, 1 - (time / instrument.SlideTime));
        var vibrato = instrument.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
        return Pitch.Hertz(pitch + (instrument.Slide * slideLeft * slideLeft) + vibrato);
    }

    private void AddNoise(Span<float> samples, double[] hertz)
    {
        // Seeded by the pitch, so that a note rendered again gets the same noise.
        var random = new Random(pitch);
        var filter = new Filter(instrument.Resonance);
        var level = instrument.Noise;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                filter.Tune(hertz[i / Block]);
            }

            samples[i] += level * filter.Next(random.NextSigned()).Band;
        }
    }

    private void Shape(Span<float> samples, int held)
    {
        var filter = new Filter(FlatResonance);
        filter.Tune(instrument.Cutoff);
        var attack = Math.Max(1, Dsp.Samples(instrument.Attack));
        var release = Math.Max(1, Dsp.Samples(instrument.Release));
        var fade = Dsp.Fade(instrument.Decay);
        var level = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The decay starts from full level only when the attack is over; at least one attack
            // sample makes the first sample zero.
            var envelope = i < attack ? (double)i / attack : level *= fade;
            var left = i > held ? 1 - ((double)(i - held) / release) : 1;
            samples[i] = (float)(filter.Next(samples[i]).Low * envelope * left * left);
        }
    }
}
