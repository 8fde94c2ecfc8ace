/*
 * Checks gifts between friends against a simulated social network: opening, sending, saving and
 * showing them. A received gift is a request on the network; opening it pays the player, and the
 * request is deleted once the payment is saved. The tests therefore compare three things: the
 * balances, the gifts that the game lists and the requests still on the network. Interval lengths
 * in the gift settings decide what a gift holds, and the tests set them to get a known content.
 * Failures are produced by intercepting network calls, by refusing writes to disk or by killing
 * the game.
 */
using Hayloft.Tests.Core;

namespace Hayloft.Tests.Social;

public sealed class GiftTests
{
    // Every gift holds two gems.
    private static readonly Scenario GemGifts = Saves.AfterTutorial.LoggedIn()
        .With(() => (GameConfig.Instance.gifts.BoxIntervalLength, GameConfig.Instance.gifts.GemsIntervalLength) = (0, 1));

    [Fact]
    public void Gifts_are_opened_one_by_one_or_all_at_once_and_more_come_the_next_day()
    {
        using var game = Driver.Launch(GemGifts);
        var gems = game.Profile.Gems;
        var window = game.OpenGifts();
        // Opening the middle row shows that the gift tapped is the one removed, and that its
        // neighbours stay.
        game.Tap(game.Find<GiftsListView>().RowAt(1)!);
        Assert.Equal(gems + 2, game.Profile.Gems);
        Assert.Equal(["Poppy Puddle", "Granny Plum"], game.Find<GiftsListView>().Items.Select(gift => gift.FriendName));

        game.Tap(game.Button("GiftWindowOpenAll"));
        Assert.Equal(gems + 6, game.Profile.Gems);
        Assert.False(game.Button("GiftWindowOpenAll").Interactable);
        Assert.Contains(Loc.Get("GiftWindowNoGifts"), game.Texts(window));
        Assert.Empty(SandboxNetwork.Instance.Neighbourhood.Requests);

        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(3, game.Social.GetAllGifts().Count);
    }

    [Fact]
    public void A_request_pays_once_however_often_it_is_listed()
    {
        using var game = Driver.Launch(GemGifts);
        var gems = game.Profile.Gems;
        // Logging out and in again makes the network list the same requests a second time.
        game.LogOut();
        game.LogIn();
        // Reading still works but deleting fails, so the requests remain after they have been
        // paid.
        SandboxNetwork.Instance.Intercept = call => call is GraphRequest { Method: not GraphMethod.GET } ? SocialScenarios.Failure : null;
        game.OpenGifts();
        game.Tap(game.Button("GiftWindowOpenAll"));
        Assert.Equal(gems + 6, game.Profile.Gems);
        Assert.Equal(3, SandboxNetwork.Instance.Neighbourhood.Requests.Count);

        game.Relaunch();
        game.WaitForNetwork();
        // The game remembers what it has paid: the leftover requests are deleted and not offered
        // as gifts again.
        Assert.Empty(game.Social.GetAllGifts());
        Assert.Empty(SandboxNetwork.Instance.Neighbourhood.Requests);
    }

