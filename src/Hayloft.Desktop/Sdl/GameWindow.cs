using SDL;
using static SDL.SDL3;

namespace Hayloft.Desktop;

/// <summary>The native window, and the way that frames get into it.</summary>
internal abstract unsafe class GameWindow : IDisposable
{
    private Surface? _surface;

    protected GameWindow(SDL_Window* handle) => Handle = handle;

    public SDL_Window* Handle { get; }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public abstract string DrawingPath { get; }

    protected Renderer Renderer { get; } = new() { WaitsForPictures = true };

    /// <summary>Opens a window on the graphics card if there is a real one, else on the CPU.</summary>
    public static GameWindow Open(Options options)
    {
        Renderer.WarmUp();

        // With XInput2 an instant click arrives twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Merely asking for Wayland where there is none prints errors.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        SDL_SetAppMetadata(HayloftGame.Name, HayloftGame.Version, "hayloft");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on.");
        }

        var size = options.Size ?? SizeForScreen();
        GameWindow window = (options.Software ? null : GlWindow.TryOpen(size)) ?? (GameWindow)SoftwareWindow.Open(size);
        SDL_SetWindowMinimumSize(window.Handle, 180, 180);
        return window;
    }

    public bool IsShown { get; private set; }

    /// <summary>Whether the last frame left the window as it was, as the running scene waited for its pictures.</summary>
    public bool ShowsLastScene => Renderer.KeptLastFrame;

    /// <summary>Puts the window on screen with the last frame drawn in it, under an icon given as a PNG file.</summary>
    public void Show(byte[] icon)
    {
        fixed (byte* bytes = icon)
        {
            var picture = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)icon.Length), true);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }

        // SDL waits until the window is mapped, and what was drawn before that is lost: the frame is drawn again at once.
        SDL_ShowWindow(Handle);
        IsShown = true;
        Invalidate();
        Draw();
    }

    /// <summary>A point of the window, as its mouse events give it, on the stage.</summary>
    public Vector2 ToStage(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Matrix3x2.Invert(Stage.FitInto(new(width, height)), out var toStage);
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle), toStage);
    }

    /// <summary>The window was resized or uncovered: its pixels are gone.</summary>
    public void Invalidate()
    {
        _surface?.Dispose();
        _surface = null;
    }

    public void Draw() => Present(Render());

    /// <summary>Draws what changed into the window's pixels, and gives where, for <see cref="Present"/>.</summary>
    public IReadOnlyList<Rect> Render() => (_surface ??= CreateSurface()) is { } surface ? Renderer.Draw(surface) : [];

    /// <summary>Puts what <see cref="Render"/> drew on screen.</summary>
    public void Present(IReadOnlyList<Rect> changed)
    {
        if (changed.Count > 0)
        {
            PresentChanges(changed);
        }
    }

    public virtual void Dispose()
    {
        Invalidate();
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
    }

    protected static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags) => SDL_CreateWindow(
        HayloftGame.Name, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    protected abstract Surface? CreateSurface();

    protected abstract void PresentChanges(IReadOnlyList<Rect> changed);

    private static (int, int) SizeForScreen()
    {
        const float ShareOfScreen = 0.9f;
        SDL_Rect screen;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? Math.Min(Stage.Height, screen.h * ShareOfScreen) : 720;
        return ((int)(height * Stage.Width / Stage.Height), (int)height);
    }
}
