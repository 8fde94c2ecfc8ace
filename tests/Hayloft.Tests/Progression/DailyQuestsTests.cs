/*
 * Checks how daily quests are drawn, filled, collected, re-rolled and renewed at local midnight,
 * and when the quests button shows its badge. Tests seed the list with WithQuests as kind,
 * progress and goal, act through the window's rows or through Manager, and compare the list, the
 * gems or the badge. Manager is shared by the whole process, so a game must be launched before it
 * is used. The invite row adds a rule of its own: it lies over the first quest, which then can be
 * neither collected nor counted for the badge.
 */
using static Hayloft.Game.Progression.DailyQuestType;

namespace Hayloft.Tests.Progression;

public sealed class DailyQuestsTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>It is 23:00 here, and 09:00 by UTC.</summary>
    private static readonly Scenario LateEvening = Saves.AfterTutorial with
    {
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(14), "East", "East"),
    };

    /// <summary>
    /// Reads the instance anew at each use, so a test does not hold on to one from before a
    /// relaunch.
    /// </summary>
    private static DailyQuestsManager Manager => DailyQuestsManager.Instance;

    [Fact]
    public void The_first_harvest_draws_three_different_quests_and_unlocks_the_wheel()
    {
        // The flag is reset so that the coming harvest counts as the first.
        using var game = Driver.Launch(Saves.Thriving.WithRipeCrop().WithSaved("profile", new() { ["firstCrop"] = false }));
        Assert.Empty(game.Quests);

        game.Harvest();
        Assert.Equal(3, game.Quests.DistinctBy(quest => quest.Type).Count());
        Assert.Equal(FortuneWheelConfig.Instance.managerSettings.startFreeSpinsCount, game.FortuneWheel.FreeSpins);
        Assert.NotEqual(TimeSpan.Zero, game.FortuneWheel.GetCooldown(adSpinCooldown: false));
    }

    [Fact]
    public void A_quest_fills_to_its_goal_and_completes_once()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithQuests((Gift, 1, 5)));
        var completions = 0;
        Manager.OnQuestComplete.Add(() => completions++);

        // No quest of this kind is in the list, so the action must leave the gift quest alone.
        Manager.CompleteAction(Rain, 9);
        Manager.CompleteAction(Gift, 3);
        Assert.False(Manager.HaveCompletedQuests());
        // The quest stands at 1 + 3 = 4 of 5. The largest int would overflow if it were simply
        // added, so the progress has to stop at the goal.
        Manager.CompleteAction(Gift, int.MaxValue);
        // One more action on a finished quest must not report it complete a second time.
        Manager.CompleteAction(Gift, 1);
        game.Relaunch();

        Assert.Equal((5, 1, true), (game.Quests[0].Progress, completions, Manager.HaveCompletedQuests()));
    }

    [Fact]
    public void A_double_tap_collects_once_and_the_rows_close_up_until_none_is_left()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.WithQuests((Rain, 2, 2), (Banjo, 2, 2), (Gift, 2, 2)));
        var rows = game.OpenQuests().DailyQuestsItems;
        // The places are noted before the rows move, to be tapped and compared afterwards.
        var (second, button) = (rows[1].WorldPosition, rows[1].CollectButton.WorldPosition);
        Assert.False(rows[1].RefreshButton.Active);

        game.TapAt(button);
        // Lands where the collected row was, and another finished row may be moving up to it. Only
        // one reward of 7 may come: 20 + 7 = 27.
        game.TapAt(button);
        game.Wait(1);
        Assert.Equal(27, game.Profile.Gems);
        Assert.Equal(second, rows[2].WorldPosition);
        Assert.Contains("7", game.Toast);

        game.Tap(rows[2].CollectButton);
        game.Tap(rows[0].CollectButton);
        game.Wait(1);
        Assert.Contains(Loc.Get("DailyQuestsEmpty"), game.Texts());
        game.Relaunch();
        Assert.Empty(game.Quests);
        Assert.Equal(41, game.Profile.Gems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Local_midnight_refills_the_list_keeps_progress_and_gives_the_reroll_back(bool closedOvernight)
    {
        using var game = Driver.Launch(LateEvening.WithQuests((Rain, 2, 2), (Banjo, 1, 3), (Gift, 1, 3)));
        var rows = game.OpenQuests().DailyQuestsItems;
        // It is 23:00 local time, so just under an hour is left. The text is matched up to the
        // tens of seconds, which leaves ten seconds for the launch.
        Assert.Contains(game.Texts(), text => text.Contains("00:59:5", StringComparison.Ordinal));
        // This quest is at 1 of 3, so the tap must collect nothing.
        game.Tap(rows[1].CollectButton);
        game.Tap(rows[2].RefreshButton);
        game.Tap(rows[0].CollectButton);
        // The gift quest was third, but collecting the first has moved its replacement to index 1.
        var rerolled = game.Quests[1].Type;
        Assert.Equal((0, 27), (game.Quests[1].Progress, game.Profile.Gems));

        // Still before midnight, so the collected quest must not be replaced yet and the spent
        // re-roll must stay spent, even across a relaunch.
        game.Relaunch(TimeSpan.FromMinutes(58));
        rows = game.OpenQuests().DailyQuestsItems;
        Assert.Equal([Banjo, rerolled], game.Quests.Select(quest => quest.Type));
        Assert.Equal([true, false], rows.Take(2).Select(row => row.RefreshButton.Active));
        game.CloseWindow();

        Pass(game, TimeSpan.FromMinutes(2), closedOvernight);
        rows = game.OpenQuests().DailyQuestsItems;
        Assert.Equal((Banjo, 1, rerolled), (game.Quests[0].Type, game.Quests[0].Progress, game.Quests[1].Type));
        // Midnight brings a third quest and a new re-roll for each row, also for the one that had
        // used its own.
        Assert.All(rows, row => Assert.True(game.CanReach(row.RefreshButton)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collected_kind_stays_out_of_the_draw_that_day_and_the_next(bool closedOvernight)
    {
        // A list of twelve takes in every kind, so the only quest that can be missing later is the
        // one that was collected.
        var everyKind = LateEvening.With(() => GameConfig.Instance.dailyQuestsSettings.numberOfQuests = 12);
        using var game = Driver.Launch(everyKind);
        Manager.GetReward(game.Quests.Single(quest => quest.Type == Rain));

        // Nothing is left to draw, so a re-roll changes nothing.
        var (first, kind) = (game.Quests[0], game.Quests[0].Type);
        first.Refresh();
        Assert.Equal(kind, first.Type);

        Pass(game, Day, closedOvernight);
        Manager.TryToUpdate();
        game.Relaunch();
        // Rain is the one kind outside the list now, so a re-roll that ignored yesterday's
        // collection could draw nothing else.
        game.Quests[0].Refresh();
        Assert.DoesNotContain(game.Quests, quest => quest.Type == Rain);

        Pass(game, Day, closedOvernight);
        Manager.TryToUpdate();
        // On the second day Rain is free again. As the one missing kind it has to fill the last
        // place, index 11.
        Assert.Equal(Rain, game.Quests[11].Type);
    }

    [Fact]
    public void The_quest_under_the_invite_row_can_be_neither_tapped_nor_counted_for_the_badge()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn(friends: 1).AtInviteStage(1).WithQuests((Rain, 2, 2), (Gift, 0, 2)));
        // The invite row needs the friends, who arrive over the network, so the window is opened
        // only after that.
        game.WaitForNetwork();
        var rows = game.OpenQuests().DailyQuestsItems;

        Assert.Equal(rows[0].WorldPosition, game.Find<FacebookDailyQuestItem>().WorldPosition);
        Assert.False(game.CanReach(rows[0].CollectButton));
        Assert.True(game.CanReach(rows[1].RefreshButton));
        // The rain quest is complete but covered, and the gift quest is unfinished, so nothing
        // counts.
        Assert.False(Manager.HaveCompletedQuests());
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void A_first_quest_completed_lights_the_badge_only_where_the_invite_row_will_not_cover_it(bool loggedIn, bool hasSeenRow, bool isLit)
    {
        var scenario = Saves.AfterTutorial.WithQuests((DailyQuestType.CollectGold, 0, 1), (Gift, 0, 2));
        scenario = loggedIn ? scenario.LoggedIn() : scenario;
        using var game = Driver.Launch(hasSeenRow ? scenario.AtInviteStage(1) : scenario);
        game.WaitForNetwork();

        // The tap on the plot collects gold, which completes the first quest at 1 of 1.
        game.Tap(game.Slot(0));
        game.Settle();
        Assert.True(game.Quests[0].IsComplete);
        Assert.Equal(isLit, game.HasBadge(HudButtons.Quests));

        var rows = game.OpenQuests().DailyQuestsItems;
        // The badge and the button have to agree: a badge for a covered quest would send the
        // player to a reward that cannot be reached.
        Assert.Equal(isLit, game.CanReach(rows[0].CollectButton));
        game.CloseWindow();
        Assert.Equal(isLit, game.HasBadge(HudButtons.Quests));
    }

    [Fact]
    public void The_badge_follows_a_log_in_at_the_gift_button_and_a_log_out()
    {
        // The later WithSaved overrides the log-in, which leaves an account with its friends but
        // no open session.
        var loggedOut = Saves.AfterTutorial.LoggedIn().WithSaved(Neighbourhood.FileName, new() { ["loggedIn"] = false });
        using var game = Driver.Launch(loggedOut.WithQuests((Rain, 2, 2), (Gift, 0, 2)));
        Assert.True(game.HasBadge(HudButtons.Quests));

        // The invite row comes with the friends, over the first quest.
        game.TapHud(HudButtons.Social);
        game.AcceptLogIn();
        game.Settle();
        // The rain quest is still complete, but the row now covers it, so the badge must go out
        // until the log-out uncovers it.
        Assert.False(game.HasBadge(HudButtons.Quests));

        game.LogOut();
        Assert.True(game.HasBadge(HudButtons.Quests));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_invite_stage_reached_lights_the_badge_as_soon_as_the_friends_arrive(bool isLoggedIn)
    {
        // The only quest is unfinished, so the badge can come from the invite row alone.
        var scenario = Saves.AfterTutorial.LoggedIn(friends: 5).AtInviteStage(1).WithQuests((Gift, 0, 2));
        using var game = Driver.Launch(isLoggedIn ? scenario : scenario.WithSaved(Neighbourhood.FileName, new() { ["loggedIn"] = false }));
        if (!isLoggedIn)
        {
            Assert.False(game.HasBadge(HudButtons.Quests));
            game.TapHud(HudButtons.Social);
            game.AcceptLogIn();
        }

        game.WaitForNetwork();
        game.Settle();
        Assert.True(game.HasBadge(HudButtons.Quests));
        Assert.True(game.CanReach(game.Find<FacebookDailyQuestItem>(game.OpenQuests()).CollectButton));
    }

    [Fact]
    public void A_kind_without_a_row_is_left_out_of_the_draw()
    {
        const string OnlyRain = """[{ "type": "Rain", "info": "Quests/Rain", "levels": [1], "reward": [1], "priorityValue": 2 }]""";
        using var game = Driver.Launch(Saves.AfterTutorial.WithQuests());
        DailyQuestDataStorage.Instance.Reset();
        // The storage is refilled with one kind while the game runs, so every other kind lacks a
        // row when the next day's list is drawn.
        DailyQuestDataStorage.Instance.Init(JsonNode.Parse(OnlyRain)!.AsArray());

        game.Jump(Day);
        Manager.Init();

        Assert.Equal(Rain, Assert.Single(game.Quests).Type);
    }

    [Fact]
    public void A_damaged_list_opens_and_takes_nothing_from_the_player()
    {
        // An unknown kind that claims to be complete with a negative reward: if it were kept,
        // collecting it would take 90 gems.
        var odd = """{ "type": "Dragons", "info": "Quests/Dragons", "progress": -4, "rewardAmount": -90, "isComplete": true }""";
        var quests = JsonNode.Parse($$"""[{{odd}}, { "type": "newlevelgold" }, {}, {}, {}]""");
        using var game = Driver.Launch(Saves.AfterTutorial.WithSaved("daily_quests", new() { ["dailyQuests"] = quests }));
        Assert.Contains("a daily quest", string.Join(" ", game.Texts(game.Window<UnreadableSaveWindow>())));
        game.TapAndSettle(game.Button("ButtonOk", game.Window<UnreadableSaveWindow>()));

        // The surviving quest is not complete, so the tap must pay nothing and leave the 20 gems
        // as they are. Its kind was saved in lower case and must still be recognised.
        game.Tap(game.OpenQuests().DailyQuestsItems[0].CollectButton);

        Assert.Equal((20, NewLevelGold), (game.Profile.Gems, game.Quests[0].Type));
    }

    /// <summary>
    /// Lets the time pass either with the game shut or as a jump of the clock while it runs. The
    /// cast gives the conditional its delegate type.
    /// </summary>
    private static void Pass(Driver game, TimeSpan time, bool closed) => (closed ? game.Relaunch : (Action<TimeSpan>)game.Jump)(time);
}
