namespace Hayloft.Engine;

/// <summary>A chord symbol such as "F#m7", from which accompaniment patterns take their pitches.</summary>
internal sealed class Chord
{
    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        (_root, var quality) = Pitch.ReadClass(symbol);
        _intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };
    }

    public int Root(int lowest) => Pitch.AtOrAbove(lowest, _root);

    public int Third(int lowest) => Pitch.AtOrAbove(lowest, _root + _intervals[1]);

    public int Fifth(int lowest) => Pitch.AtOrAbove(lowest, _root + _intervals[2]);

    /// <summary>Counting from a fixed pitch, whatever the root, keeps the voices close when the chord changes.</summary>
    public int Tone(int lowest, int index)
    {
        var tones = _intervals.Select(interval => Pitch.AtOrAbove(lowest, _root + interval)).Order();
        return tones.ElementAt(index % _intervals.Length) + (index / _intervals.Length * Pitch.Octave);
    }
}
