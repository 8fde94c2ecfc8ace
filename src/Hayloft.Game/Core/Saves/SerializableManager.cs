namespace Hayloft.Game.Core;

/// <summary>A manager with a save file of its own. Changes mark it dirty, and the next save point writes it.</summary>
/// <param name="shape">What the file holds.</param>
public abstract partial class SerializableManager(string fileName, SaveShape shape, WebGLProgressSaveFlag saveFlag) : ISaved
{
    private readonly SaveFile _file = new(fileName, WithReceipts(shape));
    private bool _isDirty;

    public string FileNamePath => _file.FilePath;

    /// <summary>The member of the web variant's server profile that holds this manager's data.</summary>
    public string ProgressFieldName { get; set; } = fileName;

    public WebGLProgressSaveFlag WebGlSaveFlag => saveFlag;

    public bool IsDirty => _isDirty;

    /// <summary>Sets the defaults and loads the file.</summary>
    public abstract void Init();

    public abstract JsonObject Serialize();

    /// <summary>Takes over a loaded state. If it throws, what it assigned stays and it may run again: replace, never add.</summary>
    public abstract void OnDeserialize(JsonObject json);

    /// <summary>Forgets whatever <see cref="Init"/> adds to rather than replaces, so that it can run again.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>For a manager whose file has been deleted: it starts over, and has nothing left to write.</summary>
    public void Forget()
    {
        Reset();
        _isDirty = false;
    }

    /// <summary>Loads the file, if there is one.</summary>
    public void Deserialize()
    {
        _receipts.Clear();
        if (!_file.Exists)
        {
            return;
        }

        GameLogManager.Instance.Log("decrypting");
        if (!_file.Read(ReadWithReceipts))
        {
            // The file has been set aside, so what could be read of it now lives only in memory.
            _isDirty = true;
        }
    }

    /// <summary>Marks the manager for the next save point.</summary>
    public void MarkAsDirty() => _isDirty = true;

    /// <summary>
    /// Writes the file now, in a save point with every other dirty file, and tells whether that worked. A failure leaves
    /// the manager dirty. During a harvest it only marks the manager: the harvest's own save point writes it.
    /// </summary>
    public bool Dump()
    {
        _isDirty = true;
        return !UserData.Instance.Lock && UserData.Instance.Dump(this);
    }

    (SaveFile File, JsonObject Json)? ISaved.ToSave(bool force) => _isDirty || force ? (_file, SerializeWithReceipts()) : null;

    bool ISaved.IsUnopened => _file.IsUnopened;

    void ISaved.OnSaved(bool isWritten) => _isDirty = !isWritten;

    /// <summary>
    /// Initialises the manager, and does so again from its defaults if what its file held makes that fail. A damaged file
    /// of the game's own is thrown on, with the save left as it is.
    /// </summary>
    public void InitOrStartAfresh()
    {
        var hadFile = _file.Exists;
        try
        {
            Init();
        }
        catch (Exception exception) when (hadFile && ContentException.In(exception) is null)
        {
            if (_file.Exists)
            {
                _file.SetAside(exception);
            }

            Reset();
            Init();
        }
    }
}
