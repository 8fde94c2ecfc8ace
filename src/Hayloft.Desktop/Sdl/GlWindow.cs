using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hayloft.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class GlWindow(SDL_Window* handle, SDL_GLContextState* context, Gpu gpu) : GameWindow(handle)
{
    /// <summary>Set to 1, it takes OpenGL even where that is emulated: the only way to try this path without a card.</summary>
    private const string ForceVariable = "HAYLOFT_FORCE_GL";

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    public override string DrawingPath => "OpenGL";

    /// <summary>Null without a real card: emulated OpenGL costs twice what drawing on the CPU does.</summary>
    public static GlWindow? TryOpen((int, int) size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Gpu.StencilBits);
        var isForced = Environment.GetEnvironmentVariable(ForceVariable) == "1";
        var handle = isForced || MayHaveCard() ? Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (handle is null)
        {
            return null;
        }

        var context = SDL_GL_CreateContext(handle);
        if (context is not null && (isForced || !IsEmulated()) && Gpu.Open(name => SDL_GL_GetProcAddress(name)) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new(handle, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        return null;
    }

    public override void Dispose()
    {
        Invalidate();
        Renderer.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    protected override Surface CreateSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return gpu.WindowSurface(width, height);
    }

    protected override void PresentChanges(IReadOnlyList<Rect> changed) => SDL_GL_SwapWindow(Handle);

    // Loading the emulator only to learn its name takes a third of a second, and memory that is never given back.
    private static bool MayHaveCard() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    private static bool IsEmulated()
    {
        const uint RendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return Emulators.Any(name.Contains);
    }
}
