/*
 * Damages a copy of the game's content and checks whether the game stops or plays on, which file
 * it blames, and that the saves are left alone. The tests but the last launch a game, copy the
 * content into its data folder, harm the copy, and start again with ContentFolder set to it.
 * Without AsBuilt the list of files disagrees with the harm, and the check of the files stops the
 * start; after AsBuilt the harm gets past that check to whatever reads the file. The last test
 * throws a ContentException into the reader of a save directly.
 */
using Hayloft.Tests.Content;

namespace Hayloft.Tests.Core;

public sealed class DamagedContentTests
{
    [Theory]
    [InlineData("text/German.json", "German", "LADEN FEHLGESCHLAGEN!")]
    [InlineData("text/English.json", "English", "LOADING FAILED!")]
    [InlineData("config/GameConfig.json", "Russian", "ЗАГРУЗКА НЕ УДАЛАСЬ!")]
    [InlineData("config/SpriteConfig.json", "English", "LOADING FAILED!")]
    [InlineData("config/GameLogConfig.json", "English", "LOADING FAILED!")]
    [InlineData("balance/goods_data.json", "German", "LADEN FEHLGESCHLAGEN!")]
    public void A_damaged_file_of_the_game_stops_it_in_the_players_language_and_leaves_the_saves_as_they_were(
        string file, string language, string title)
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Profile.ChangeGameLanguage(language);
        // Quitting writes out the chosen language, which the next start needs to word its failure.
        // The saves are read only after that, so that they are the state which the failed start
        // must not change.
        game.Quit();
        var saves = SaveFiles(game);
        var content = DamagedContent.Copy(game);
        DamagedContent.CutInHalf(Path.Combine(content, file));

        // BootsToFarm is off because this start is expected to end at the boot scene, short of the
        // farm.
        game.Scenario = game.Scenario with { ContentFolder = content, BootsToFarm = false };
        game.Start();
        game.Wait(2);

        Assert.Equal(DownloadController.BootScene, SceneManager.Instance.ActiveScene);
        Assert.Equal(title, game.Texts().First());
        // Exactly two errors, in this order: the one that names the damaged file, then the title
        // in English, whatever language the screen shows.
        Assert.Collection(
            game.Errors,
            error => Assert.StartsWith($"Cannot load {Path.Combine(content, file)}: ", error),
            error => Assert.Equal("LOADING FAILED!", error));
        Assert.Empty(game.All<Bar>());
        game.Quit();
        Assert.Equal(saves, SaveFiles(game));

