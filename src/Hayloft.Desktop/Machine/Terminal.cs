using System.Runtime.InteropServices;
using SDL;

namespace Hayloft.Desktop;

/// <summary>
/// Where the one line that tells why the game cannot start is shown. Started from a terminal, the game writes it there;
/// started from the desktop, where nobody reads its output, it also shows it in a message box.
/// </summary>
/// <remarks>
/// The Windows build is a windowed program, which starts without standard handles: started from a console it writes
/// to that console, and started from Explorer it has none.
/// </remarks>
internal static unsafe partial class Terminal
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint AttachParentProcess = uint.MaxValue;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;
    private const uint ErrorIcon = 0x10;

    private static bool _isMissing;

    /// <summary>Called first thing: the framework's console takes the standard handles on its first use.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || IsOpen(GetStdHandle(StandardError)))
        {
            return;
        }

        _isMissing = !AttachConsole(AttachParentProcess);
        if (!_isMissing && !IsOpen(GetStdHandle(StandardError)))
        {
            // Not every Windows hands the console's handles out on attaching.
            var console = CreateFile("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
            _isMissing = !IsOpen(console) || !SetStdHandle(StandardError, console) || !SetStdHandle(StandardOutput, console);
        }
    }

    /// <summary>The one line that tells why the game does not start.</summary>
    public static void Refuse(string message)
    {
        if (OperatingSystem.IsWindows())
        {
            if (_isMissing)
            {
                _ = MessageBox(0, message, HayloftGame.Name, ErrorIcon);
            }
            else
            {
                Console.Error.WriteLine($"hayloft: {message}");
            }

            return;
        }

        // Written in any case, for a desktop that keeps the output of what it starts in a journal.
        Console.Error.WriteLine($"hayloft: {message}");
        if (Console.IsErrorRedirected)
        {
            ShowMessageBox(message);
        }
    }

    /// <summary>SDL's own box needs no window, and gives up quietly where there is no display or no SDL.</summary>
    private static void ShowMessageBox(string message)
    {
        try
        {
            _ = SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, HayloftGame.Name, message, null);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
        }
    }

    private static bool IsOpen(nint handle) => handle is not (0 or -1);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFile(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("user32", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
