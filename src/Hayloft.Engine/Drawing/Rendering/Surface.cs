using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Pixels to draw on: in memory, in a window's buffer, or on the GPU.</summary>
public sealed class Surface : IDisposable
{
    private readonly SKSurface _surface;
    private readonly GRContext? _gpu;
    private SKPixmap? _pixels;

    // Without it, Skia keeps to the instructions of the oldest processors.
    static Surface() => SKGraphics.Init();

    internal Surface(SKSurface surface, int width, int height, GRContext? gpu = null)
    {
        _surface = surface;
        _gpu = gpu;
        Canvas = surface.Canvas;
        Size = new(width, height);
    }

    public Vector2 Size { get; }

    /// <summary>Whether the last frame is still there when the next is drawn.</summary>
    internal bool KeepsPixels => _gpu is null;

    internal SKCanvas Canvas { get; }

    /// <summary>The pixels themselves, where they are in memory.</summary>
    internal SKPixmap? Pixels => _gpu is null ? _pixels ??= _surface.PeekPixels() : null;

    public static Surface InMemory(int width, int height) => new(SKSurface.Create(Info(width, height)), width, height);

    /// <summary>Draws straight into someone else's BGRA pixels.</summary>
    public static Surface Over(nint pixels, int width, int height, int rowBytes) =>
        new(SKSurface.Create(Info(width, height), pixels, rowBytes), width, height);

    public byte[] ToPng()
    {
        using var image = _surface.Snapshot();
        return image.ToPng();
    }

    public Colour PixelAt(int x, int y)
    {
        using var pixels = _surface.PeekPixels();
        return Colour.Hex((int)(uint)pixels.GetPixelColor(x, y));
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        _surface.Dispose();
    }

    internal void Flush() => _gpu?.Flush();

    /// <summary>The pixels that surfaces and rasters alike are drawn in.</summary>
    internal static SKImageInfo Info(int width, int height, bool isOpaque = false) =>
        new(width, height, SKColorType.Bgra8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
