/*
 * Checks how NativeLibraries.Explain turns the loader's failure message for a native library into
 * one sentence for the player. The constants hold message pieces as Linux and Windows give them,
 * and the cases join them into whole messages. What decides the Linux answers is the line right
 * after the heading: a different library's name blames the system, the game's own file blames the
 * installation. The flag for the game folder decides between broken and missing when the message
 * names no file.
 */
namespace Hayloft.Tests.Engine;

public sealed class NativeLibrariesTests
{
    /// <summary>
    /// Ends with a line break, so that whatever a case appends begins a line of its own, one for
    /// each file tried.
    /// </summary>
    private const string OnLinux = "Unable to load shared library 'libSkiaSharp' or one of its dependencies. In order to help diagnose "
        + "loading problems, consider using a tool like strace. If you're using glibc, consider setting the LD_DEBUG environment variable: \n";

    /// <summary>
    /// Names no file that was tried. The expected text quotes it without the closing code and full
    /// stop.
    /// </summary>
    private const string OnWindows = "Unable to load DLL 'libSkiaSharp' or one of its dependencies: The specified module could not be found. (0x8007007E)";

    /// <summary>
    /// Follows the telling line in each Linux case. These lines also say "No such file or
    /// directory", so an answer taken from them would call a library missing that is merely of the
    /// wrong ELF class.
    /// </summary>
    private const string Elsewhere = "/usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.0/libSkiaSharp.so: cannot open shared object file: "
        + "No such file or directory\n/opt/hayloft/liblibSkiaSharp.so: cannot open shared object file: No such file or directory\n";

    // The loader's message gives the system's words for each file it tried, the game's own folder first.
    [Theory]
    [InlineData(
        OnLinux + "libfontconfig.so.1: cannot open shared object file: No such file or directory\n" + Elsewhere,
        "The game's library libSkiaSharp needs libfontconfig.so.1, which cannot be loaded (libfontconfig.so.1: cannot open shared object "
        + "file: No such file or directory). That library belongs to the system, not to the game: install it with the system's packages.")]
    [InlineData(
        OnLinux + "/lib/x86_64-linux-gnu/libfontconfig.so.1: file too short\n" + Elsewhere,
        "The game's library libSkiaSharp needs libfontconfig.so.1, which cannot be loaded (/lib/x86_64-linux-gnu/libfontconfig.so.1: file "
        + "too short). That library belongs to the system, not to the game: install it with the system's packages.")]
    [InlineData(
        OnLinux + "/opt/hayloft/libSkiaSharp.so: cannot open shared object file: No such file or directory\n" + Elsewhere,
        "The game's library libSkiaSharp is missing. Install the game again.")]
    [InlineData(
        OnLinux + "/opt/hayloft/libSkiaSharp.so: wrong ELF class: ELFCLASS32\n" + Elsewhere,
        "The game's library libSkiaSharp cannot be loaded (/opt/hayloft/libSkiaSharp.so: wrong ELF class: ELFCLASS32). Install the game "
        + "made for this system.")]
    [InlineData(
        OnWindows,
        "The game's library libSkiaSharp cannot be loaded (Unable to load DLL 'libSkiaSharp' or one of its dependencies: The specified "
        + "module could not be found). Install the game made for this system.")]
    public void A_library_that_cannot_be_loaded_is_told_with_the_loaders_reason_and_whose_it_is(string message, string told) =>
        Assert.Equal(told, NativeLibraries.Explain("libSkiaSharp", message, isInGameFolder: true));

    /// <summary>
    /// Same message as the Windows case above, with the flag false: the answer turns from "cannot
    /// be loaded" to "is missing".
    /// </summary>
    [Fact]
    public void A_library_that_the_loader_names_no_file_for_is_missing_if_the_game_folder_lacks_it() =>
        Assert.Equal("The game's library libSkiaSharp is missing. Install the game again.", NativeLibraries.Explain("libSkiaSharp", OnWindows, false));
}
