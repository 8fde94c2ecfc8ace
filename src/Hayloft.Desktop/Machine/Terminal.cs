using System.Runtime.InteropServices;

namespace Hayloft.Desktop;

/// <summary>
/// The Windows build is a windowed program, which starts without standard handles. Started from a console it writes to
/// that console; started from Explorer it has none, and a refusal to start is shown in a message box instead.
/// </summary>
internal static partial class Terminal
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
        if (_isMissing)
        {
            _ = MessageBox(0, message, HayloftGame.Name, ErrorIcon);
        }
        else
        {
            Console.Error.WriteLine($"hayloft: {message}");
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
