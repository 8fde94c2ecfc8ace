/*
 * Drives the cheats window and checks both what each cheat changes and what a restart made by a
 * cheat leaves behind. The restart tests compare snapshots: State holds the saved data without its
 * times, and Counts holds the handlers of static signals and the lengths of lists filled at start.
 * Counts must be taken before and after with the cheats window open, so that the window's own
 * handlers do not make a difference. Some tests then relaunch, to see that the result was also
 * saved.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Hayloft.Tests.UI;

public sealed class CheatsTests
{
    /// <summary>
    /// The save starts with 1000 gold and 20 gems. Gold takes numbers of any length here, while
    /// text that is no number, or a gem amount too large, leaves the balance alone. Subtracting 500
    /// from 20 gems stops at 0.
    /// </summary>
    [Theory]
    [InlineData("Gold", "123456789012345678901234567890", "123456789012345678901234568890")]
    [InlineData("Gold", "12x", "1000")]
    [InlineData("Gold", "", "1000")]
    [InlineData("Gems", "15", "35")]
    [InlineData("Gems", "-500", "0")]
    [InlineData("Gems", "99999999999", "20")]
    public void An_input_adds_its_number_and_nothing_else(string currency, string typed, string balance)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.OpenCheats();

        game.Tap(game.Named(currency + "Input"));
        // The backspaces clear what the field holds, so that the typed text stands alone.
        game.Type(new string(Keyboard.Backspace, 10) + typed);
        game.Tap(game.Button("Cheats/Add" + currency));

        Assert.Equal(balance, currency == "Gold" ? game.Profile.Gold.ToFullString() : game.Profile.Gems.ToString());
        // The status stays empty exactly in the rows where the balance did not change.
        Assert.Equal(balance is "1000" or "20", Status(game).Text.Length == 0);
    }

    [Fact]
    public void The_switches_and_the_plain_cheats_do_what_they_say()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.OpenCheats();
        var config = GameConfig.Instance;

        Array.ForEach(["TimeSwitch", "DebugSwitch", "AdsSwitch"], name => game.Tap(game.Named(name)));
        Assert.Equal((false, true, false), (config.IsTimeProtected, config.IsDebugInfoShow, config.IsAdsEnabled));
        game.Wait(0.5);
        // The message is still fully visible after 0.5 seconds and gone after 1.3.
        Assert.Equal(("> ADS STATUS = False", 1f), (Status(game).Text, Status(game).Alpha));
        game.Wait(0.8);
        Assert.Equal(0, Status(game).Alpha);

        Array.ForEach(["AddFortune", "UnlockLocations", "RemoveAds"], name => game.Tap(game.Button("Cheats/" + name)));
        Assert.Equal(25, game.Profile.Gold.ToFullString().Length);
        Assert.Equal((ProgressStep.ChangeLocation, true), (game.Profile.Progress, game.Profile.AdsRemoved));
        foreach (var (name, mark) in new[] { ("PurchaseEvent", "test!"), ("LikeEvent", "LikeSend"), ("GiftEvent", "GiftSend") })
        {
            game.Tap(game.Button("Cheats/" + name));
            Assert.Contains(mark, game.Events(SandboxAnalytics.Google)[^1]);
        }

        game.Tap(game.Button("Cheats/EnableAds"));
        Assert.False(game.Profile.AdsRemoved);
    }

    [Fact]
    public void A_reset_leaves_nothing_of_the_old_progress()
    {
        string[] fresh;
        // The new game is closed before the next launch because the managers are reached through
        // static instances, which two running games would share.
        using (var newGame = Driver.Launch(Saves.New))
        {
            fresh = State(newGame);
        }

        // From here on the test touches as many kinds of progress as it can: boxes, puzzles,
        // multipliers, timers, upgrades and the calendar. Whatever the reset forgot would then
        // differ from the fresh state.
        using var game = Driver.Launch(Saves.Thriving.WithBoxes(7).WithPuzzle(2, PuzzleType.Bronze));
        game.Profile.IncreaseGemsMultiProfit(4);
        game.Profile.MarkRateCondition(GameRateCondition.FirstCrop);
        game.Profile.FortuneWheel.Activate();
        game.Profile.FacebookFriendsAmount = 3;
        game.Profile.ActivateRain();
        UpgradeManager.Instance.RewardPlayerForVideoAd();
        game.Puzzles.AddBoxFromWorkingCrossPromo();
        game.TapHud(HudButtons.Calendar);
        // The bonus is collected with the last button that is not the close button, so that the
        // calendar has a claim to forget.
        game.TapAndSettle(game.All<UIButton>(game.Window<LoginBonusWindow>()).Last(button => button is not CloseButton));
        game.WaitUntil(() => CloseAll(game));
        Assert.False(LoginBonusManager.Instance.CanCollectBonus());
        game.OpenCheats();
        var handlers = Counts();

        game.RestartByCheat("Cheats/Reset");

        Assert.Equal(fresh, State(game));
        game.OpenCheats();
        // A higher count would mean that the restart subscribed a handler twice or filled a list
        // without emptying it.
        Assert.Equal(handlers, Counts());
        // The relaunch reads the save again, so the old farm must be gone from there as well.
        game.Relaunch();
        Assert.Equal((0, "0"), (game.Farm.CountSlotsWithGoods(), game.Profile.Gold.ToFullString()));
    }

    [Fact]
    public void A_reset_gives_back_the_boxes_of_the_first_harvest_and_the_gifts_to_send()
    {
        // The first crop is still to come in this save, so the boxes promised for it have not been
        // given out.
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn().WithSaved("profile", new() { ["firstCrop"] = false }));
        game.WaitForNetwork();
        game.Social.GetAllFriends()[0].UpdateGiftCooldownEndTime();
        var sure = SureBoxes();
        game.OpenCheats();

        game.RestartByCheat("Cheats/Reset");

        // One comparison covers two facts: the boxes before the reset equal the configured number,
        // and the same number is given again after it.
        Assert.Equal((GameConfig.Instance.FirstCropBoxCount, sure), (sure, SureBoxes()));
        // Only the format key is left, so the gift cooldown set above is gone.
        Assert.Equal([SaveShape.FormatKey], game.Social.Serialize().Select(member => member.Key));

        int SureBoxes()
        {
            // With a negative chance no box can drop by luck, so the difference counted below
            // holds just the guaranteed ones.
            GameConfig.Instance.puzzleAndBoxes.BoxCropChance = -1;
            var before = game.Puzzles.GetBoxesCount();
            for (var slot = 0; slot < 9; slot++)
            {
                game.Puzzles.CollectBoxFromSlot(slot);
            }

            return game.Puzzles.GetBoxesCount() - before;
        }
    }

    [Theory]
    [InlineData("Cheats/UnlockAll")]
    [InlineData("Cheats/FirstHarvest")]
    public void A_restart_keeps_the_farm_and_doubles_nothing(string cheat)
    {
        using var game = Driver.Launch(Saves.Thriving);
        game.OpenCheats();
        var before = Counts();
        game.Tap(game.Button("Cheats/AddGems"));

        game.RestartByCheat(cheat);
        game.OpenCheats();

        Assert.Equal(before, Counts());
        // The gems include those added just before the restart, so the cheat must not fall back to
        // an older save.
        Assert.Equal((9, 635), (game.Farm.CountSlotsWithGoods(), game.Profile.Gems));
        game.Relaunch();
        // Puzzle 29 is open only after UnlockAll, and stays so through a relaunch; FirstHarvest
        // must leave it locked.
        Assert.Equal(cheat == "Cheats/UnlockAll", game.Puzzles.IsPuzzleUnlocked(29));
    }

    [Fact]
    public void A_skipped_tutorial_stays_skipped()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("profile", new() { ["tutorial"] = nameof(TutorialStep.Collect10K) }));
        game.OpenCheats();
        var handlers = Counts();

        game.RestartByCheat("Cheats/SkipTutorial");

        Assert.Equal(TutorialStep.Completed, game.Profile.TutorialState);
        // The cheat is no longer offered once the tutorial is completed.
        Assert.DoesNotContain(Loc.Get("Cheats/SkipTutorial"), game.Texts(game.OpenCheats()));
        Assert.Equal(handlers, Counts());
    }

    private static Label Status(Driver game) => (Label)game.Named("Status");

    /// <summary>
    /// Closes one window per call and returns true when none is left. Used as the condition of
    /// WaitUntil, it also deals with windows that open only after another has closed.
    /// </summary>
    private static bool CloseAll(Driver game)
    {
        WindowsController.TopWindow?.HideWindow();
        game.Settle();
        return !WindowsController.IsAnyWindowOpened();
    }

    /// <summary>What would be saved, less the times.</summary>
    private static string[] State(Driver game) =>
    [
        .. new[] { game.Profile.Serialize(), game.Puzzles.Serialize(), UpgradeManager.Instance.Serialize(), game.Farm.Serialize() }
            .SelectMany(json => json)
            .Select(member => Regex.Replace($"{member.Key}: {member.Value?.ToJsonString()}", @"\b\d{13}\b", "time")),
        $"quests: {DailyQuestsManager.Instance.GetAllQuests().Count}",
        $"calendar: {LoginBonusManager.Instance.CanCollectBonus()}",
        $"puzzle days: {LoginBonusManager.Instance.SuperPuzzleId} {LoginBonusManager.Instance.MiddlePuzzleId}",
    ];

    /// <summary>The handlers of every static event of the game, and the lengths of the lists that a start fills.</summary>
    private static string[] Counts()
    {
        // The Handlers property of a signal is not public, so it has to be read by reflection.
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        // Types with open generic parameters are left out because their static properties cannot
        // be read. Comparing the start of the name also finds generic signals, whose names carry a
        // suffix such as `1.
        var signals = typeof(ProfileManager).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public))
            .Where(property => property.PropertyType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal));
        // A signal without subscribers has null handlers and yields an empty count, which still
        // compares equal between two calls. The names in each line show which signal or list
        // differs.
        return
        [
            .. from signal in signals
               let handlers = (Delegate?)signal.PropertyType.GetProperty("Handlers", Hidden)!.GetValue(signal.GetValue(null))
               select $"{signal.DeclaringType!.Name}.{signal.Name}: {handlers?.GetInvocationList().Length}",
            $"goods: {GoodsDataStorage.Instance.GetData().Count}",
            $"puzzles: {PuzzleManager.Instance.GetVisiblePuzzles().Count + PuzzleManager.Instance.GetInvisibleIds().Count}",
            $"gold offers: {UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gold)?.Count}",
            $"bonuses: {LoginBonusManager.Instance.GetAllBonuses().Count}",
        ];
    }
}
