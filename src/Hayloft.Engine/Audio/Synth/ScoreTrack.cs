namespace Hayloft.Engine;

/// <summary>One instrument's line in a score.</summary>
internal sealed class ScoreTrack
{
    public required string Instrument { get; init; }

    public required string Notes { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>How much of the track is sent to the reverb.</summary>
    public float Reverb { get; init; }

    /// <summary>The pitch of a drum's hit, and the one from which chord tones are counted upwards.</summary>
    public string From { get; init; } = "C4";

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }
}
