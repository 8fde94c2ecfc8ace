namespace Hayloft.Game.Core;

/// <summary>A balance table that keeps its rows by id, in file order.</summary>
public abstract class BaseDataStorage<T> : IDataStorage where T : class, IDataStorageObject, new()
{
    private readonly OrderedDictionary<int, T> _data = [];
    private readonly string _deployName;
    private bool _inited;

    protected BaseDataStorage(string deployName)
    {
        _deployName = deployName;
        DataStorageManager.Instance.AddStorage(this);
    }

    /// <summary>Fills the table, unless it is filled already. Throws at a row that cannot be read or repeats an id.</summary>
    public virtual void Init(JsonArray json)
    {
        if (_inited)
        {
            return;
        }

        json.ReadRows(AddRow);
        _inited = true;
        InitCompleted();
    }

    public virtual string GetDeployFileName() => _deployName;

    public virtual void Reset()
    {
        _data.Clear();
        _inited = false;
    }

    public T? GetById(int id) => _data.GetValueOrDefault(id);

    /// <summary>A new list of all rows.</summary>
    public List<T> GetData() => [.. _data.Values];

    /// <summary>Called for each accepted row.</summary>
    protected virtual void DataObjectReaded(T obj)
    {
    }

    protected virtual void InitCompleted()
    {
    }

    private void AddRow(JsonObject json)
    {
        var row = new T();
        if (row.Init(json))
        {
            _data.Add(row.GetId(), row);
            DataObjectReaded(row);
        }
    }
}
