namespace Hayloft.Engine;

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed record TextLayout(Font Font, string Lines, float FontSize, Vector2 Size)
{
    public const float LineHeight = 1.2f;
    private const float SmallestSize = 6;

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
        foreach (var word in paragraph.Split(' '))
        {
            if (line is not null && Font.Current.Measure($"{line} {word}") > width)
            {
                yield return line;
                line = null;
            }

            line = line is null ? word : $"{line} {word}";
        }

        yield return line ?? "";
    }
}
