using System.Collections;

namespace Hayloft.Engine;

/// <summary>A node's children or components, in order. It takes additions so that a tree can be one nested initialiser.</summary>
public sealed class Members<T> : IReadOnlyList<T>
{
    private readonly Action<T> _add;

    internal Members(Action<T> add) => _add = add;

    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int index] => Items[index];

    public void Add(T member) => _add(member);

    public void Add(IEnumerable<T> members)
    {
        foreach (var member in members)
        {
            _add(member);
        }
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
