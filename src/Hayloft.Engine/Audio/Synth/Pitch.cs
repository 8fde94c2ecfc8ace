namespace Hayloft.Engine;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int Parse(string name)
    {
        var (pitchClass, rest) = ReadClass(name);
        return int.TryParse(rest, out var octave)
            ? pitchClass + ((octave + 1) * Octave)
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    /// <summary>Splits "F#m" into the semitones of F# above C, and "m".</summary>
    public static (int PitchClass, string Suffix) ReadClass(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(name[0]) + 1, name[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (Letters.IndexOf(name[0]) - 1, name[2..]),
        [>= 'A' and <= 'G', ..] => (Letters.IndexOf(name[0]), name[1..]),
        _ => throw new FormatException($"\"{name}\" does not start with a note's letter."),
    };

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>The lowest pitch of a class that is not below <paramref name="lowest"/>.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((((pitchClass - lowest) % Octave) + Octave) % Octave);
}
