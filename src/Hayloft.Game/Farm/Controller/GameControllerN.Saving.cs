namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    private const string SaveName = StoredSettingsKeys.SlotsSavePath;

    private readonly SaveFile _file = new(SaveName, SlotsSave.Shape);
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

    bool ISaved.IsUnopened => _file.IsUnopened;

    void ISaved.OnSaved(bool isWritten) => _isDirty = !isWritten;

    public JsonObject Serialize()
    {
        var json = SlotsSave.Shape.Start();
        _slots[0].Slots.ForEach(slot => json[slot.GetSlotNum().ToString()] = slot.Serialize());
        for (var location = 1; location < _slots.Count; location++)
        {
            json[SlotsSave.KeyOf(location)] = _slots[location].Serialize();
        }

        SlotsSave.LocationsStartChecked.Write(json, _locationsStartChecked);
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
            Restore(new() { [SlotsSave.MigratedKey] = true });
        }

        _isLoaded = true;
        if (wasOpened && !isWhole)
        {
            // The file has been set aside, so the slots that could be read live only in memory.
            Dump();
        }
    }

    private void Restore(JsonObject json)
    {
        foreach (var (location, slots) in _slots.Index())
        {
            slots.Deserialize(slot => EntryOf(json, location, slot));
        }

        _locationsStartChecked = SlotsSave.LocationsStartChecked.Read(json);
    }

    private static JsonObject? EntryOf(JsonObject json, int location, int slot) => location == 0
        ? json[slot.ToString()] as JsonObject
        : json[SlotsSave.KeyOf(location)] is JsonArray entries && slot < entries.Count ? entries[slot] as JsonObject : null;
}
