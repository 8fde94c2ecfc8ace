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

    [GeneratedRegex("^[a-z-]+/[a-z0-9-]*[a-z0-9]$")]
    private static partial Regex AssetName();
}
