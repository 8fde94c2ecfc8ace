using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>Works out which rectangles of the surface differ between two frames.</summary>
internal sealed class Damage
{
    // Redrawing this many pixels too many costs about as much as one more rectangle.
    private const float MergeSlack = 3000;

    private readonly Dictionary<DrawItem, int> _placesBefore = [];

    public List<Rect> Rects { get; } = [];

    /// <summary>An item is unchanged only if it also keeps its order among the other unchanged ones.</summary>
    public void Compare(List<DrawItem> before, List<DrawItem> after)
    {
        Rects.Clear();
        _placesBefore.Clear();
        var old = CollectionsMarshal.AsSpan(before);
        for (var i = 0; i < old.Length; i++)
        {
            _placesBefore.TryAdd(old[i], i);
        }

        var next = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(after))
        {
            var place = next < old.Length && old[next] == item ? next : _placesBefore.GetValueOrDefault(item, -1);
            if (place < next)
            {
                Add(item.Area);
            }
            else
            {
                Add(old[next..place]);
                next = place + 1;
            }
        }

        Add(old[next..]);
    }

    public void Everything(Rect surface)
    {
        Rects.Clear();
        Rects.Add(surface);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    private void Add(Span<DrawItem> gone)
    {
        foreach (ref readonly var item in gone)
        {
            Add(item.Area);
        }
    }

    private void Add(Rect rect)
    {
        for (var i = Rects.Count - 1; i >= 0; i--)
        {
            var merged = rect.Union(Rects[i]);
            if (AreaOf(merged) <= AreaOf(rect) + AreaOf(Rects[i]) + MergeSlack)
            {
                Rects.RemoveAt(i);
                rect = merged;
                i = Rects.Count;
            }
        }

        Rects.Add(rect);
    }
}
