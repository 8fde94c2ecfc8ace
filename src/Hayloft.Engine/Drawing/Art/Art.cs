using System.Collections.Concurrent;
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>A drawing of the content's art folder, or a picture that arrived as bytes.</summary>
public abstract class Art
{
    private static readonly ContentCache<VectorArt> Loaded = new(path => new VectorArt(path));

    /// <summary>What to tell of drawings that could not be read, by path. That may happen on any thread.</summary>
    private protected static readonly ConcurrentDictionary<string, string> Damaged = new();

    /// <summary>The damaged files already told of, or left to the check of the install: each is told once a process.</summary>
    private protected static readonly ConcurrentDictionary<string, bool> Told = new();

    /// <summary>The file's name without folder or ending.</summary>
    public abstract string Name { get; }

    /// <summary>The drawing's extent round its own origin.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The drawing of that name ("icons/coin"). Loading is cheap: nothing is read until it is needed.</summary>
    public static Art Load(string name) => Loaded[PathOf(name, ArtFile.Ending)];

    public static bool Exists(string name) => File.Exists(PathOf(name, ArtFile.Ending));

    /// <summary>A picture from the bytes of a PNG or JPEG file; null if they are none.</summary>
    public static Art? Decode(byte[] bytes)
    {
        const int LargestSide = 4096;
        var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return image is { Width: <= LargestSide, Height: <= LargestSide } ? new BitmapArt(image) : null;
    }

    /// <summary>The drawings whose names match a pattern ("plots/summer-*"). A damaged install may have no art folder.</summary>
    public static IEnumerable<Art> LoadAll(string pattern) => Directory.Exists(Path.Combine(Device.ContentFolder, "art"))
        ? Directory.GetFiles(Path.Combine(Device.ContentFolder, "art"), pattern + ArtFile.Ending, SearchOption.AllDirectories)
            .Select(path => Loaded[path])
        : [];

    /// <summary>Reads drawings on another thread, in order, ahead of their first frame. One with clips is read for a skeleton.</summary>
    public static void Preload(IEnumerable<Art> drawings)
    {
        var waiting = drawings.OfType<VectorArt>().ToList();
        _ = Task.Run(() => waiting.ForEach(drawing => drawing.Read(asSkeleton: true)));
    }

    /// <summary>Reads all that is left on a few other threads, for skeletons and for sprites.</summary>
    public static void PreloadAll()
    {
        // Enough to be done before a player has found a window, few enough to leave the frames their cores.
        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 4, 1, 3) };
        var all = LoadAll("*").OfType<VectorArt>().ToList();
        var steps = all.Select(drawing => (Drawing: drawing, AsSkeleton: false)).Concat(all.Select(drawing => (Drawing: drawing, AsSkeleton: true)));
        _ = Task.Run(() => MemoryPolicy.RunBigJob(steps, threads, step => step.Drawing.Read(step.AsSkeleton)));
    }

    /// <summary>Tells the console, once each, of this launch's drawings found unreadable since the last call.</summary>
    internal static void TellDamage()
    {
        if (Damaged.IsEmpty)
        {
            return;
        }

        foreach (var path in Damaged.Keys.Where(path => path.StartsWith(Device.ContentFolder, StringComparison.Ordinal)))
        {
            if (Damaged.TryRemove(path, out var message) && Told.TryAdd(path, true) && ShippedFiles.IsWhole(path))
            {
                EngineConsole.Error(message);
            }
        }
    }

    /// <summary>The picture as a PNG file whose longer side has this many pixels.</summary>
    public byte[] EncodePng(int side)
    {
        var scale = side / Math.Max(Bounds.Width, Bounds.Height);
        var picture = new ArtPicture(this, Rect.At(default, Vector2.Round(Bounds.Size * scale)), Rect.Unit, default, 0);
        using var image = Rasteriser.Rasterise(picture, 1).Image;
        return image.ToPng();
    }

    public override string ToString() => Name;

    internal abstract void Draw(SKCanvas canvas);

    private static string PathOf(string name, string ending) => Path.Combine(Device.ContentFolder, "art", name + ending);

    private sealed class BitmapArt(SKImage image) : Art
    {
        public override string Name => "bitmap";

        public override Rect Bounds => new(0, 0, image.Width, image.Height);

        internal override void Draw(SKCanvas canvas) => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell));
    }
}
