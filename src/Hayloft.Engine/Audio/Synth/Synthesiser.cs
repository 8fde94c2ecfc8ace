using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>Renders a score to 16-bit mono samples, the same ones every time.</summary>
internal static class Synthesiser
{
    public static SampleBuffer<short> Render(Score score)
    {
        var arrangement = new Arrangement(score);
        var length = Dsp.Samples(arrangement.Seconds);
        var tail = Dsp.Samples(score.Room + score.Tracks.Max(track => score.Instruments[track.Instrument].Release));
        PlayedTrack[] tracks = [.. score.Tracks.Select(track => new PlayedTrack(track, score.Instruments[track.Instrument], arrangement.NotesOf(track)))];

        // A tune is the longest of the sounds, so its samples, which are written last, are meanwhile the room in which
        // its notes are mixed, half a tune at a time. Beside them lie only the echoes, which become the whole.
        var samples = score.Loop ? new SampleBuffer<short>(length) : null;
        try
        {
            using var whole = new SampleBuffer<float>(length + tail);
            using var room = samples is { Length: > 1 } ? null : new SampleBuffer<float>(whole.Length);
            using var voice = new SampleBuffer<float>(tracks.Max(track => track.LongestNote));
            var sound = whole.Span;
            var stretch = room is null ? MemoryMarshal.Cast<short, float>(samples!.Span) : room.Span;
            for (var from = 0; from < sound.Length; from += stretch.Length)
            {
                var notes = stretch[..Math.Min(stretch.Length, sound.Length - from)];
                notes.Clear();
                foreach (var track in tracks)
                {
                    track.Play(from, notes, from == 0 ? sound : [], voice.Span);
                }

                if (from == 0)
                {
                    Reverb.Apply(sound, score.Room);
                }

                Dsp.Add(notes, sound[from..], 1);
            }

            return Quantise(score.Loop ? Wrapped(sound, length) : Trimmed(sound), score.Peak, samples);
        }
        catch
        {
            samples?.Dispose();
            throw;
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

    private static Span<float> Trimmed(Span<float> mix)
    {
        var silence = Dsp.Peak(mix) * Dsp.Inaudible;
        var end = mix.Length;
        while (end > 0 && Math.Abs(mix[end - 1]) <= silence)
        {
            end--;
        }

        return mix[..end];
    }

    private static SampleBuffer<short> Quantise(ReadOnlySpan<float> mix, float peak, SampleBuffer<short>? samples)
    {
        var gain = Math.Min(peak, 1) * short.MaxValue / Dsp.Peak(mix);
        if (!float.IsFinite(gain))
        {
            throw new FormatException("The score is silent, or one of its instruments is.");
        }

        samples ??= new SampleBuffer<short>(mix.Length);
        var quantised = samples.Span;
        for (var i = 0; i < mix.Length; i++)
        {
            quantised[i] = (short)MathF.Round(mix[i] * gain);
        }

        return samples;
    }
}
