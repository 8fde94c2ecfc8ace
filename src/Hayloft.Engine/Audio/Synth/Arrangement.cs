/*
 * Expands a score's bar strings, with their repeats and named patterns, into evenly spaced steps,
 * then reads each step against the chord that sounds with it. The constructor takes the tune's
 * length from its longest line, and shorter lines repeat to fill it. Notes are made lazily, so an
 * unreadable note name or a track that does not fit throws only while NotesOf is enumerated.
 */
namespace Hayloft.Engine;

/// <summary>A note to be played. Its times are in seconds.</summary>
internal readonly record struct ScoreNote(double Start, double Length, int Pitch, float Level);

/// <summary>Turns a score's note strings into timed notes.</summary>
internal sealed class Arrangement
{
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;

    private readonly Score _score;
    private readonly Chord[][] _chords;
    private readonly int _bars;

    public Arrangement(Score score)
    {
        _score = score;
        _chords = [.. Bars(score.Chords).Select(bar => bar.Select(symbol => new Chord(symbol)).ToArray())];
        _bars = Math.Max(_chords.Length, score.Tracks.Max(track => Bars(track.Notes).Count()));
        RequireFit(_chords.Length, "The chords");
    }

    public double Seconds => _score.SecondsAt(_bars);

    public IEnumerable<ScoreNote> NotesOf(ScoreTrack track)
    {
        var steps = StepsOf(track);
        var from = Pitch.Parse(track.From);
        var strum = _score.Instruments[track.Instrument].Strum;
        for (var i = 0; i < steps.Count; i++)
        {
            var (text, start, chord) = steps[i];
            if (text is "." or "-")
            {
                continue;
            }

            // A note lasts through the "-" steps after it, so in "C4 - . E4" the C4 lasts two
            // steps; if only "-" follows, it lasts until the tune ends.
            var next = steps.FindIndex(i + 1, step => step.Text != "-");
            var length = (next < 0 ? Seconds : steps[next].Start) - start;
            var level = track.Level * text[^1] switch { '!' => Accented, '?' => Soft, _ => 1 };
            // A mark at the end counts for the whole chord: "C4+E4!" accents both notes. Strummed
            // notes share one length, so a later start also means a later end.
            foreach (var (order, name) in text.TrimEnd('!', '?').Split('+').Index())
            {
                yield return new(start + (order * strum), length, PitchOf(name, chord, from) + track.Transpose, level);
            }
        }
    }

    /// <summary>
    /// Digits climb the chord's tones from the track's lowest pitch: over "C" from 60, "1" gives 60
    /// and "4" wraps to 72.
    /// </summary>
    private static int PitchOf(string name, Chord chord, int from) => name switch
    {
        "x" => from,
        "r" => chord.Root(from),
        "t" => chord.Third(from),
        "f" => chord.Fifth(from),
        [>= '1' and <= '9'] => chord.Tone(from, name[0] - '1'),
        _ => Pitch.Parse(name),
    };

    private List<(string Text, double Start, Chord Chord)> StepsOf(ScoreTrack track)
    {
        var bars = Bars(track.Notes).ToArray();
        RequireFit(bars.Length, $"The {track.Instrument}'s notes");
        var steps = new List<(string, double, Chord)>();
        for (var bar = 0; bar < _bars; bar++)
        {
            var texts = bars[bar % bars.Length];
            var chords = _chords[bar % _chords.Length];
            for (var i = 0; i < texts.Length; i++)
            {
                // Integer division shares the bar's steps among its chords: of 8 steps with 2
                // chords, steps 0 to 3 take the first.
                steps.Add((texts[i], _score.SecondsAt(bar + ((double)i / texts.Length)), chords[i * chords.Length / texts.Length]));
            }
        }

        return steps;
    }

    private IEnumerable<string[]> Bars(string text) => text.Split('|', StringSplitOptions.TrimEntries).SelectMany(Expand);

    /// <summary>
    /// The repeat is split off before the pattern is looked up, so "$a*2" plays all of the
    /// pattern's bars twice.
    /// </summary>
    private IEnumerable<string[]> Expand(string bar) => bar.Split('*', StringSplitOptions.TrimEntries) switch
    {
        [var repeated, var times] => Enumerable.Repeat(repeated, int.Parse(times)).SelectMany(Expand),
        [['$', .. var name]] => Bars(_score.Patterns[name]),
        [{ Length: > 0 }] => [bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
        _ => throw new FormatException($"\"{bar}\" is not a bar."),
    };

    private void RequireFit(int bars, string line)
    {
        if (_bars % bars != 0)
        {
            throw new FormatException($"{line} last {bars} bars, which do not repeat evenly in {_bars}.");
        }
    }
}
