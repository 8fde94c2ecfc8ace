namespace Hayloft.Engine;

/// <summary>Renders a score to 16-bit mono samples, the same ones every time.</summary>
internal static class Synthesiser
{
    /// <summary>How much a note's level may differ from what is written, as a player's would.</summary>
    private const float Unevenness = 0.08f;

    public static short[] Render(Score score)
    {
        var arrangement = new Arrangement(score);
        var length = Dsp.Samples(arrangement.Seconds);
        var tail = Dsp.Samples(score.Room + score.Tracks.Max(track => score.Instruments[track.Instrument].Release));
        var mix = new float[length + tail];
        var echoes = new float[mix.Length];
        foreach (var track in score.Tracks)
        {
            Play(track, score.Instruments[track.Instrument], arrangement.NotesOf(track), mix, echoes);
        }

        Reverb.Apply(echoes, score.Room);
        Dsp.Add(echoes, mix, 1);
        return Quantise(score.Loop ? Wrapped(mix, length) : Trimmed(mix), score.Peak);
    }

    private static void Play(ScoreTrack track, Instrument instrument, IEnumerable<ScoreNote> notes, float[] mix, float[] echoes)
    {
        var random = new Random(0);

        // A tune has few different notes, and each is rendered once.
        foreach (var alike in notes.GroupBy(note => (note.Pitch, Length: Math.Round(note.Length, 3))))
        {
            var sound = new Voice(instrument, alike.Key.Pitch).Render(Dsp.Samples(alike.Key.Length));
            foreach (var note in alike)
            {
                var start = Dsp.Samples(note.Start);
                var level = note.Level * (1 + (Unevenness * random.NextSigned()));
                Dsp.Add(sound, mix.AsSpan(start), level);
                Dsp.Add(sound, echoes.AsSpan(start), level * track.Reverb);
            }
        }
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

    private static short[] Quantise(ReadOnlySpan<float> mix, float peak)
    {
        var gain = Math.Min(peak, 1) * short.MaxValue / Dsp.Peak(mix);
        if (!float.IsFinite(gain))
        {
            throw new FormatException("The score is silent, or one of its instruments is.");
        }

        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)MathF.Round(mix[i] * gain);
        }

        return samples;
    }
}
