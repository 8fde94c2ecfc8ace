using System.Reflection;
using System.Runtime.InteropServices;

namespace Hayloft.Engine;

/// <summary>The system's own libraries that the engine draws and shapes text with.</summary>
public static class NativeLibraries
{
    private static readonly (string Name, Assembly Wrapper)[] Engine =
    [
        ("libSkiaSharp", typeof(SkiaSharp.SKObject).Assembly),
        ("libHarfBuzzSharp", typeof(HarfBuzzSharp.Blob).Assembly),
    ];

    /// <summary>
    /// Loads these and any others as their wrappers would, before anything needs them. Gives the name of the first that
    /// cannot be loaded, being missing or made for another system, or null.
    /// </summary>
    public static string? FirstUnloadable(params (string Name, Assembly Wrapper)[] others) =>
        Engine.Concat(others).FirstOrDefault(library => !NativeLibrary.TryLoad(library.Name, library.Wrapper, null, out _)).Name;
}
