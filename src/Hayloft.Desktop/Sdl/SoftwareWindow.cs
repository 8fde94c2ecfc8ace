using SDL;
using static SDL.SDL3;

namespace Hayloft.Desktop;

/// <summary>Draws on the CPU, straight into the window's buffer, and hands the system only the rectangles that changed.</summary>
internal sealed unsafe class SoftwareWindow(SDL_Window* handle) : GameWindow(handle)
{
    public override string DrawingPath => "CPU";

    public static SoftwareWindow Open((int, int) size)
    {
        // Only these systems show a plain buffer by themselves; elsewhere SDL must put it through a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var handle = Create(size, 0);
        return handle is null ? throw new StartupException($"Cannot open a window: {SDL_GetError()}") : new(handle);
    }

    protected override Surface? CreateSurface()
    {
        var buffer = SDL_GetWindowSurface(Handle);
        if (buffer is null)
        {
            return null;
        }

        return buffer->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? Surface.Over(buffer->pixels, buffer->w, buffer->h, buffer->pitch)
            : throw new StartupException("The display must have 24-bit colour.");
    }

    protected override void PresentChanges(IReadOnlyList<Rect> changed)
    {
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
        {
            rects[i] = new() { x = (int)changed[i].Left, y = (int)changed[i].Top, w = (int)changed[i].Width, h = (int)changed[i].Height };
        }

        if (!SDL_UpdateWindowSurfaceRects(Handle, rects, changed.Count))
        {
            Invalidate();
        }
    }
}
