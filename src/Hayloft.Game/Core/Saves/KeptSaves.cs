using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>
/// The save files that had to be set aside, or that may not be opened, until the player has been told of them. The set-aside
/// ones are remembered in the settings store, so that a launch that ends before the player has read of them tells them
/// at the next. One that may not be opened is found again at each launch for as long as it stays so.
/// </summary>
public sealed class KeptSaves
{
    private readonly List<KeptSave> _untold = Remembered();

    public KeptSaves()
    {
        if (StoredSettings.Unopened is { } settings)
        {
            _untold.Add(new("settings", settings, [], IsUnopened: true));
        }
    }

    public static KeptSaves Instance => Launch.Get<KeptSaves>();

    /// <summary>Raised when a file has been set aside.</summary>
    public static Signal OnKept => Signals.Of<KeptSaves>().Get();

    /// <summary>The next file to tell of, if any.</summary>
    public KeptSave? Untold => _untold.FirstOrDefault();

    /// <summary>Queues a file to tell of. One whose loss no player would miss is only logged.</summary>
    public void Add(KeptSave kept)
    {
        if (!kept.IsUnopened && kept.Losses.Count == 0)
        {
            EngineConsole.Log($"{kept.KeptAs} held nothing that a player would miss, and is not told of.");
            return;
        }

        if (!_untold.Contains(kept))
        {
            _untold.Add(kept);
            Remember();
            OnKept.Raise();
        }
    }

    /// <summary>The player has been told of the file in front.</summary>
    public void Told()
    {
        if (_untold.Count > 0)
        {
            _untold.RemoveAt(0);
            Remember();
        }
    }

    // Each is read on its own, so that a damaged one costs no other. One that the player has since moved or put back needs no word.
    private static List<KeptSave> Remembered()
    {
        try
        {
            List<string[]> leftOut = [];
            var stored = StrictJson.Parse(StoredSettings.GetString(StoredSettingsKeys.UntoldSaves, "[]"), leftOut) as JsonArray ?? [];
            List<KeptSave> untold = [];
            foreach (var node in stored)
            {
                if (node is JsonObject json && KeptSave.Read(json) is { } kept)
                {
                    untold.Add(kept);
                }
                else if (node is not null)
                {
                    EngineConsole.Error($"A damaged file still to tell of cannot be read: {node.ToJsonString()}");
                }
            }

            return untold.FindAll(kept => File.Exists(kept.KeptAs));
        }
        catch (JsonException exception)
        {
            EngineConsole.Error($"The damaged files still to tell of cannot be read: {exception.Message}");
            return [];
        }
    }

    private void Remember()
    {
        var told = new JsonArray([.. _untold.Where(kept => !kept.IsUnopened).Select(kept => (JsonNode)kept.Write())]);
        if (told.Count == 0)
        {
            StoredSettings.Remove(StoredSettingsKeys.UntoldSaves);
        }
        else
        {
            StoredSettings.Set(StoredSettingsKeys.UntoldSaves, told.ToJsonString());
        }
    }
}

/// <param name="Name">The save's name, such as "profile".</param>
/// <param name="KeptAs">The full path under which the file now lies. It is remembered within the data folder, which may be moved.</param>
/// <param name="Losses">The text terms of what started afresh.</param>
/// <param name="IsUnopened">Whether the game may not open the file, which is then left where it is, unread.</param>
public sealed record KeptSave(string Name, string KeptAs, IReadOnlyList<string> Losses, bool IsUnopened = false)
{
    public bool Equals(KeptSave? other) =>
        other is not null && (Name, KeptAs, IsUnopened) == (other.Name, other.KeptAs, other.IsUnopened) && Losses.SequenceEqual(other.Losses);

    public override int GetHashCode() => HashCode.Combine(Name, KeptAs, IsUnopened);

    /// <summary>A remembered one; null for an entry without a name and place. Older builds remembered the full path.</summary>
    internal static KeptSave? Read(JsonObject json) =>
        Text(json["name"]) is { } name && Text(json["keptAs"]) is { } keptAs
            ? new(name, Path.GetFullPath(keptAs, Device.DataFolder), [.. (json["lost"] as JsonArray ?? []).Select(Text).OfType<string>()])
            : null;

    internal JsonObject Write() => new()
    {
        ["name"] = Name,
        ["keptAs"] = Path.GetRelativePath(Device.DataFolder, KeptAs),
        ["lost"] = new JsonArray([.. Losses.Select(term => (JsonNode)term)]),
    };

    private static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
