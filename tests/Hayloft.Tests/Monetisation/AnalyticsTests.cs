/*
 * Sends events through AnalyticsManager and reads back what the sandbox services wrote to the
 * event journal, one service at a time. The tests cover the names and parameters each service
 * receives, the retention days remembered across launches, which services start, and the size
 * limit of the journal. Since launching a game can write events too, a test that compares complete
 * lists clears the journal first.
 */
namespace Hayloft.Tests.Monetisation;

public sealed class AnalyticsTests
{
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    [Fact]
    public void Each_service_gets_its_own_names_and_types()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        // Flushing before deleting gets rid of buffered lines as well; otherwise they could be
        // written later and turn up among the events below.
        EventJournal.Flush();
        File.Delete(EventJournal.FilePath);

        Analytics.SendEventGemsPurchase("BoxGem");
        Analytics.SendEventInappPurchase("test!");
        Analytics.SendEventFirstInApp("gems");
        Analytics.SendEventTutorialStep(TutorialStep.Collect10K);
        Analytics.SendEventVideoAdShown(VideoType.MultiplyOnStart);
        Analytics.SendEventGoodsUnlock(PuzzleType.Bronze, "hen");
        Analytics.SendEventLikeRequest();
        Analytics.SendEventGameLaunch(false);
        Analytics.SendEventFacebookFriendsChanged(2);
        Analytics.SendEventFacebookQuestCompleted(0);

        // The lines follow the order of the calls. SendEventFirstInApp produces two of them, the
        // tutorial step none, and quest index 0 is reported as 1. Some values are JSON numbers and
        // others strings, and the comparison is exact about that.
        Assert.Equal(
            [
                """item_premium_BoxGem {"day":0}""",
                $$"""inapp_purchase {"inapp_id":"test!","session_number":"{{game.Profile.SessionNumber}}"}""",
                """FirstInappLocation {"inapp_id":"gems","locations_opened":"False"}""",
                """FirstInappSlots {"inapp_id":"gems","farm_slots":"1"}""",
                """ads_place {"place":"daily_double"}""",
                """puzzle_Bronze {"name":"hen"}""",
                """like_send {"like_send":1}""",
                """game_launch {"timer_state":"3dTimer"}""",
                """FacebookFirendAmountChanged {"friends_added":2}""",
                "FacebookQuestCompleted_1 {}",
            ],
            game.Events(SandboxAnalytics.Firebase));
        // Six of the ten calls reach this service, each reduced to a category and a label.
        Assert.Equal(
            [
                """GemsPurchase {"category":"GemsSpend","label":"BoxGem"}""",
                """InAppPurchase {"category":"RealSpend","label":"test!"}""",
                """TutorialStep {"category":"Tutorial","label":"Collect10K"}""",
                """AdsShown {"category":"Ads","label":"MultiplyOnStart"}""",
                """New hen rank {"category":"GoodsUnlock","label":"Bronze"}""",
                """LikeSend {"category":"Likes","label":"Like"}""",
            ],
            game.Events(SandboxAnalytics.Google));
        // Only the purchase and the video arrive here, with amounts sent as strings.
        Assert.Equal(
            [
                """af_purchase {"af_content_id":"test!","af_price":"1.99","af_currency":"USD","af_revenue":"1.99"}""",
                """af_ad_view {"af_adrev_ad_type":"MultiplyOnStart","af_currency":"USD","af_revenue":"0"}""",
            ],
            game.Events(SandboxAnalytics.AppsFlyer));
    }

    [Fact]
    public void Each_retention_day_is_reported_once_across_launches()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);

        // These are gaps between launches, so the days since the first one are 0, 1, 1, 2, 8 and
        // 32. Counted from 1, they are days 1, 2, 2, 3, 9 and 33.
        foreach (var days in new[] { 0, 1, 0, 1, 6, 24 })
        {
            game.Relaunch(away: TimeSpan.FromDays(days));
        }

        // Day 2 is sent once despite two launches on it. Day 3 counts for both events, day 9 only
        // for the later one, and days 1 and 33 for neither.
        Assert.Equal(
            [
                """RetentionOne {"day":"2"}""",
                """RetentionOne {"day":"3"}""",
                """RetentionThree {"day":"3"}""",
                """RetentionThree {"day":"9"}""",
            ],
            game.Events(SandboxAnalytics.Firebase).Where(sent => sent.StartsWith("Retention", StringComparison.Ordinal)));
        // Day 3 is stored once although it sent two events.
        Assert.Equal("""{"format":1,"retentionDays":[2,3,9]}""", Analytics.Serialize().ToJsonString());
    }

    [Fact]
    public void Only_enabled_services_start_and_the_dev_key_stays_out_of_the_journal()
    {
        using var game = Driver.Launch((Saves.AfterTutorial with { Edition = Edition.FreePro }).With(() =>
        {
            BuildConfig.Instance.usingAnalytics = AnalyticsType.AppsFlyer | (AnalyticsType)1;
            BuildConfig.Instance.appsFlyer = new() { devKey = "hush", iosAppId = "42" };
        }));

        Assert.Equal(
            ["""init {"appId":"com.example.hayloft.pro"}""", """launch {"appId":"42"}"""],
            game.Events(SandboxAnalytics.AppsFlyer));
        Assert.Empty(game.Events(SandboxAnalytics.Firebase));
        // Searches the raw file and not just one service's events, so the key may not appear in
        // any line.
        Assert.DoesNotContain("hush", File.ReadAllText(EventJournal.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_journal_drops_its_oldest_lines_whole()
    {
        using var game = Driver.Launch(new() { BootsToFarm = false });

        for (var i = 0; i < 600; i++)
        {
            // This letter takes two bytes in UTF-8, so a limit counted in characters would not
            // keep the file within a limit in bytes.
            Analytics.SendEventCrossPromoRedirect(new string('é', 200) + i);
            EventJournal.Flush();
            Assert.InRange(new FileInfo(EventJournal.FilePath).Length, 1, EventJournal.MostBytes);
        }

        // The newest event must survive the trimming, complete to its closing brace.
        Assert.EndsWith("599\"}", game.Events(SandboxAnalytics.Firebase)[^1], StringComparison.Ordinal);
    }
}
