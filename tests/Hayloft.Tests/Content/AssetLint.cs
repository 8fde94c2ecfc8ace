/*
 * Holds the names in code and tables against the drawings, sounds and clips that exist. Some tests
 * read the source as text through the patterns at the end; others launch the game and load the
 * pictures themselves. For clips, the patterns pick out arguments, Clips turns them into names,
 * and ClipsOf reads what a drawing offers. A new way of writing such a call needs a pattern that
 * recognises it, or it goes unchecked.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Hayloft.Tests.Content;

public sealed partial class AssetLint
{
    private static readonly string[] GoodsClips = ["Idle", "Touch", "Appear", "Disappear"];

    [Theory]
    [InlineData("art", ".svg")]
    [InlineData("audio", ".json")]
    public void Every_picture_and_sound_that_is_named_exists(string folder, string ending)
    {
        var present = Sources.Names(folder, ending);
        // A literal counts as a name only if its first part is a folder in use. "text/plain" has
        // the right form, but is passed over while there is no folder "text".
        var kinds = present.Select(name => name.Split('/')[0]).ToHashSet();
        var named = Sources.Literals.Where(literal => AssetName().IsMatch(literal) && kinds.Contains(literal.Split('/')[0])).ToList();

        Assert.NotEmpty(named);
        Assert.Empty(named.Except(present));
    }

    [Fact]
    public void Every_picture_is_used() => Assert.DoesNotContain(Sources.Names("art", ".svg"), name => !Sources.Mention(name));

    [Fact]
    public void Every_picture_draws_whole_and_in_pieces_and_its_clips_name_its_bones()
    {
        using var game = Driver.Launch(new() { BootsToFarm = false });
        foreach (var name in Sources.Names("art", ".svg"))
        {
            // The sprite draws the picture whole, the skeleton in pieces. All of them hang on the
            // root, so one screenshot draws the lot.
            game.Running.Root.Children.Add(new Node { Position = Stage.Centre, Children = { new Sprite(name, 40), new Skeleton(name) } });
        }

        // Any picture that cannot be read or drawn fails the driver here.
        game.Screenshot(180, 320);
    }

    [Fact]
    public void Every_goods_has_its_pictures_and_its_four_clips()
    {
        using var game = Driver.Launch();
        Assert.All(GoodsDataStorage.Instance.GetData(), goods =>
        {
            Assert.NotNull(SpriteConfig.Instance.GetGoodsBoardIcon(goods.SmallIcon));
            Assert.NotNull(SpriteConfig.Instance.GetGoodsPuzzleIcon(goods.Icon));
            Assert.NotNull(SpriteConfig.Instance.GetGoodsDropsSprite(goods.DropIcon));
            Assert.All(GoodsClips, clip =>
                Assert.True(new Skeleton($"goods/{goods.PrefabName}").HasClip(clip), $"{goods.PrefabName} lacks {clip}"));
        });
    }

    [Fact]
    public void Every_clip_that_the_code_plays_exists()
    {
        // A lookup, since several classes may have a constant of the same name with different
        // values. For an unknown name it gives an empty sequence.
        var constants = Sources.Texts.SelectMany(text => Constant().Matches(text))
            .ToLookup(match => match.Groups["name"].Value, match => match.Groups["value"].Value);
        // Files are grouped by their name up to the first dot, so "SandboxNetwork.Graph.cs" joins
        // "SandboxNetwork.cs" and a partial class is searched as one text.
        var classes = Sources.Code.GroupBy(file => Path.GetFileName(file.Path).Split('.')[0], file => file.Text);
        var findings = new List<string>();
        foreach (var code in classes.Select(group => string.Join('\n', group)))
        {
            // A clip named with its drawing must be that drawing's; one played later, whose drawing may come from a table, any drawing's.
            foreach (Match built in BuiltWithClip().Matches(code))
            {
                var art = built.Groups["art"].Value;
                findings.AddRange(Clips(built.Groups["clip"].Value, code, constants)
                    .Where(clip => !ClipsOf(art).Contains(clip)).Select(clip => $"{art} has no clip {clip}"));
            }

            findings.AddRange(PlayedClip().Matches(code).SelectMany(call => Clips(call.Groups["clip"].Value, code, constants))
                .Where(clip => !AllClips.Contains(clip)).Select(clip => $"No drawing has a clip {clip}"));
        }

        // Fails if the clip files were not found or read, rather than blaming every call.
        Assert.Contains("Disappear", AllClips);
        Sources.AssertNone(findings);
    }

    private static HashSet<string> AllClips => field ??= [.. Sources.Names("art", ".clips.json").SelectMany(ClipsOf)];

    /// <summary>
    /// The drawing's own clips plus, recursively, those of the drawing under "include"; includes
    /// must not form a circle, or this would not end. A drawing without a clip file has no clips.
    /// </summary>
    private static HashSet<string> ClipsOf(string art)
    {
        var file = Sources.Content($"art/{art}.clips.json");
        if (!File.Exists(file))
        {
            return [];
        }

        var clips = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var own = clips.Select(clip => clip.Key).Where(name => name != "include");
        return [.. own, .. clips["include"] is { } included ? ClipsOf(included.GetValue<string>()) : []];
    }

    // The names in an argument: quoted, a constant's, or those a local variable of that name is given.
    private static IEnumerable<string> Clips(string argument, string code, ILookup<string, string> constants) =>
        Quoted().Matches(argument).Select(match => match.Groups[1].Value)
            .Concat(Identifier().Matches(argument).SelectMany(name => constants[name.Groups["name"].Value]
                .Concat(new Regex($@"\bvar {name.Groups["name"].Value} = ([^;]*);").Matches(code)
                    .SelectMany(local => Quoted().Matches(local.Groups[1].Value)).Select(match => match.Groups[1].Value))))
            .Where(name => ClipName().IsMatch(name));

    [GeneratedRegex("\"([^\"\n]*)\"")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"const string (?<name>\w+) = ""(?<value>\w+)"";")]
    private static partial Regex Constant();

    /// <summary>
    /// The clip group may be an expression, such as a constant or a choice between two names; Clips
    /// takes it apart.
    /// </summary>
    [GeneratedRegex(@"\bSkeleton\(""(?<art>[\w/-]+)"", (?<clip>[^)]+)\)")]
    private static partial Regex BuiltWithClip();

    /// <summary>
    /// Takes the first argument only, and only if it has no brackets of its own: Play("Idle", true)
    /// gives "Idle" with its quotes.
    /// </summary>
    [GeneratedRegex(@"\b(Play|Queue)\((?<clip>[^,;()]*?)(,|\))")]
    private static partial Regex PlayedClip();

    /// <summary>
    /// Of a dotted name the last part counts, so Clips.Idle gives Idle. Words that touch a
    /// quotation mark, and names of called methods, are left out.
    /// </summary>
    [GeneratedRegex(@"(?<![\w""])(\w+\.)?(?<name>[A-Za-z_]\w*)(?![\w""(])")]
    private static partial Regex Identifier();

    /// <summary>
    /// Drops quoted text that cannot be a clip, such as an empty string or a path with a slash.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]\w*$")]
    private static partial Regex ClipName();

    /// <summary>
    /// One slash, lower case, and a letter or digit at the end: "avatars/player" fits, while a
    /// beginning such as "goods/", to which code adds a name, does not.
    /// </summary>
    [GeneratedRegex("^[a-z-]+/[a-z0-9-]*[a-z0-9]$")]
    private static partial Regex AssetName();
}