    // The intervals leave room for one content only: a box, gems, seeds, or else gold.
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, 0)]
    public void A_kill_right_after_the_request_is_deleted_keeps_what_the_gift_held(float box, float gems, float seeds)
    {
        using var game = Driver.Launch(Holding(box, gems, seeds, seedsHeld: 500));
        var before = Holdings(game);
        game.OpenGifts();
        game.Tap(game.Find<GiftsListView>().RowAt(0)!);
        // One of three requests is already gone, so the network can no longer pay this gift again.
        // What it held must be on disk by now.
        Assert.Equal(2, SandboxNetwork.Instance.Neighbourhood.Requests.Count);
        var opened = Holdings(game);

        game.Kill();
        game.Start();
        game.WaitForNetwork();
        // Without this check, a gift that gave nothing would pass the comparison that follows.
        Assert.NotEqual(before, opened);
        Assert.Equal(opened, Holdings(game));
        Assert.Equal(2, game.Social.GetAllGifts().Count);
    }

    [Fact]
    public void A_request_stays_on_the_network_until_what_it_paid_is_on_disk()
    {
        var disk = new ChoosyDisk();
        using var game = Driver.Launch(GemGifts with { Disk = disk });
        var gems = game.Profile.Gems;
        // This is the live collection, so its count follows the deletions.
        var requests = SandboxNetwork.Instance.Neighbourhood.Requests;
        game.OpenGifts();
        // The gems are paid in memory but the profile cannot be written, so the request has to
        // wait, even for ten seconds.
        disk.Refused = ["profile"];
        game.Tap(game.Find<GiftsListView>().RowAt(0)!);
        game.Wait(10);
        Assert.Equal(3, requests.Count);
        disk.Refused = [];
        // Saving is tried again by itself, and the request goes once it succeeds.
        game.Wait(4);
        Assert.Equal(2, requests.Count);

        // A crash before the disk takes them loses the gems, and the requests pay them again.
        disk.Refused = ["profile"];
        game.Tap(game.Button("GiftWindowOpenAll"));
        game.Kill();
        disk.Refused = [];
        game.Start();
        game.WaitForNetwork();
        // The first gift was saved and stays paid. The other two lost their four gems with the
        // crash, but their requests are still there to be opened.
        Assert.Equal((gems + 2, 2), (game.Profile.Gems, game.Social.GetAllGifts().Count));
        game.OpenGifts();
        game.Tap(game.Button("GiftWindowOpenAll"));
        game.Relaunch();
        game.WaitForNetwork();
        Assert.Equal((gems + 6, 0), (game.Profile.Gems, game.Social.GetAllGifts().Count));
        Assert.Empty(SandboxNetwork.Instance.Neighbourhood.Requests);
    }

    // With the shipped share of 2 %, 49 seeds would give a share of none.
    [Theory]
    [InlineData(49, "More gold!")]
    [InlineData(50, "Seeds: +1")]
    [InlineData(5400, "Seeds: +108")]
    public void A_seeds_gift_gives_at_least_one_seed_or_else_gold(int seedsHeld, string toast)
    {
        // Two percent of 50 seeds is 1 and of 5400 is 108. At 49 the share is below one whole
        // seed, and the gift turns into gold.
        using var game = Driver.Launch(Holding(box: 0, gems: 0, seeds: 1, seedsHeld));
        game.OpenGifts();
        game.Tap(game.Find<GiftsListView>().RowAt(0)!);
        Assert.StartsWith(toast, game.Toast);
    }

    [Fact]
    public void A_sent_gift_starts_a_cooldown_that_outlasts_a_kill_and_a_cancelled_one_does_not()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn());
        var cooldown = GameConfig.Instance.gifts.GetGiftSendCooldown();
        // The view is looked up at each call, because the window is opened anew after the kill.
        IEnumerable<string> Listed() => game.Find<FriendsListView>().Items.Select(friend => friend.Name);
        game.OpenGifts("Send");
        game.Tap(game.Find<FriendsListView>().RowAt(0)!);
        // The first friend's gift is cancelled and the second one's is sent, so after the restart
        // only the second is missing from the list.
        game.DeclineNetworkDialog();
        game.Tap(game.Find<FriendsListView>().RowAt(1)!);
        game.SendRequest();

        game.Kill();
        game.Start();
        game.OpenGifts("Send");
        Assert.Equal(["Poppy Puddle", "Granny Plum", "Truffle Snout"], Listed());

        // Half of the cooldown keeps the first recipient out, so this sends to the other three.
        game.Jump(cooldown / 2);
        game.Tap(game.Button("GiftWindowSendAll"));
        game.SendRequest();
        Assert.Empty(Listed());
        Assert.False(game.Button("GiftWindowSendAll").Interactable);

        game.CloseWindow();
        // The two halves complete the cooldown of the first recipient, while the other three are
        // only halfway through theirs.
        game.Jump(cooldown / 2);
        game.OpenGifts("Send");
        Assert.Equal(["Buttercup Moo"], Listed());
    }

    [Fact]
    public void Gifts_sent_together_each_count_for_the_quest_and_are_reported_as_one()
    {
        using var game = Driver.Launch(Saves.Thriving.LoggedIn(friends: 3).WithQuests((DailyQuestType.Gift, 0, 5)));
        game.Tap(game.Button("GiftWindowSendAll", game.OpenGifts("Send")));
        game.SendRequest();

        Assert.Equal("3/5", game.Quests[0].GetProgressString());
        // Three gifts went out in one request, which is logged as a single event with the value 1,
        // while the quest counts each gift.
        Assert.Single(game.Events(SandboxAnalytics.Firebase), """gift_send {"gift_send":1}""");
    }

    [Fact]
    public void The_send_tab_tells_of_a_failure_and_asks_again_when_it_is_next_shown()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn().Answering("me/friends", SocialScenarios.Failure));
        Assert.Contains(Loc.Get("GiftWindowGetInfoFailed"), game.Texts(game.OpenGifts("Send")));

        game.CloseWindow();
        // Clearing the intercept lifts the failure, and reopening the tab is enough to load the
        // friends.
        SandboxNetwork.Instance.Intercept = null;
        var window = game.OpenGifts("Send");
        Assert.Equal(4, game.Find<FriendsListView>().Items.Count);

        SandboxNetwork.Instance.Answer("me/friends", SocialScenarios.Failure);
        // The window is still open here, so a failure of a later request must reach a list that
        // was already filled.
        game.Social.GetAppFriends();
        game.WaitForNetwork();
        Assert.Contains(Loc.Get("GiftWindowGetInfoFailed"), game.Texts(window));
    }

    /// <summary>
    /// With four equal quarters, a roll of exactly 0.25 still gives a box and 0.5 still gives gems,
    /// but 0.75 is already gold. A box roll gives gold while the progress is at ChangeLocation, and
    /// so does a seeds roll without seeds to take a share of.
    /// </summary>
    [Theory]
    [InlineData(0.25f, ProgressStep.Puzzles, 500, ResourceType.Unknown)]
    [InlineData(0.25f, ProgressStep.ChangeLocation, 500, ResourceType.Gold)]
    [InlineData(0.5f, ProgressStep.Puzzles, 500, ResourceType.Gems)]
    [InlineData(0.6f, ProgressStep.Puzzles, 500, ResourceType.Seeds)]
    [InlineData(0.6f, ProgressStep.Puzzles, 0, ResourceType.Gold)]
    [InlineData(0.75f, ProgressStep.Puzzles, 500, ResourceType.Gold)]
    public void The_roll_decides_what_a_gift_holds(float roll, ProgressStep progress, int seeds, ResourceType holds)
    {
        using var game = Driver.Launch(
            Saves.AfterTutorial.WithSaved("profile", new() { ["progress"] = progress.ToString(), ["seeds"] = Saves.Amount(seeds) }));
        var settings = GameConfig.Instance.gifts;
        settings.BoxIntervalLength = settings.GemsIntervalLength = settings.SeedsIntervalLength = 0.25f;
        var boxes = PuzzleManager.Instance.GetBoxesCount();
        var gift = new GiftEntry("1", "2", "Poppy");

        GiftContent.Grant(gift, roll);

        Assert.Equal(holds, gift.ResourceType);
        // A box has no resource type of its own and leaves Unknown, so the box count has to
        // confirm it.
        Assert.Equal(holds == ResourceType.Unknown ? boxes + 1 : boxes, PuzzleManager.Instance.GetBoxesCount());
        // A share of 2 % turns 500 seeds into 510.
        Assert.Equal(holds == ResourceType.Seeds ? 510 : seeds, game.Profile.Seeds.Value);
    }

    [Fact]
    public void A_late_picture_stays_off_a_row_that_shows_someone_else()
    {
        using var game = Driver.Launch(Saves.AfterTutorial.LoggedIn());
        var file = Path.Combine(game.DataFolder, "face.png");
        File.WriteAllBytes(file, Art.Load("avatars/player").EncodePng(64));
        var placeholder = SpriteConfig.Instance.odnoklassniki.defaultFriendAvatar;
        var row = new FriendItemComponent();
        // The row is created outside any window and has to be placed in the scene by hand.
        SceneManager.Instance.KeepAcrossScenes(row);
        Art? ShownAfter(params FriendEntry[] people)
        {
            // The people are set one after another without a pause, so the first picture is still
            // on its way when the row moves on. Waiting comes after the last one, when a late
            // arrival could do harm.
            Array.ForEach(people, row.SetData);
            game.WaitForNetwork();
            return game.Find<Portrait>(row).Art;
        }

        var downloaded = new FriendEntry { Id = "7", Icon = new Uri(file).AbsoluteUri };
        // This friend has an id but no icon address, so the picture has to be asked for over the
        // network.
        var askedFor = new FriendEntry { Id = new Neighbour(0).Id };
        var faceless = new FriendEntry { Id = "8" };
        Assert.Same(placeholder, ShownAfter(downloaded, faceless));
        Assert.Same(placeholder, ShownAfter(askedFor, faceless));
        Assert.Equal(64, ShownAfter(downloaded)!.Bounds.Width);
        Assert.Equal(225, ShownAfter(new FriendEntry { Id = new Neighbour(1).Id })!.Bounds.Width);

        // With the file gone, the picture can come only from what was kept of the earlier
        // download.
        File.Delete(file);
        Assert.Equal(64, ShownAfter(downloaded)!.Bounds.Width);
    }

    /// <summary>
    /// The three lengths are set together, so a single 1 makes that content certain, and three
    /// zeros leave gold.
    /// </summary>
    private static Scenario Holding(float box, float gems, float seeds, int seedsHeld) => Saves.AfterTutorial
        .WithSaved("profile", new() { ["seeds"] = Saves.Amount(seedsHeld) })
        .LoggedIn()
        .With(() =>
        {
            var settings = GameConfig.Instance.gifts;
            (settings.BoxIntervalLength, settings.GemsIntervalLength, settings.SeedsIntervalLength) = (box, gems, seeds);
        });

    /// <summary>
    /// Tuples compare by value, so two snapshots are equal when no balance has changed.
    /// </summary>
    private static (int, BigInteger, BigInteger, int) Holdings(Driver game) =>
        (game.Profile.Gems, game.Profile.Gold.Value, game.Profile.Seeds.Value, game.Puzzles.BoxCount);
}
