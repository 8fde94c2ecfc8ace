using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>Renders a score to 16-bit mono samples, the same ones every time.</summary>
internal static class Synthesiser
{
    public static short[] Render(Score score)
    {
        var arrangement = new Arrangement(score);
        var length = Dsp.Samples(arrangement.Seconds);
        var tail = Dsp.Samples(score.Room + score.Tracks.Max(track => score.Instruments[track.Instrument].Release));
        PlayedTrack[] tracks = [.. score.Tracks.Select(track => new PlayedTrack(track, score.Instruments[track.Instrument], arrangement.NotesOf(track)))];

        // A tune is the longest of the sounds, so its samples, which are written last, are meanwhile the room in which
        // its notes are mixed, half a tune at a time. Beside them lie only the echoes, which become the whole.
        var samples = score.Loop ? new short[length] : null;
        var sound = new float[length + tail];
        var stretch = samples is { Length: > 1 } ? MemoryMarshal.Cast<short, float>(samples.AsSpan()) : new float[sound.Length];
        var voice = Array.Empty<float>();
        for (var from = 0; from < sound.Length; from += stretch.Length)
        {
            var notes = stretch[..Math.Min(stretch.Length, sound.Length - from)];
            notes.Clear();
            foreach (var track in tracks)
            {
                track.Play(from, notes, from == 0 ? sound : null, ref voice);
            }

            if (from == 0)
            {
                Reverb.Apply(sound, score.Room);
            }

            Dsp.Add(notes, sound.AsSpan(from), 1);
        }

        return Quantise(score.Loop ? Wrapped(sound, length) : Trimmed(sound), score.Peak, samples);
    }

    /// <summary>What still rings at the end of a loop is heard at its start, so that there is no seam.</summary>
    private static Span<float> Wrapped(Span<float> mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }

        return mix[..length];
    }

    private static Span<float> Trimmed(float[] mix)
    {
        var silence = Dsp.Peak(mix) * Dsp.Inaudible;
        return mix.AsSpan(0, Array.FindLastIndex(mix, sample => Math.Abs(sample) > silence) + 1);
    }

    private static short[] Quantise(ReadOnlySpan<float> mix, float peak, short[]? samples)
    {
        var gain = Math.Min(peak, 1) * short.MaxValue / Dsp.Peak(mix);
        if (!float.IsFinite(gain))
        {
            throw new FormatException("The score is silent, or one of its instruments is.");
        }

        samples ??= new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)MathF.Round(mix[i] * gain);
        }

        return samples;
    }
}
