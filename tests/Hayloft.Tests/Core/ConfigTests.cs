/*
 * Checks the configuration of a running game: that a change made in memory is gone after a
 * relaunch, that what the tables and configs name has a picture, and that the build settings give
 * the chosen keys. xUnit makes a new instance of the class for each test, so each test has a game
 * of its own in _game, disposed after it.
 */
using System.Text.RegularExpressions;

namespace Hayloft.Tests.Core;

public sealed partial class ConfigTests : IDisposable
{
    private readonly Driver _game = Driver.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_to_an_asset_lasts_for_its_launch_only()
    {
        var hours = GameConfig.Instance.rain.DurationHours;
        GameConfig.Instance.rain.DurationHours = hours + 1;
        Assert.Equal(TimeSpan.FromHours(hours + 1), GameConfig.Instance.rain.GetRainDuration());

        _game.Relaunch();

        Assert.Equal(hours, GameConfig.Instance.rain.DurationHours);
    }

    [Fact]
    public void Every_goods_language_quest_and_bonus_has_a_picture_that_exists()
    {
        var sprites = SpriteConfig.Instance;
        Assert.All(GoodsDataStorage.Instance.GetData(), goods =>
        {
            // Comparing names catches both a prefab that is not found, which gives null here, and
            // one that bears another name.
            Assert.Equal(goods.PrefabName, PrefabConfig.Instance.GetPrefab(goods.PrefabName)?.Name);
            Assert.Equal(goods.SmallIcon, sprites.GetGoodsBuyWindowSprite(goods.SmallIcon)?.Name);
        });
        Assert.All(Loc.Languages, language => Assert.NotNull(sprites.GetLanguageFlag(language)));
        Assert.All(DailyQuestDataStorage.Instance.GetData(), quest => Assert.NotNull(sprites.GetDailyQuestIcon($"{quest.Type}")));
        Assert.All(LoginBonusDataStorage.Instance.GetData(), bonus => Assert.NotNull(sprites.GetLoginBonusIcon($"{bonus.Type}")));
        Assert.Null(sprites.GetGoodsBoardIcon("unicorn"));

        var asset = File.ReadAllText(Path.Combine(Device.ContentFolder, "config", "SpriteConfig.json"));
        // Picture names are picked out of the raw text by their shape, whatever property holds
        // them. The names in Goods lack their folder, so it is added.
        var named = PictureName().Matches(asset).Select(match => match.Value).Concat(sprites.Goods.Select(name => $"goods/{name}"));
        Assert.All(named, name => Assert.True(Art.Exists(name), name));
    }

    [Fact]
    public void The_build_asset_gives_its_flags_and_the_keys_of_the_chosen_application()
    {
        var build = BuildConfig.Instance;
        Assert.Equal(AnalyticsType.Google | AnalyticsType.AppsFlyer | AnalyticsType.Firebase, build.usingAnalytics);

        (build.webOK.OKQAPublic, build.webOK.OKQASecret) = ("public", "secret");
        // The type chooses the pair of keys, and the argument below the key within it: false for
        // the public one, true for the secret.
        build.webOK.SetApplicationType(OkApplicationType.QA);
        Assert.Equal(("public", "secret"), (build.webOK.GetApplicationKey(false), build.webOK.GetApplicationKey(true)));
    }

    [GeneratedRegex(@"[\w-]+/[\w-]+")]
    private static partial Regex PictureName();
}
