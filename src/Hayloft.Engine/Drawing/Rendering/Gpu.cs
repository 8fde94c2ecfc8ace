using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>The current OpenGL context, as something to draw with.</summary>
public sealed class Gpu : IDisposable
{
    public const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly GRContext _context;

    private Gpu(GRContext context) => _context = context;

    /// <summary>Null if the context is not good enough.</summary>
    public static Gpu? Open(Func<string, nint> findFunction)
    {
        // A GLX loader answers for any name, and Skia would then call into an EGL that isn't there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new(context) : null;
    }

    public Surface WindowSurface(int width, int height)
    {
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return new(SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), width, height, _context);
    }

    public void Dispose() => _context.Dispose();
}
