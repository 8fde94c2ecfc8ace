using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>
/// A drawing of the art folder, as the build compiled it, and the clips beside it. A file that cannot be read is drawn
/// as nothing, its clips keep their timing without moving anything, and the game is told once.
/// </summary>
internal sealed class VectorArt : Art
{
    private static readonly Rect NoBounds = Rect.At(default, Vector2.One);

    private readonly string _path;
    private readonly Lazy<Rect> _bounds;
    private readonly Lazy<SKPicture> _whole;
    private readonly Lazy<Rig> _rig;
    private Exception? _damage;

    public VectorArt(string path)
    {
        _path = path;
        _bounds = new(() => OrIfDamaged(
            () => ArtFile.ReadViewBox(path) is var box && box.Z > 0 && box.W > 0
                ? Rect.At(new(box.X, box.Y), new(box.Z, box.W))
                : throw new InvalidDataException("The view box is empty."),
            () => NoBounds));
        _whole = new(() => Counted(OrIfDamaged(() => ArtFile.ReadWhole(path), Nothing)));
        _rig = new(() =>
        {
            var clips = OrIfDamaged(() => ClipFile.Read(path), () => []);
            return OrIfDamaged(
                () =>
                {
                    var (bones, pieces) = ArtFile.ReadRig(path);
                    return new Rig(this, bones, [.. pieces.Select(piece => (piece.Bone, Counted(piece.Commands)))], clips);
                },
                () => new Rig(this, [], [], Still(clips)));
        });
    }

    public override string Name => Path.GetFileNameWithoutExtension(_path);

    public string FilePath => _path;

    public override Rect Bounds => _bounds.Value;

    public Rig Rig => _rig.Value;

    /// <summary>Whether some of the file could not be read, so that it shows as nothing.</summary>
    public bool IsDamaged => _damage is not null;

    /// <summary>Does now what the first frame that shows the art would have to. Only art with clips is read for a skeleton.</summary>
    public void Read(bool asSkeleton) => _ = asSkeleton && File.Exists(ClipFile.PathBeside(_path)) ? (object)_rig.Value.Pieces : _whole.Value;

    internal override void Draw(SKCanvas canvas) => canvas.DrawPicture(_whole.Value, Bounds.Left, Bounds.Top);

    // Not disposed: each picture lives as long as the process.
    private static SKPicture Counted(SKPicture picture)
    {
        MemoryUse.AddDrawing(picture);
        return picture;
    }

    private static SKPicture Nothing()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(1, 1));
        return recorder.EndRecording();
    }

    private static Dictionary<string, Clip> Still(Dictionary<string, Clip> clips) =>
        clips.ToDictionary(clip => clip.Key, clip => clip.Value with { Tracks = [] });

    // A damaged file can make the reader throw almost anything, from a short read to an absurd count. A clips file is
    // told by its own name, once however many drawings play it, and they stand still.
    private T OrIfDamaged<T>(Func<T> read, Func<T> instead)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Interlocked.CompareExchange(ref _damage, exception, null);
            if (ContentException.In(exception) is { } clips)
            {
                _ = Told.ContainsKey(clips.FilePath) || Damaged.TryAdd(clips.FilePath, $"Cannot read the clips {clips.FilePath}, and what plays them stands still: {clips.Reason}");
            }
            else
            {
                _ = Told.ContainsKey(_path) || Damaged.TryAdd(_path, $"Cannot read the drawing {_path}, which is left out: {exception.Message}");
            }

            return instead();
        }
    }
}
