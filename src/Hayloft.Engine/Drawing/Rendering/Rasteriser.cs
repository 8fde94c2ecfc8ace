using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Turns pictures into pixels, several at once on every core, and a large one in strips of rows side by side.</summary>
internal static class Rasteriser
{
    /// <summary>From this many pixels, a picture is rasterised in strips: a sky or a fan of rays takes a frame's time on one core.</summary>
    private const float LargePicture = 256 * 256;

    private const float StripArea = 32 * 1024;

    /// <summary>Rasterises a picture, or only these of its pixels.</summary>
    public static RasterCache.Raster Rasterise(Picture picture, float scale, Rect? part = null)
    {
        var pixels = part ?? PixelsOf(picture, scale);
        using var memory = new RasterMemory(InfoOf(picture, pixels));
        memory.TouchAll();
        using (var surface = memory.NewSurface())
        {
            Draw(surface.Canvas, picture, scale, pixels);
        }

        return new(memory.ToImage(), pixels.TopLeft);
    }

    /// <summary>
    /// Rasterises these pictures side by side on up to <paramref name="cores"/> cores, a large one in strips unless
    /// <paramref name="exact"/>: a curve that a strip's edge cuts is smoothed a little differently. A picture that fails to
    /// draw gives null.
    /// </summary>
    public static RasterCache.Raster?[] RasteriseAll((Picture Picture, float Scale, Rect Pixels)[] pictures, bool exact, int cores)
    {
        var done = new RasterCache.Raster?[pictures.Length];
        var large = new Large?[pictures.Length];
        List<Job> touches = [];
        List<Job> drawings = [];
        List<Rect> strips = [];
        for (var i = 0; i < pictures.Length; i++)
        {
            var pixels = pictures[i].Pixels;
            if (exact || !IsLarge(pixels))
            {
                drawings.Add(new(i, null, -1, pixels.Width * pixels.Height));
                continue;
            }

            var memory = new RasterMemory(InfoOf(pictures[i].Picture, pixels));
            large[i] = new(pixels, memory);
            for (var chunk = 0; chunk < memory.Chunks; chunk++)
            {
                touches.Add(new(i, null, chunk, 0));
            }

            // Each strip plays the whole drawing back, so no more of them than keep the cores busy.
            var area = pixels.Width * pixels.Height;
            SideBySide.CutIntoStrips([Rect.At(Vector2.Zero, pixels.Size)], area / Math.Clamp((int)(area / StripArea), 2, 2 * SideBySide.Cores), 1, strips);
            foreach (var strip in strips)
            {
                drawings.Add(new(i, strip, -1, float.PositiveInfinity));
            }
        }

        // The memory of large pictures is touched before any strip of them is drawn, and then their strips go first and
        // the largest pictures after them, one at a time to whichever core is free, so that none is left last on its own.
        SideBySide.Run(
            touches.Count, cores, (index, _) => large[touches[index].Index]!.Memory.Touch(touches[index].Chunk), (index, _) => large[touches[index].Index]!.Failed = true);
        drawings.Sort((one, other) => other.Order.CompareTo(one.Order));
        SideBySide.Run(drawings.Count, cores, (index, _) =>
        {
            var job = drawings[index];
            var (picture, scale, pixels) = pictures[job.Index];
            if (job.Strip is not { } strip)
            {
                done[job.Index] = Rasterise(picture, scale, pixels);
            }
            else if (!large[job.Index]!.Failed)
            {
                large[job.Index]!.Draw(picture, scale, strip);
            }
        }, (index, _) => large[drawings[index].Index]?.Failed = true);

        for (var i = 0; i < pictures.Length; i++)
        {
            if (large[i] is { } picture)
            {
                done[i] = picture.Failed ? null : new(picture.Memory.ToImage(), picture.Pixels.TopLeft);
                picture.Dispose();
            }
        }

        return done;
    }

    /// <summary>Whether this picture is rasterised in strips, unless exactly.</summary>
    public static bool IsLarge(Rect pixels) => pixels.Width * pixels.Height >= LargePicture && Environment.ProcessorCount > 1;

    /// <summary>All the pixels of a picture at a scale, round its origin.</summary>
    public static Rect PixelsOf(Picture picture, float scale)
    {
        var pixels = picture.Bounds.Transform(Matrix3x2.CreateScale(scale)).Inflate(-0.01f).RoundOut();
        return Rect.At(pixels.TopLeft, Vector2.Max(Vector2.One, pixels.Size));
    }

    private static SKImageInfo InfoOf(Picture picture, Rect pixels) => Surface.Info((int)pixels.Width, (int)pixels.Height, picture.IsOpaque);

    private static void Draw(SKCanvas canvas, Picture picture, float scale, Rect pixels)
    {
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        picture.Draw(canvas);
    }

    /// <summary>A piece of work: a picture, a strip of one, or a piece of one's memory to touch.</summary>
    private sealed record Job(int Index, Rect? Strip, int Chunk, float Order);

    /// <summary>A picture being drawn strip by strip, each through a canvas of its own over the same pixels.</summary>
    private sealed class Large(Rect pixels, RasterMemory memory) : IDisposable
    {
        public Rect Pixels => pixels;

        public RasterMemory Memory => memory;

        // The frame that shows a picture that cannot be drawn rasterises it again, and reports what went wrong.
        public bool Failed { get; set; }

        public void Dispose() => memory.Dispose();

        public void Draw(Picture picture, float scale, Rect strip)
        {
            using var alias = memory.NewSurface();
            alias.Canvas.ClipRect(strip.ToSkia());
            Rasteriser.Draw(alias.Canvas, picture, scale, pixels);
        }
    }
}
