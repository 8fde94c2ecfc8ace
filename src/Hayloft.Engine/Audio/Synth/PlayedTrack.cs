namespace Hayloft.Engine;

/// <summary>A track's notes as a player plays them: alike notes together, and each at a level of its own.</summary>
internal sealed class PlayedTrack
{
    /// <summary>How much a note's level may differ from what is written, as a player's would.</summary>
    private const float Unevenness = 0.08f;

    private readonly ScoreTrack _track;
    private readonly Instrument _instrument;
    private readonly (int Pitch, int Held, (int Start, float Level)[] Notes)[] _alike;

    public PlayedTrack(ScoreTrack track, Instrument instrument, IEnumerable<ScoreNote> notes)
    {
        (_track, _instrument) = (track, instrument);
        var random = new Random(0);

        // A tune has few different notes, and each is rendered once for every stretch of the tune that hears it.
        _alike = [.. notes.GroupBy(note => (note.Pitch, Length: Math.Round(note.Length, 3))).Select(alike => (
            alike.Key.Pitch,
            Dsp.Samples(alike.Key.Length),
            alike.Select(note => (Dsp.Samples(note.Start), note.Level * (1 + (Unevenness * random.NextSigned())))).ToArray()))];
    }

    /// <summary>How many samples the longest of the notes rings for, none if the track is silent.</summary>
    public int LongestNote => _alike.Length == 0 ? 0 : _alike.Max(alike => new Voice(_instrument, alike.Pitch).Length(alike.Held));

    /// <summary>
    /// Adds the notes that sound in a stretch of the tune, which starts at sample <paramref name="from"/>, to it; and,
    /// unless they are empty, every note to the whole of the echoes. The voice is room for the longest note.
    /// </summary>
    public void Play(int from, Span<float> stretch, Span<float> echoes, Span<float> voice)
    {
        var until = from + stretch.Length;
        foreach (var (pitch, held, notes) in _alike)
        {
            var sounding = new Voice(_instrument, pitch);
            var length = sounding.Length(held);
            if (echoes.IsEmpty && !Array.Exists(notes, note => note.Start < until && note.Start + length > from))
            {
                continue;
            }

            var sound = voice[..length];
            sound.Clear();
            sounding.Render(held, sound);
            foreach (var (start, level) in notes)
            {
                var (first, end) = (Math.Max(start, from), Math.Min(start + length, until));
                if (first < end)
                {
                    Dsp.Add(sound[(first - start)..(end - start)], stretch[(first - from)..], level);
                }

                if (!echoes.IsEmpty)
                {
                    Dsp.Add(sound, echoes[start..], level * _track.Reverb);
                }
            }
        }
    }
}
