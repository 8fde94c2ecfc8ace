namespace Hayloft.Game.Farm;

// In the file, the first location's slots stand under their numbers, as before there were others; each further location is an array.
public sealed partial class GameControllerN
{
    private const string SaveName = StoredSettingsKeys.SlotsSavePath;
    private const string MigratedKey = "locationsStartChecked";

    private readonly SaveFile _file = new(SaveName);
    private bool _isLoaded;
    private bool _isDirty;
    private bool _locationsStartChecked;

    public string FileNamePath => _file.FilePath;

    public string ProgressFieldName => SaveName;

    /// <summary>Marks the slots for the next save point.</summary>
    public void MarkAsDirty() => _isDirty = true;

    /// <summary>Writes the file now, with every dirty manager, but never before it has been read. A failure leaves the farm dirty.</summary>
    public void Dump() => UserData.Instance.Dump(this);

    (SaveFile File, JsonObject Json)? ISaved.ToSave(bool force) => _isLoaded && (_isDirty || force) ? (_file, Serialize()) : null;

    void ISaved.OnSaved(bool isWritten) => _isDirty = !isWritten;

    public JsonObject Serialize()
    {
        var json = new JsonObject();
        _slots[0].Slots.ForEach(slot => json[slot.GetSlotNum().ToString()] = slot.Serialize());
        for (var location = 1; location < _slots.Count; location++)
        {
            json[KeyOf(location)] = _slots[location].Serialize();
        }

        json[MigratedKey] = _locationsStartChecked;
        return json;
    }

    public void Deserialize()
    {
        var wasOpened = false;
        var isWhole = _file.Read(
            json =>
            {
                wasOpened = true;
                Restore(json);
            },
            reportPlain: true);
        if (!wasOpened)
        {
            Restore(new() { [MigratedKey] = true });
        }

        _isLoaded = true;
        if (wasOpened && !isWhole)
        {
            // The file has been set aside, so the slots that could be read live only in memory.
            Dump();
        }
    }

    private static string KeyOf(int location) => $"location{location}";

    /// <summary>Takes all that can be read before it throws at what cannot.</summary>
    private void Restore(JsonObject json)
    {
        var failures = new List<Exception>();
        foreach (var (location, slots) in _slots.Index())
        {
            slots.Deserialize(slot => EntryOf(json, location, slot), failures);
        }

        _locationsStartChecked = json.GetBool(MigratedKey);
        if (failures.Count > 0)
        {
            throw new AggregateException(failures);
        }
    }

    private static JsonObject? EntryOf(JsonObject json, int location, int slot) => location == 0
        ? json.GetObject(slot.ToString())
        : json.GetArray(KeyOf(location)) is { } entries && slot < entries.Count ? entries.GetObject(slot) : null;
}
