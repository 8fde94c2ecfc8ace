namespace Hayloft.Engine;

/// <summary>Cuts rectangles that may cross into rectangles that cover the same pixels, each of them once.</summary>
internal static class Disjoint
{
    private const int OnTheStack = 128;

    /// <summary>
    /// Between each two edges, top or bottom, of any of the rectangles, the runs of columns that they cover are pieces; a
    /// piece goes on down while the run below it is the same, so that a wide band crossed by a leaf stays a few pieces.
    /// </summary>
    public static void Cut(List<Rect> rects, List<Rect> pieces)
    {
        pieces.Clear();
        var count = rects.Count;
        Span<float> edges = count <= OnTheStack ? stackalloc float[2 * count] : new float[2 * count];
        Span<float> lefts = count <= OnTheStack ? stackalloc float[count] : new float[count];
        Span<float> rights = count <= OnTheStack ? stackalloc float[count] : new float[count];
        Span<int> open = count <= OnTheStack ? stackalloc int[count] : new int[count];
        Span<int> opening = count <= OnTheStack ? stackalloc int[count] : new int[count];
        for (var i = 0; i < count; i++)
        {
            (edges[2 * i], edges[(2 * i) + 1]) = (rects[i].Top, rects[i].Bottom);
        }

        edges = edges[..SortDistinct(edges)];
        var openCount = 0;
        for (var edge = 0; edge + 1 < edges.Length; edge++)
        {
            var (top, bottom) = (edges[edge], edges[edge + 1]);
            var runs = 0;
            foreach (var rect in rects)
            {
                if (rect.Top <= top && rect.Bottom >= bottom && !rect.IsEmpty)
                {
                    (lefts[runs], rights[runs]) = (rect.Left, rect.Right);
                    runs++;
                }
            }

            runs = Merge(lefts[..runs], rights[..runs]);
            var (above, openingCount) = (0, 0);
            for (var run = 0; run < runs; run++)
            {
                // The pieces that end on this row are in order of their left edges, as the runs are.
                while (above < openCount && pieces[open[above]].Left < lefts[run])
                {
                    above++;
                }

                var index = above < openCount && pieces[open[above]].Left == lefts[run] && pieces[open[above]].Right == rights[run] ? open[above] : -1;
                if (index >= 0)
                {
                    pieces[index] = pieces[index] with { Bottom = bottom };
                }
                else
                {
                    index = pieces.Count;
                    pieces.Add(new(lefts[run], top, rights[run], bottom));
                }

                opening[openingCount++] = index;
            }

            opening[..openingCount].CopyTo(open);
            openCount = openingCount;
        }
    }

    // Sorts the runs by their left edges and joins those that overlap or touch; gives how many are left.
    private static int Merge(Span<float> lefts, Span<float> rights)
    {
        for (var i = 1; i < lefts.Length; i++)
        {
            for (var j = i; j > 0 && lefts[j - 1] > lefts[j]; j--)
            {
                (lefts[j - 1], lefts[j]) = (lefts[j], lefts[j - 1]);
                (rights[j - 1], rights[j]) = (rights[j], rights[j - 1]);
            }
        }

        var kept = 0;
        for (var i = 0; i < lefts.Length; i++)
        {
            if (kept > 0 && lefts[i] <= rights[kept - 1])
            {
                rights[kept - 1] = Math.Max(rights[kept - 1], rights[i]);
            }
            else
            {
                (lefts[kept], rights[kept]) = (lefts[i], rights[i]);
                kept++;
            }
        }

        return kept;
    }

    private static int SortDistinct(Span<float> values)
    {
        for (var i = 1; i < values.Length; i++)
        {
            for (var j = i; j > 0 && values[j - 1] > values[j]; j--)
            {
                (values[j - 1], values[j]) = (values[j], values[j - 1]);
            }
        }

        var kept = 0;
        for (var i = 0; i < values.Length; i++)
        {
            if (kept == 0 || values[i] != values[kept - 1])
            {
                values[kept++] = values[i];
            }
        }

        return kept;
    }
}
