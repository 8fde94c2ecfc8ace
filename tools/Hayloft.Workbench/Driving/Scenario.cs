namespace Hayloft.Workbench;

/// <summary>How a <see cref="Driver"/> starts the game. Vary one with <c>with</c>.</summary>
public sealed record Scenario
{
    public Edition Edition { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Start { get; init; } = new(2030, 6, 3, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public Platform Platform { get; init; }

    public bool IsEditor { get; init; }

    /// <summary>Another read-only data folder than the one beside the program.</summary>
    public string? ContentFolder { get; init; }

    public Disk Disk { get; init; } = new UnflushedDisk();

    /// <summary>As the program does. Without it, each save is on disk by the end of the step that makes it.</summary>
    public bool SavesInBackground { get; init; }

    /// <summary>Save files to start from, by name ("profile"), as plain JSON.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    /// <summary>Runs in every launch before its first frame: the place to change the configuration or a service.</summary>
    public Action? BeforeBoot { get; init; }

    /// <summary>Whether a launch steps on until the farm is up, or leaves the first frame to the caller.</summary>
    public bool BootsToFarm { get; init; } = true;

    /// <summary>With these members set in a save file, which is made if the scenario has none of that name.</summary>
    public Scenario WithSaved(string file, JsonObject members)
    {
        var json = JsonNode.Parse(Files.GetValueOrDefault(file, "{}"))!;
        foreach (var (key, value) in members)
        {
            json[key] = value?.DeepClone();
        }

        return this with { Files = new Dictionary<string, string>(Files) { [file] = json.ToJsonString() } };
    }

    /// <summary>With these members taken out of a save file, as an older or damaged one lacks them.</summary>
    public Scenario WithoutSaved(string file, params string[] keys)
    {
        var json = JsonNode.Parse(Files.GetValueOrDefault(file, "{}"))!.AsObject();
        Array.ForEach(keys, key => json.Remove(key));
        return this with { Files = new Dictionary<string, string>(Files) { [file] = json.ToJsonString() } };
    }

    /// <summary>With one more thing to do <see cref="BeforeBoot"/>.</summary>
    public Scenario With(Action beforeBoot) => this with { BeforeBoot = BeforeBoot + beforeBoot };

    public Scenario WithLanguage(string language) => With(() => Loc.Language = language);
}
