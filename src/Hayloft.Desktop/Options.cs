/*
 * Reads the command line into Options and plays with them, turning the failures it knows into one
 * line for the player and exit code 1. Parse describes the options to System.CommandLine, whose
 * custom parsers report bad values as parse errors; play runs only when there are none.
 * Terminal.Refuse shows the line. Other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Hayloft.Desktop;

/// <summary>
/// A null Edition or Size means that the option was not given.
/// </summary>
internal sealed record Options(string DataFolder, Edition? Edition, (int Width, int Height)? Size, bool Software)
{
    /// <summary>
    /// Both limits are allowed values: 180x8192 passes, 179x400 does not.
    /// </summary>
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>Reads the command line and, unless it only asks for help or is wrong, plays. Gives the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the saves in this folder." };
        var edition = new Option<Edition?>("--edition")
        {
            HelpName = "standard|pro|free-pro",
            Description = "The edition to play.",
            CustomParser = ParseEdition,
        };
        var size = new Option<(int, int)?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = ParseSize };
        var software = new Option<bool>("--software") { Description = "Draw without the graphics card." };
        var command = new RootCommand("Hayloft, an idle farming game.") { dataFolder, edition, size, software };
        // Runs only from Invoke below, and not when help is asked for. The data folder alone gets
        // its default here.
        command.SetAction(given => play(new(
            given.GetValue(dataFolder) ?? StandardDataFolder(), given.GetValue(edition), given.GetValue(size), given.GetValue(software))));

        try
        {
            var parsed = command.Parse(args);
            // Only the first error is told, through the catch below. The library's own exception
            // handler is off so that play's exceptions reach these catches, and its termination
            // handling is off so that signals are left to GameHost.
            return parsed.Errors is [var error, ..]
                ? throw new StartupException($"{error.Message} See --help.")
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            Terminal.Refuse(failure.Message);
            return 1;
        }
        catch (Exception failure) when (ContentException.In(failure) is { } damaged)
        {
            // Only what comes before the boot screen, which tells of the rest itself.
            Terminal.Refuse($"Cannot read {damaged.FilePath}: {damaged.Reason.ReplaceLineEndings(" ")} Install the game again.");
            return 1;
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // Its message goes on with advice for developers, over many lines.
            var cause = failure.GetBaseException().Message.Split(". ")[0].TrimEnd('.');
            // The base exception is used because a failed load may come wrapped, as in a type
            // initialiser's exception. Its first sentence is kept without the full stop, which is
            // put back here.
            Terminal.Refuse($"{cause}. Install the game made for this system.");
            return 1;
        }
    }

    /// <summary>
    /// Unverified, the path is given even if the folder does not exist yet; otherwise it would come
    /// back empty and the saves would land in a relative folder. DataFolderLock creates it.
    /// </summary>
    private static string StandardDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        HayloftGame.Name);

    /// <summary>
    /// Matches exactly, so "Pro" is refused. The names are qualified because plain Edition means
    /// the record's property here.
    /// </summary>
    private static Edition? ParseEdition(ArgumentResult given) => given.Tokens[0].Value switch
    {
        "standard" => Game.Scenes.Edition.Standard,
        "pro" => Game.Scenes.Edition.Pro,
        "free-pro" => Game.Scenes.Edition.FreePro,
        _ => Reject<Edition>(given, "--edition takes standard, pro or free-pro."),
    };

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // A part that is no number becomes 0, which the range refuses. "1280x720" gives 1280 and
        // 720; "1280" gives one side and fails the two-element pattern.
        var sides = given.Tokens[0].Value.Split('x').Select(text => int.TryParse(text, out var side) ? side : 0).ToArray();
        return sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide]
            ? (sides[0], sides[1])
            : Reject<(int, int)>(given, $"--size takes WxH, each side from {SmallestSide} to {LargestSide}.");
    }

    private static T? Reject<T>(ArgumentResult given, string why) where T : struct
    {
        // Null alone would look like an option not given; the added error is what keeps play from
        // running.
        given.AddError(why);
        return null;
    }
}
