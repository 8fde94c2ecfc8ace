namespace Hayloft.Engine;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed record TextLayout(Font Font, string Lines, float FontSize, Vector2 Size)
{
    public const float LineHeight = 1.2f;
    private const float SmallestSize = 6;
    private static readonly char[] Slashes = ['/', '\\'];

    /// <summary>A side of the box that is 0 sets no limit.</summary>
    public static TextLayout Fit(string text, float fontSize, Vector2 box, bool wraps)
    {
        for (var size = fontSize; ; size = Math.Max(SmallestSize, size - 1))
        {
            var lines = text.Split('\n').SelectMany(line => wraps && box.X > 0 ? WrapEvenly(line, box.X / size) : [line]).ToList();
            var extent = new Vector2(lines.Max(Font.Current.Measure), 1 + ((lines.Count - 1) * LineHeight)) * size;
            if (size <= SmallestSize || ((box.X <= 0 || extent.X <= box.X) && (box.Y <= 0 || extent.Y <= box.Y)))
            {
                return new(Font.Current, string.Join('\n', lines), size, extent);
            }
        }
    }

    // As few lines as the width allows, but no wider than they need be, so that no word is left alone on the last.
    private static List<string> WrapEvenly(string paragraph, float width)
    {
        List<string> lines = [.. Wrap(paragraph, width)];
        while (lines.Count > 1)
        {
            var narrower = lines.Max(Font.Current.Measure) * 0.99f;
            List<string> evener = [.. Wrap(paragraph, narrower)];
            if (evener.Count > lines.Count || evener.Max(Font.Current.Measure) >= narrower)
            {
                break;
            }

            lines = evener;
        }

        return lines;
    }

    private static IEnumerable<string> Wrap(string paragraph, float width)
    {
        string? line = null;
        foreach (var (piece, glue) in Pieces(paragraph, width))
        {
            if (line is not null && Font.Current.Measure(line + glue + piece) > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? piece : line + glue + piece;
        }

        yield return line ?? "";
    }

    // The words, each with what joins it to the one before. A word too wide for a line, such as a folder's path, is cut
    // after each of its slashes rather than shrinking the whole text.
    private static IEnumerable<(string Piece, string Glue)> Pieces(string paragraph, float width)
    {
        foreach (var word in paragraph.Split(' '))
        {
            var glue = " ";
            foreach (var piece in Font.Current.Measure(word) > width ? CutAfterSlashes(word) : [word])
            {
                yield return (piece, glue);
                glue = "";
            }
        }
    }

    private static IEnumerable<string> CutAfterSlashes(string word)
    {
        var start = 0;
        for (var end = word.IndexOfAny(Slashes); end >= 0 && end < word.Length - 1; end = word.IndexOfAny(Slashes, start))
        {
            yield return word[start..(end + 1)];
            start = end + 1;
        }

        yield return word[start..];
    }
}
