namespace Hayloft.Engine;

/// <summary>How a note sounds: any blend of sine partials, a plucked string and noise. Times are in seconds.</summary>
internal sealed class Instrument
{
    /// <summary>Each is a ratio to the note's frequency, a level and, optionally, the time it takes to die away.</summary>
    public float[][] Partials { get; init; } = [];

    /// <summary>The brightness of a plucked string, up to 1; 0 for no string.</summary>
    public float Pluck { get; init; }

    /// <summary>The level of a band of noise around the note's frequency.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow the band of noise is: 1 hisses, 10 nearly whistles.</summary>
    public float Resonance { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time a held note takes to die away; 0 sustains it.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>Semitones from which the note slides to its pitch.</summary>
    public float Slide { get; init; }

    public float SlideTime { get; init; } = 0.05f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The delay between the notes of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>The low-pass filter's corner in hertz.</summary>
    public float Cutoff { get; init; } = 7000;
}
