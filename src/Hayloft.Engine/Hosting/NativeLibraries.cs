using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Hayloft.Engine;

/// <summary>The system's own libraries that the engine draws and shapes text with.</summary>
public static partial class NativeLibraries
{
    private static readonly (string Name, Assembly Wrapper)[] Engine =
    [
        ("libSkiaSharp", typeof(SkiaSharp.SKObject).Assembly),
        ("libHarfBuzzSharp", typeof(HarfBuzzSharp.Blob).Assembly),
    ];

    /// <summary>
    /// Loads these and any others as their wrappers would, before anything needs them. Gives the one line that tells why
    /// the first that cannot be loaded cannot, or null when all can.
    /// </summary>
    public static string? WhyUnloadable(params (string Name, Assembly Wrapper)[] others)
    {
        foreach (var (name, wrapper) in Engine.Concat(others))
        {
            try
            {
                NativeLibrary.Load(name, wrapper, null);
            }
            catch (Exception failure) when (failure is DllNotFoundException or BadImageFormatException)
            {
                return Explain(name, failure.Message, Directory.EnumerateFiles(AppContext.BaseDirectory, $"*{name}*").Any());
            }
        }

        return null;
    }

    /// <summary>
    /// Tells from the loader's message, which gives the system's words for each file it tried, whether a library that the
    /// game's needs is the system's and missing, or the game's own is missing or made for another system. Where the message
    /// names no file, as on Windows, whether the game's folder holds the library tells the last two apart.
    /// </summary>
    public static string Explain(string name, string message, bool isInGameFolder)
    {
        var tried = message.Split('\n').Select(line => Tried().Match(line.Trim())).Where(line => line.Success).ToList();
        if (tried.FirstOrDefault(line => !Path.GetFileName(line.Groups["file"].Value).Contains(name, StringComparison.Ordinal)) is { } needed)
        {
            return $"The game's library {name} needs {Path.GetFileName(needed.Groups["file"].Value)}, which cannot be loaded ({needed.Value}). "
                + "That library belongs to the system, not to the game: install it with the system's packages.";
        }

        if (tried.Count > 0 ? tried.All(line => line.Groups["reason"].Value.Contains("No such file", StringComparison.Ordinal)) : !isInGameFolder)
        {
            return $"The game's library {name} is missing. Install the game again.";
        }

        var why = tried.FirstOrDefault(line => !line.Groups["reason"].Value.Contains("No such file", StringComparison.Ordinal))?.Value
            ?? message.Split(". ")[0].TrimEnd('.');
        return $"The game's library {name} cannot be loaded ({why}). Install the game made for this system.";
    }

    // The system's words for one file, as the loader gives them: "libfontconfig.so.1: cannot open shared object file".
    [GeneratedRegex(@"^(?<file>[^\s:]+\.(so(\.\d+)*|dylib|dll)): (?<reason>.+)$")]
    private static partial Regex Tried();
}
