namespace Hayloft.Engine;

/// <summary>A scrolling list or, with <see cref="Columns"/>, grid. Only the rows in sight exist; they are reused as it scrolls.</summary>
public abstract class ListView<TRow, TItem> : ScrollView where TRow : Node, new()
{
    private readonly SortedDictionary<int, TRow> _shown = [];
    private readonly Stack<TRow> _spare = new();

    /// <summary>The room that each item has; its row is centred in it.</summary>
    public Vector2 CellSize { get; init; } = new(100, 100);

    public int Columns { get; init; } = 1;

    /// <summary>Setting it takes a copy, fills every row in sight anew and keeps the scroll position.</summary>
    public IReadOnlyList<TItem> Items
    {
        get;
        set
        {
            field = [.. value];
            var filled = _shown.Where(entry => entry.Key < field.Count).ToList();
            ContentHeight = CellSize.Y * ((field.Count + Columns - 1) / Columns);
            foreach (var (index, row) in filled.Where(entry => _shown.GetValueOrDefault(entry.Key) == entry.Value))
            {
                SetData(row, field[index]);
            }
        }
    } = [];

    /// <summary>The rows in sight, in the order of their items.</summary>
    public IReadOnlyList<TRow> VisibleRows => [.. _shown.Values];

    /// <summary>The row of an item, while it is in sight.</summary>
    public TRow? RowAt(int index) => _shown.GetValueOrDefault(index);

    /// <summary>Makes a row, which may have shown another item before, show this one.</summary>
    protected abstract void SetData(TRow row, TItem item);

    protected override void OnScrolled()
    {
        var first = (int)(Offset / CellSize.Y) * Columns;
        var end = Math.Min(Items.Count, (int)MathF.Ceiling((Offset + Size.Y) / CellSize.Y) * Columns);
        foreach (var (index, row) in _shown.Where(entry => entry.Key < first || entry.Key >= end).ToList())
        {
            _shown.Remove(index);
            row.Active = false;
            _spare.Push(row);
        }

        for (var index = first; index < end; index++)
        {
            if (!_shown.ContainsKey(index))
            {
                Show(index);
            }
        }
    }

    private void Show(int index)
    {
        if (!_spare.TryPop(out var row))
        {
            Content.Children.Add(row = new TRow());
        }

        _shown[index] = row;
        row.Position = CellSize * new Vector2((index % Columns) - ((Columns - 1) / 2f), (index / Columns) + 0.5f);
        row.Active = true;
        SetData(row, Items[index]);
    }
}
