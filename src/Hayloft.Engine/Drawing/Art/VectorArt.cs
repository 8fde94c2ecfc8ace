using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>A drawing of the art folder, as the build compiled it, and the clips beside it.</summary>
internal sealed class VectorArt : Art
{
    private readonly string _path;
    private readonly Lazy<Rect> _bounds;
    private readonly Lazy<SKPicture> _whole;
    private readonly Lazy<Rig> _rig;

    public VectorArt(string path)
    {
        _path = path;
        _bounds = new(() => ArtFile.ReadViewBox(path) is var box && box.Z > 0 && box.W > 0
            ? Rect.At(new(box.X, box.Y), new(box.Z, box.W))
            : throw new InvalidDataException($"{path} has an empty view box."));
        _whole = new(() => Counted(ArtFile.ReadWhole(path)));
        _rig = new(() =>
        {
            var (bones, pieces) = ArtFile.ReadRig(path);
            return new Rig(this, bones, [.. pieces.Select(piece => (piece.Bone, Counted(piece.Commands)))], ClipFile.Read(path));
        });
    }

    public override string Name => Path.GetFileNameWithoutExtension(_path);

    public override Rect Bounds => _bounds.Value;

    public Rig Rig => _rig.Value;

    /// <summary>Does now what the first frame that shows the art would have to. Only art with clips is read for a skeleton.</summary>
    public void Read(bool asSkeleton) => _ = asSkeleton && File.Exists(ClipFile.PathBeside(_path)) ? (object)Rig.Pieces : _whole.Value;

    internal override void Draw(SKCanvas canvas) => canvas.DrawPicture(_whole.Value, Bounds.Left, Bounds.Top);

    // Not disposed: each picture lives as long as the process.
    private static SKPicture Counted(SKPicture picture)
    {
        MemoryUse.AddDrawing(picture);
        return picture;
    }
}
