using System.Text.RegularExpressions;

namespace Hayloft.Tests.Content;

/// <summary>The project's own files, as the lints read them.</summary>
internal static partial class Sources
{
    private static readonly string[] DataFolders = ["config", "balance", "gamedata"];

    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The game's code, each file's path with its text.</summary>
    public static List<(string Path, string Text)> Code { get; } =
    [
        .. Directory.GetFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories).Select(file => (file, File.ReadAllText(file))),
    ];

    /// <summary>The game's code, its configuration and its tables, a text for each file.</summary>
    public static List<string> Texts { get; } =
    [
        .. Code.Select(file => file.Text),
        .. DataFolders.SelectMany(folder => Directory.GetFiles(Content(folder))).Select(File.ReadAllText),
    ];

    /// <summary>Everything that is quoted in <see cref="Texts"/>.</summary>
    public static HashSet<string> Literals { get; } =
        [.. Texts.SelectMany(text => Quoted().Matches(text)).Select(match => match.Groups[1].Value)];

    public static string Content(string path) => Path.Combine(Root, "content", path);

    /// <summary>The names ("icons/coin") of the files of one kind under a content folder.</summary>
    public static List<string> Names(string folder, string ending) =>
    [
        .. Directory.GetFiles(Content(folder), "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Content(folder), file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Whether a name is written out somewhere, or is what an interpolated text like $"plots/{place}-{kind}" can give.</summary>
    public static bool Mention(string name) => Literals.Contains(name) || Templates.Any(template => template.IsMatch(name));

    /// <summary>Fails with all the findings in full, where <c>Assert.Empty</c> would show the beginnings of a few.</summary>
    public static void AssertNone(IEnumerable<string> findings)
    {
        var report = string.Join('\n', findings.Distinct().Order(StringComparer.Ordinal));
        Assert.True(report.Length == 0, report);
    }

    private static Regex[] Templates => field ??=
    [
        .. Literals.Where(literal => Template().IsMatch(literal))
            .Select(literal => new Regex($"^{string.Join(@"[\w-]*", Hole().Split(literal).Select(Regex.Escape))}$")),
    ];

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Hayloft.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);

    // Looks ahead, so that texts inside an interpolation are found as well.
    [GeneratedRegex("\"(?=([^\"\n]*)\")")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"^[\w/-]{3,}\{")]
    private static partial Regex Template();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
