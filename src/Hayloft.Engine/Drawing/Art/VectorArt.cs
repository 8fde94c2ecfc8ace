using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Hayloft.Engine;

/// <summary>An SVG file and the clips beside it.</summary>
internal sealed class VectorArt : Art
{
    private static readonly Lock FirstParse = new();
    private static bool _isParserReady;

    private readonly string _path;
    private readonly Lazy<Rect> _bounds;
    private readonly Lazy<SKPicture> _whole;
    private readonly Lazy<Rig> _rig;

    public VectorArt(string path)
    {
        _path = path;
        _bounds = new(() => Numbers(Read().Attribute("viewBox")) is [var x, var y, var width, var height]
            ? Rect.At(new(x, y), new(width, height))
            : throw new InvalidDataException($"{path} has no viewBox."));
        _whole = new(() => Record(Read()));
        _rig = new(() => new Rig(this, Read(), ClipFile.Read(path)));
    }

    public override string Name => Path.GetFileNameWithoutExtension(_path);

    public override Rect Bounds => _bounds.Value;

    public Rig Rig => _rig.Value;

    public static float[] Numbers(XAttribute? attribute) =>
        [.. (attribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.Parse(text, CultureInfo.InvariantCulture))];

    /// <summary>Turns an SVG document with this art's view box into drawing commands, with the view box's corner at 0, 0.</summary>
    public SKPicture Record(XElement document)
    {
        document.SetAttributeValue("width", Bounds.Width);
        document.SetAttributeValue("height", Bounds.Height);
        var text = document.ToString(SaveOptions.DisableFormatting);
        if (Volatile.Read(ref _isParserReady))
        {
            return Record(text);
        }

        // The parser fills tables of its own on first use; from then on, documents are parsed side by side.
        lock (FirstParse)
        {
            var picture = Record(text);
            Volatile.Write(ref _isParserReady, true);
            return picture;
        }
    }

    /// <summary>Does now what the first frame that shows the art would have to. Only art with clips is parsed for a skeleton.</summary>
    public void Parse(bool asSkeleton) => _ = asSkeleton && File.Exists(ClipFile.PathBeside(_path)) ? (object)Rig.Pieces : _whole.Value;

    private SKPicture Record(string document)
    {
        // Not disposed: it owns the picture, which lives as long as the process.
        var picture = new SKSvg().FromSvg(document) ?? throw new InvalidDataException($"{_path} is no drawing.");
        MemoryUse.AddDrawing(picture);
        return picture;
    }

    internal override void Draw(SKCanvas canvas) => canvas.DrawPicture(_whole.Value, Bounds.Left, Bounds.Top);

    private XElement Read() => XElement.Load(_path);
}
