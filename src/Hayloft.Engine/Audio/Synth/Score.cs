using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hayloft.Engine;

/// <summary>A tune or an effect as it is written down. The format is described in content/audio/README.md.</summary>
internal sealed class Score
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public required float Tempo { get; init; }

    public int BeatsPerBar { get; init; } = 1;

    /// <summary>How late the off-beats fall, as a part of a beat.</summary>
    public float Swing { get; init; }

    public bool Loop { get; init; }

    /// <summary>The level of the loudest sample, up to 1.</summary>
    public required float Peak { get; init; }

    /// <summary>Seconds that the reverb takes to die away.</summary>
    public float Room { get; init; } = 0.4f;

    public string Chords { get; init; } = "C";

    public Dictionary<string, string> Patterns { get; init; } = [];

    public Dictionary<string, Instrument> Instruments { get; init; } = [];

    public required ScoreTrack[] Tracks { get; init; }

    /// <summary>Reads a score. Its own instruments come before the shared ones of the same name.</summary>
    public static Score Read(string path, string sharedInstrumentsPath)
    {
        var score = Parse<Score>(path);
        foreach (var (name, instrument) in Parse<Dictionary<string, Instrument>>(sharedInstrumentsPath))
        {
            score.Instruments.TryAdd(name, instrument);
        }

        return score;
    }

    public double SecondsAt(double bar)
    {
        var beats = bar * BeatsPerBar;
        var distanceFromBeat = Math.Abs(beats - Math.Round(beats));
        return (beats + (2 * Swing * distanceFromBeat)) * 60 / Tempo;
    }

    private static T Parse<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Json) ?? throw new FormatException($"{path} is empty.");
}
