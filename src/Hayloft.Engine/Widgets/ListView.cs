namespace Hayloft.Engine;

/// <summary>A scrolling list or, with <see cref="Columns"/>, grid. Only the rows in sight exist; they are reused as it scrolls.</summary>
public abstract class ListView<TRow, TItem> : ScrollView where TRow : Node, new()
{
    // The rows of the items from _first on, in their order: the items in sight are always a run.
    private readonly List<TRow> _inSight = [];
    private readonly Stack<TRow> _spare = new();
    private int _first;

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
            var (first, end) = (_first, _first + _inSight.Count);
            ContentHeight = CellSize.Y * ((field.Count + Columns - 1) / Columns);

            // The rows that have just come into sight were filled as they came; those that stayed are filled now.
            for (var index = Math.Max(first, _first); index < Math.Min(end, _first + _inSight.Count); index++)
            {
                SetData(_inSight[index - _first], field[index]);
            }
        }
    } = [];

    /// <summary>The rows in sight, in the order of their items.</summary>
    public IReadOnlyList<TRow> VisibleRows => [.. _inSight];

    /// <summary>The row of an item, while it is in sight.</summary>
    public TRow? RowAt(int index) => index >= _first && index < _first + _inSight.Count ? _inSight[index - _first] : null;

    /// <summary>Makes the rows that fill it now, rather than as it is first filled: that may be in a player's frame.</summary>
    public void MakeRowsAhead()
    {
        var rows = ((int)MathF.Ceiling(Size.Y / CellSize.Y) + 1) * Columns;
        var made = Enumerable.Range(0, Math.Max(0, rows - _spare.Count - _inSight.Count)).Select(_ => new TRow { Active = false }).ToList();
        Content.Children.Add(made);

        // The first to be taken is the first in the tree, as a row made when it is needed would be.
        made.Reverse();
        made.ForEach(_spare.Push);
    }

    /// <summary>Makes a row, which may have shown another item before, show this one.</summary>
    protected abstract void SetData(TRow row, TItem item);

    protected override void OnScrolled()
    {
        var first = (int)(Offset / CellSize.Y) * Columns;
        var end = Math.Max(first, Math.Min(Items.Count, (int)MathF.Ceiling((Offset + Size.Y) / CellSize.Y) * Columns));
        var (keptFirst, keptEnd) = (Math.Max(first, _first), Math.Min(end, _first + _inSight.Count));
        if (keptFirst >= keptEnd)
        {
            (keptFirst, keptEnd) = (first, first);
        }

        while (_inSight.Count > 0 && _first + _inSight.Count > keptEnd)
        {
            PutAway(_inSight.Count - 1);
        }

        for (; _first < keptFirst && _inSight.Count > 0; _first++)
        {
            PutAway(0);
        }

        _first = keptFirst;
        for (var index = keptFirst - 1; index >= first; index--)
        {
            _inSight.Insert(0, Show(index));
            _first = index;
        }

        for (var index = keptEnd; index < end; index++)
        {
            _inSight.Add(Show(index));
        }
    }

    private void PutAway(int place)
    {
        var row = _inSight[place];
        _inSight.RemoveAt(place);
        row.Active = false;
        _spare.Push(row);
    }

    private TRow Show(int index)
    {
        if (!_spare.TryPop(out var row))
        {
            Content.Children.Add(row = new TRow());
        }

        row.Position = CellSize * new Vector2((index % Columns) - ((Columns - 1) / 2f), (index / Columns) + 0.5f);
        row.Active = true;
        SetData(row, Items[index]);
        return row;
    }
}