        // Once the game is whole again, so is the farm.
        game.Scenario = game.Scenario with { ContentFolder = null, BootsToFarm = true };
        game.Start();
        Assert.Empty(game.Errors);
        Assert.Equal(language, Loc.Language);
        // The gems and the nine planted plots, slots 0 to 8, come from the saves of the first
        // launch, so they show that those were read again and not begun afresh.
        Assert.Equal(535, game.Profile.Gems);
        Assert.All(Enumerable.Range(0, 9), slot => Assert.False(game.Slot(slot).IsEmpty()));
    }

    // The failure screen's words are built in as well, for when the language's own file is the damaged one.
    [Theory]
    [MemberData(nameof(TextLint.Languages), MemberType = typeof(TextLint))]
    public void The_failure_is_told_in_each_language_even_when_its_own_file_is_damaged(string language)
    {
        using var game = Unbooted.Launch();
        // The expected words are read from the whole file, not from the copy that is cut in half
        // below.
        var terms = JsonNode.Parse(File.ReadAllText(Path.Combine(Device.ContentFolder, "text", language + ".json")))!;
        var content = DamagedContent.Copy(game);
        DamagedContent.CutInHalf(Path.Combine(content, "text", language + ".json"));
        game.Quit();
        // Written after the quit, so that nothing the game saves on its way out replaces it. It is
        // how the next start learns the language.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), new JsonObject { ["game_language"] = language }.ToJsonString());

        game.Scenario = game.Scenario with { ContentFolder = content };
        game.Start();
        game.Wait(1);

        Assert.Equal([(string)terms["LoadingFailed"]!, (string)terms["LoadingFailedText"]!], game.Texts());
    }

    [Fact]
    public void A_drawing_that_cannot_be_read_is_left_out_and_told_once()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var content = DamagedContent.Copy(game);
        // Neither drawing stops the start: each is missed only when it is to be shown, so the test
        // has to play on until both have been asked for.
        string[] drawings = ["map/cloud.art", "map/banjo-man.art"];
        foreach (var drawing in drawings)
        {
            DamagedContent.CutInHalf(Path.Combine(content, "art", drawing));
        }

        DamagedContent.AsBuilt(content);

        game.Quit();
        game.Scenario = game.Scenario with { ContentFolder = content };
        game.Start();
        // The waits bring on the banjo man and then the rain. The ten seconds after each leave
        // time for an error that is told again and again to show itself.
        game.WaitUntil(() => game.Hud.GetBanjoButton().IsActiveInScene, seconds: 60);
        game.Wait(10);
        game.WaitUntil(() => game.Hud.GetRainButton().IsActiveInScene, seconds: 60);
        game.Wait(10);
        // Read after the long waits and just before the tap, so that the gain checked below is not
        // what came in earlier.
        var gold = game.Profile.Gold.Value;
        game.Tap(game.Slot(0));
        _ = game.Screenshot();
        game.Wait(1);

        Assert.True(game.Profile.Gold.Value > gold);
        // Each error is cut down to its path: "Cannot read the drawing P, which ..." becomes P.
        // The sorted lists agree only if each drawing is told exactly once.
        Assert.Equal(
            drawings.Select(drawing => Path.Combine(content, "art", drawing)).Order(),
            game.Errors.Select(error => error.Split(", which")[0].Replace("Cannot read the drawing ", "")).Order());
        game.Quit();
    }

    // Past the check, a file that the build left out is the build's fault: the start stops as over a damaged file, and no
    // plot of the farm that plays it is reset. Pig is planted on the farm; the others the farm scene plays as it is built.
    [Theory]
    [InlineData("goods/pig")]
    [InlineData("goods/hen")]
    [InlineData("map/cloud")]
    [InlineData("ui/hand")]
    public void A_clips_file_that_the_build_left_out_stops_the_start_and_costs_no_plot(string drawing)
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Quit();
        var saves = SaveFiles(game);
        var content = DamagedContent.Copy(game);
        var clips = Path.Combine(content, "art", drawing + ".clips.json");
        File.Delete(clips);
        // The deleted file drops out of the list as well, so the check finds nothing missing, and
        // the lack is noticed only when the clips are loaded.
        DamagedContent.AsBuilt(content);

        game.Scenario = game.Scenario with { ContentFolder = content, BootsToFarm = false };
        game.Start();
        game.Wait(5);

        Assert.Equal(DownloadController.BootScene, SceneManager.Instance.ActiveScene);
        Assert.Equal("LOADING FAILED!", game.Texts().First());
        Assert.Collection(
            game.Errors,
            error => Assert.StartsWith($"Cannot load {clips}: The file is missing", error),
            error => Assert.Equal("LOADING FAILED!", error));
        game.Quit();
        // The farm never appeared, so no plot can have been given up for want of its clips, and
        // the saves must be the same to the byte.
        Assert.Equal(saves, SaveFiles(game));

        game.Scenario = game.Scenario with { ContentFolder = null, BootsToFarm = true };
        game.Start();
        Assert.Empty(game.Errors);
        Assert.All(Enumerable.Range(0, 9), slot => Assert.False(game.Slot(slot).IsEmpty()));
    }

    // The clips that every goods includes, cut short by a faulty build: they are told once by their own name, and the
    // goods are still drawn, standing still.
    [Fact]
    public void A_damaged_clips_file_is_blamed_by_its_own_name_once_and_its_drawings_still_show()
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.Quit();
        var content = DamagedContent.Copy(game);
        var common = Path.Combine(content, "art", "goods", "common.clips.json");
        DamagedContent.CutInHalf(common);
        DamagedContent.AsBuilt(content);

        game.Scenario = game.Scenario with { ContentFolder = content };
        game.Start();
        game.Wait(3);
        // The scene is drawn once and given a second before the errors are read, so that those
        // which come from drawing are among them.
        _ = game.Screenshot();
        game.Wait(1);

        // The single error is for the shared file, not one for each goods that includes it.
        Assert.Equal([$"Cannot read the clips {common}"], game.Errors.Select(error => error.Split(", and what plays")[0]));
        var pigs = game.All<Skeleton>().Where(goods => goods.Art?.Name == "pig").ToList();
        Assert.NotEmpty(pigs);
        var shown = game.Screenshot();
        // Hiding the pigs must change the picture, which it could not do if they had not been
        // drawn.
        pigs.ForEach(pig => pig.Active = false);
        Assert.NotEqual(shown, game.Screenshot());
        game.Quit();
    }

    [Fact]
    public void A_save_is_never_set_aside_for_a_damaged_file_of_the_game_that_its_reader_runs_into()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        var file = new SaveFile("profile");
        var bytes = File.ReadAllBytes(file.FilePath);
        var damaged = new ContentException("text/German.json", "It ends too soon.");

        // The reader's exception has to come out as the same object. The next line wraps it in
        // another exception, which must not make the save look unreadable either.
        Assert.Same(damaged, Assert.Throws<ContentException>(() => file.Read(_ => throw damaged)));
        Assert.Throws<InvalidOperationException>(() => file.Read(_ => throw new InvalidOperationException("Cannot lay out.", damaged)));
        // Even the way in that starts afresh over an unreadable save has to let this exception
        // through.
        Assert.Throws<ContentException>(() => new ThrowingManager(damaged).InitOrStartAfresh());

        Assert.True(file.Exists);
        Assert.Equal(bytes, File.ReadAllBytes(file.FilePath));
        // With nothing untold, the player will not be shown a notice of a lost save.
        Assert.Null(KeptSaves.Instance.Untold);
    }

    /// <summary>
    /// Maps each file name in the data folder to its bytes, so that comparing two maps shows a file
    /// added, removed or changed. It is called after a quit, when the game no longer writes.
    /// </summary>
    private static Dictionary<string, byte[]> SaveFiles(Driver game) =>
        Directory.GetFiles(Path.Combine(game.DataFolder, "data")).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    // Reads the profile's file, and on the way asks for a text whose file turns out to be damaged.
    private sealed class ThrowingManager(ContentException damaged) : SerializableManager("profile", new(), WebGLProgressSaveFlag.Profile)
    {
        /// <summary>
        /// Deserialize reads the profile and hands it to OnDeserialize, which throws; so the
        /// exception arises inside the reading of a sound save.
        /// </summary>
        public override void Init() => Deserialize();

        public override JsonObject Serialize() => [];

        public override void OnDeserialize(JsonObject json) => throw damaged;
    }
}
