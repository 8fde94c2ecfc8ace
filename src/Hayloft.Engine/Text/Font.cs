using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Hayloft.Engine;

/// <summary>
/// The bold cut of a font family: the game's own file of it, else the system's, else the system's bold sans.
/// Measures are per pixel of font size.
/// </summary>
public sealed class Font : IDisposable
{
    private const string DefaultFamily = "Comfortaa";
    private const float ShapingSize = 100;

    // An outline grows into a blank from both sides, and "200 aa" must stay two words.
    private const float BlankTracking = 4;
    private const int MostKeptWords = 4000;

    private static readonly ContentCache<SKTypeface?> Bundled = new(path => SKTypeface.FromFile(path));

    private static readonly ContentCache<SKTypeface> Installed = new(family =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));

    private readonly string _family;
    private readonly SKFont _font;
    private readonly SKShaper _shaper;
    private readonly ushort[] _unkerned;
    private readonly ushort[] _blanks;
    private readonly Dictionary<string, float> _widths = [];

    // Text is rasterised on several threads at once, and the shaper and the widths are shared.
    private readonly Lock _shaping = new();

    private Font(string family)
    {
        var file = FileIn(Device.ContentFolder, _family = family);
        // A file cut short can still open, and then draws every glyph blank.
        var bundled = File.Exists(file) && ShippedFiles.IsWhole(file) ? Bundled[file] : null;
        var typeface = bundled ?? Installed[family];
        Face = $"{typeface.FamilyName} from {(bundled is null ? "the system" : Path.GetRelativePath(Device.ContentFolder, file))}";
        _font = new(typeface, ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        _shaper = new(typeface);
        _unkerned = _font.GetGlyphs(".,'’ \u00a0");
        _blanks = _font.GetGlyphs(" \u00a0");
        Thickening = typeface.FamilyName == DefaultFamily ? 0.06f : 0;
    }

    /// <summary>The font of every label.</summary>
    public static Font Current => Launch.Get(static () => new Font(DefaultFamily));

    /// <summary>The family drawn and where it was read from, as the log tells it.</summary>
    public string Face { get; }

    /// <summary>Comfortaa's boldest cut is still light for a game, so its glyphs get a stroke this wide.</summary>
    internal float Thickening { get; }

    internal float CapHeight => _font.Metrics.CapHeight is > 0 and var height ? height / ShapingSize : 0.72f;

    /// <summary>
    /// Whether there is a face to draw with: the game's own file in a content folder, if it is as it shipped and can be
    /// read, or any of the system's. Without one, shaping the first label fails.
    /// </summary>
    public static bool CanBeFound(string contentFolder) =>
        ShippedFiles.IsAsShipped(contentFolder, Path.GetRelativePath(contentFolder, FileIn(contentFolder, DefaultFamily)))
        && Bundled[FileIn(contentFolder, DefaultFamily)] is not null
        || SKFontManager.Default.FontFamilyCount > 0;

    public static void Use(string family)
    {
        if (Current._family != family)
        {
            Current.Dispose();
            Launch.Provide(new Font(family));
        }
    }

    private static string FileIn(string contentFolder, string family) => Path.Combine(contentFolder, "fonts", $"{family}-Bold.ttf");

    public bool HasGlyphs(string text) => _font.ContainsGlyphs(text.ReplaceLineEndings(""));

    public void Dispose()
    {
        _shaper.Dispose();
        _font.Dispose();
    }

    internal float Measure(string text)
    {
        lock (_shaping)
        {
            if (!_widths.TryGetValue(text, out var width))
            {
                if (_widths.Count >= MostKeptWords)
                {
                    _widths.Clear();
                }

                _widths[text] = width = text.Length == 0 ? 0 : Shape(text).Width / ShapingSize;
            }

            return width;
        }
    }

    /// <summary>Draws one line with the left end of its baseline at a point. The paint's stroke width is per pixel of font size.</summary>
    internal void Draw(SKCanvas canvas, string text, Vector2 at, float size, Colour colour, float stroke)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke * ShapingSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(at.X, at.Y);
        canvas.Scale(size / ShapingSize);
        if (text.Length > 0)
        {
            using var blob = Blob(text);
            if (blob is not null)
            {
                canvas.DrawText(blob, 0, 0, paint);
            }
        }
    }

    private SKTextBlob? Blob(string text)
    {
        lock (_shaping)
        {
            var (glyphs, points, _) = Shape(text);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(glyphs, _font, points);
            return builder.Build();
        }
    }

    // Thickened glyphs need that much more room between them, or they run together.
    private (ushort[] Glyphs, SKPoint[] Points, float Width) Shape(string text)
    {
        var shaped = _shaper.Shape(text, _font);
        var tracking = Thickening * ShapingSize / 3;
        ushort[] glyphs = [.. shaped.Codepoints.Select(glyph => (ushort)glyph)];
        var (kerned, points, advances) = (shaped.Points, new SKPoint[glyphs.Length], _font.GetGlyphWidths(glyphs));
        var shift = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (i > 0)
            {
                // Kerning tucks a point under the digit beside it, and 9.99 then reads as 999. It closes the blank in "1 Trl" too.
                var isUnkerned = _unkerned.Contains(glyphs[i]) || _unkerned.Contains(glyphs[i - 1]);
                shift += tracking + (isUnkerned ? advances[i - 1] - (kerned[i].X - kerned[i - 1].X) : 0);
                shift += _blanks.Contains(glyphs[i - 1]) ? tracking * BlankTracking : 0;
            }

            points[i] = kerned[i] with { X = kerned[i].X + shift };
        }

        return (glyphs, points, shaped.Width + shift);
    }
}
