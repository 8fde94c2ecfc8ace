/*
 * Checks that the profile's save keeps its fields through a relaunch, takes over an older layout
 * and survives damaged values. The tests start from one full save in plain JSON, which Load edits,
 * writes to the profile's own path and has the running profile read again through Init. They then
 * compare the profile's properties, or the JSON from Serialize, with what was written. The test of
 * a new player skips Load and looks at the profile as the launch left it.
 */
namespace Hayloft.Tests.Core;

public sealed class ProfileSaveTests : IDisposable
{
    // Its timers lie far ahead, so that no launch finds one of them due.
    private const string Everything = """
        {
          "format": 1,
          "gold": { "value": "123456789012345678901234567890", "modulo": 45 },
          "goldInSession": { "value": "77000", "modulo": -30 },
          "seeds": { "value": "58", "modulo": 7 },
          "seedsStrength": 3, "gems": 41, "level": 6, "experience": 12, "expToNextLevel": 88,
          "cropTimerStart": 4000000000001,
          "rainEndTime": 4000000000002, "rainEndTime1": 4000000000003, "rainEndTime2": 4000000000004,
          "likesEndTime": 4000000000005,
          "progress": "ChangeLocation",
          "exitTime": 4000000000006,
          "firstCrop": true, "firstPurchaseBonus": false,
          "firstTimeInGame": 1700006400000,
          "boxData": { "1": { "value": "5000000000", "modulo": 0 } },
          "tutorial": "Completed", "unlockAll": true, "gameLanguage": "English", "secondSlotBought": true, "maxGoldModifier": 10,
          "firstCropRateCondition": true, "seventhSlotFirstBuy": true, "ninthSlotRateCondition": true,
          "rateUsShowTime": 4000000000007,
          "sessionNumber": 9, "offlineRating": 14,
          "specialOfferShowTime": 4000000000008,
          "crossPromo": "Rewarded", "banjoManTapCount": 65, "crossPromoRedirectEventSended": true,
          "appodealConsentWindowShown": true, "appodealConsentState": true, "FBInappEventSended": true,
          "facebookQuestInitialized": true, "facebookStartFriendAmount": 4, "facebookFriendsAmount": 5, "facebookQuestProgress": 1,
          "facebookLoginBonusGemsReceived": true, "specialOfferIndex": 2,
          "videoForGemsWatchTime": 4000000000009, "videosForGemsWatched": 3,
          "admobUpdateProcessed": true, "adsRemoved": true,
          "gemsMultiProfit": { "value": "8", "modulo": 0 },
          "fortuneWheel": {},
          "notificationWindowShown": true, "gameIsRated": true
        }
        """;

    private readonly Driver _game = Driver.Launch();

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_field_of_a_plain_save_survives_a_relaunch_under_its_key_and_in_its_place()
    {
        var expected = Load(_ => { });
        // Compares the keys as sequences, so a renamed, missing, added or moved key fails here,
        // before values are looked at.
        Assert.Equal(expected.Select(member => member.Key), Profile.Serialize().Select(member => member.Key));

        _game.Relaunch();

        var actual = Profile.Serialize();
        // The file says 9. Init inside Load and the relaunch bring it to 11.
        Assert.Equal(11, Profile.SessionNumber);
        // These keys may change value when the game starts, so they are left out of the comparison
        // below. Their names and places have been checked above.
        string[] changedByALaunch = ["sessionNumber", "exitTime", "unlockAll", "fortuneWheel"];
        Assert.All(
            expected.Where(member => !changedByALaunch.Contains(member.Key)),
            member => Assert.Equal(member.Value!.ToJsonString(), actual[member.Key]?.ToJsonString()));
    }

    [Fact]
    public void A_new_player_starts_from_the_configuration_and_saves_no_unset_key()
    {
        Assert.Equal((GameConfig.Instance.startResources.nonProGems, 1, 2), (Profile.Gems, Profile.Level, Profile.SessionNumber));
        Assert.Equal((ProgressStep.Start, 0, false), (Profile.Progress, Profile.DaysFromStartPlaying(), Profile.AdsRemoved));

        var saved = Profile.Serialize();
        // This is DateTime.MinValue in Unix milliseconds: a watch time that was never set is still
        // written, unlike the keys listed next, which stay out of the file until they have a
        // value.
        Assert.Equal(-62135596800000, saved.GetLong("videoForGemsWatchTime"));
        string[] unset = ["cropTimerStart", "rainEndTime", "firstCrop", "firstPurchaseBonus", "seventhSlotFirstBuy", "gameIsRated"];
        Assert.DoesNotContain(unset, saved.ContainsKey);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void An_old_save_keeps_its_one_offer_and_spares_a_regular_player_the_adverts(int sessions, bool spared)
    {
        Load(save =>
        {
            // Taking out the three newer keys and adding the single specialOffer flag gives the
            // older layout. The flag must turn into an offer index of 1, and the missing advert
            // fields are worked out from the session number in the file: 2 keeps the adverts, 3
            // removes them.
            save.Remove("admobUpdateProcessed");
            save.Remove("adsRemoved");
            save.Remove("specialOfferIndex");
            save["specialOffer"] = true;
            save["sessionNumber"] = sessions;
        });

        Assert.Equal((spared, true, 1), (Profile.AdsRemoved, Profile.AdmobUpdateProcessed, Profile.SpecialOfferIndex));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("-5")]
    [InlineData("4294967295")]
    [InlineData("9223372036854775807")]
    [InlineData("\"77\"")]
    [InlineData("[]")]
    [InlineData("""{ "value": "-900", "modulo": 0 }""")]
    [InlineData("""{ "value": "1", "modulo": -2000000000 }""")]
    public void No_damaged_value_leaves_a_debt_or_a_state_that_does_not_exist(string damage)
    {
        // Damages one key at a time and leaves the others sound, so a failure can be put down to
        // the key passed as the assertion's message.
        foreach (var (key, _) in JsonNode.Parse(Everything)!.AsObject())
        {
            // The damage is parsed again for each key because a JsonNode can have just one parent.
            // Parsing "null" gives a C# null, which is written as a JSON null and not as a missing
            // key.
            Load(save => save[key] = JsonNode.Parse(damage));

            // One is taken from GemsMultiProfit so that the shared check against zero holds it to
            // at least 1, while gold and seeds may be 0.
            InfInt[] amounts = [Profile.Gold, Profile.Seeds, Profile.CalculateSeedsAvailabe(), Profile.GemsMultiProfit - InfInt.One];
            Assert.True(amounts.All(amount => amount + InfInt.Zero >= InfInt.Zero), key);
            Assert.True(Profile is { Gems: >= 0, SeedsStrength: >= 0, SpecialOfferIndex: >= 0, SessionNumber: > 0 }, key);
            Assert.True(Enum.IsDefined(Profile.Progress) && Enum.IsDefined(Profile.TutorialState), key);
        }
    }

    /// <summary>Starts the profile again from an edited copy of the full save, in plain JSON.</summary>
    private static JsonObject Load(Action<JsonObject> edit)
    {
        // Parsing anew gives each call its own copy, so one edit can't reach the next. The caller
        // gets this edited copy back as the expected content, not what the profile made of it.
        var save = JsonNode.Parse(Everything)!.AsObject();
        edit(save);
        File.WriteAllText(Profile.FileNamePath, save.ToJsonString());
        // Init reads the file, so it has to follow the write. Dump then saves what the profile
        // took from it.
        Profile.Init();
        Profile.Dump();
        return save;
    }
}
