using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>Works out which rectangles of the surface differ between two frames.</summary>
internal sealed class Damage
{
    // Redrawing this many pixels too many costs about as much as one more rectangle.
    private const float MergeSlack = 3000;

    private readonly Dictionary<DrawItem, int> _unmatched = [];

    public List<Rect> Rects { get; } = [];

    public void Compare(List<DrawItem> before, List<DrawItem> after)
    {
        Rects.Clear();
        _unmatched.Clear();
        var old = CollectionsMarshal.AsSpan(before);
        var now = CollectionsMarshal.AsSpan(after);
        for (var i = 0; i < Math.Max(old.Length, now.Length); i++)
        {
            if (i >= old.Length || i >= now.Length || old[i] != now[i])
            {
                Count(old, i, -1);
                Count(now, i, 1);
            }
        }

        foreach (var item in _unmatched.Keys)
        {
            Add(item.Area);
        }
    }

    public void Everything(Rect surface)
    {
        Rects.Clear();
        Rects.Add(surface);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    // An item that merely moved within the list is in both frames, and cancels out. Twins within one frame must not.
    private void Count(Span<DrawItem> items, int index, int sign)
    {
        if (index < items.Length && (CollectionsMarshal.GetValueRefOrAddDefault(_unmatched, items[index], out _) += sign) == 0)
        {
            _unmatched.Remove(items[index]);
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
