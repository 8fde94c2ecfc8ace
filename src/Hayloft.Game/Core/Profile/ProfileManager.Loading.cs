/*
 * Restores the profile from its saved JSON, overwriting the state that the rest of the class works
 * on. OnDeserialize reads the balances, then the progress, then the flags, and later reads lean on
 * earlier ones: the experience threshold needs the level, and the tutorial state needs the
 * progress step. InitBoosts must have run first, because the rain array it sizes decides how many
 * locations are read. A missing value usually overwrites too, through its field's default, but a
 * few reads keep what is already there.
 */
namespace Hayloft.Game.Core;

// The file's values have been vetted against its shape: each is usable, or absent and read as a new player's.
public sealed partial class ProfileManager
{
    public override void OnDeserialize(JsonObject json)
    {
        EngineConsole.Log("ProfileManager OnDeserialize");
        ReadBalances(json);
        ReadProgress(json);
        ReadFlags(json);
    }

    // The addition carries oversized hundredths, which could otherwise hide a debt behind a positive whole part.
    private static InfInt ReadAmount(JsonObject json, SaveField<InfInt> field) => field.Read(json) + InfInt.Zero;

    /// <summary>
    /// Replaces the price only when there is a gold box and the save holds an entry under its id;
    /// otherwise the box keeps its present price.
    /// </summary>
    private static void ReadGoldBoxPrice(JsonObject json)
    {
        var prices = ProfileSave.BoxPrices.Read(json);
        if (GoldBox is { } box && prices.ContainsKey(box.Id.ToString()))
        {
            box.SetPrice(ReadAmount(prices, ProfileSave.BoxPrice(box.Id.ToString())).Serialize());
        }
    }

    private void ReadBalances(JsonObject json)
    {
        Gold.Set(ReadAmount(json, ProfileSave.Gold));
        _goldInSession.Set(ReadAmount(json, ProfileSave.GoldInSession));
        Seeds.Set(ReadAmount(json, ProfileSave.Seeds));
        // This and the gems go to the backing fields, because the setters would raise update
        // signals, and the one for gems would also mark the profile as changed.
        _seedsStrength = ProfileSave.SeedsStrength.Read(json);
        _gems = ProfileSave.Gems.Read(json);
        Level = ProfileSave.Level.Read(json);
        Experience = ProfileSave.Experience.Read(json);

        // The level's own threshold is the least: below it, and without one, every collection would be a level-up.
        ExpNeedToNextLevel = Math.Max(ProfileSave.ExpToNextLevel.Read(json), ThresholdAt(Level));
    }

    private void ReadProgress(JsonObject json)
    {
        // Null means that the wait has not begun, the one state in which StartCropTimer will start
        // it.
        _cropTimerStart = ProfileSave.CropTimerStart.Read(json);
        // The configuration sets the array's length, while the save has fields for MostLocations
        // only; any location beyond them starts without rain.
        for (var location = 0; location < _rainEndTime.Length; location++)
        {
            _rainEndTime[location] = location < ProfileSave.MostLocations ? ProfileSave.RainEndTime[location].Read(json) : null;
        }

        _likesEndTime = ProfileSave.LikesEndTime.Read(json);
        GameExitTime = ProfileSave.ExitTime.Read(json);
        FirstCropCollected = ProfileSave.FirstCrop.Read(json);
        FirstPurchaseBonus = ProfileSave.FirstPurchaseBonus.Read(json);
        // A saved date is cut to the start of its day; a missing one becomes the current moment,
        // uncut.
        FirstTimeInGame = ProfileSave.FirstTimeInGame.Read(json) is { } first ? StartOfDay(first) : Now;
        ReadGoldBoxPrice(json);
        Progress = ProfileSave.Progress.Read(json);
        // Lessons that cannot be read start again, unless the farm is past them: a veteran would find them stuck half way.
        _tutorialState = json.ContainsKey(ProfileSave.Tutorial.Key) || Progress < ProgressStep.Puzzles ? ProfileSave.Tutorial.Read(json) : TutorialStep.Completed;
        // The save can switch this on but not off, so content already unlocked by the
        // configuration stays unlocked.
        Config.IsAllContentUnlocked |= ProfileSave.UnlockAll.Read(json);
        if (ProfileSave.GameLanguage.Read(json) is { Length: > 0 } language)
        {
            Loc.Language = language;
            // Reading the language back shows whether Loc kept it; only then does it count as
            // read, and an earlier true is preserved.
            _isLanguageRead |= Loc.Language == language;
        }

        SecondSlotBought = ProfileSave.SecondSlotBought.Read(json);
        _maxGoldModifierCode = ProfileSave.MaxGoldModifier.Read(json);
    }

    private void ReadFlags(JsonObject json)
    {
        foreach (var (field, occasion) in RateKeys)
        {
            _gameRateConditions[occasion] = field.Read(json);
        }

        _rateUsShowTime = ProfileSave.RateUsShowTime.Read(json);
        SessionNumber = ProfileSave.SessionNumber.Read(json);
        _offlineRating = ProfileSave.OfflineRating.Read(json);
        // Holds the end of the sale, not its start: StartSpecialOffer stores now plus the show
        // time, and does so only while this is null.
        _specialOfferShowTime = ProfileSave.SpecialOfferShowTime.Read(json);
        CrossPromo = ProfileSave.CrossPromo.Read(json);
        ProBanjoClicks = ProfileSave.BanjoManTapCount.Read(json);
        CrossPromoRedirectEventSended = ProfileSave.CrossPromoRedirectEventSent.Read(json);
        AppodealConsentWindowShown = ProfileSave.ConsentWindowShown.Read(json);
        AppodealConsentState = ProfileSave.ConsentState.Read(json);
        FBInappEventSended = ProfileSave.PurchaseEventSent.Read(json);
        FacebookQuestInitialized = ProfileSave.FriendsQuestInitialized.Read(json);
        FacebookStartFriendAmount = ProfileSave.FriendsAtQuestStart.Read(json);
        FacebookFriendsAmount = ProfileSave.FriendsAmount.Read(json);
        FacebookQuestProgress = ProfileSave.FriendsQuestProgress.Read(json);
        FacebookLoginBonusReceived = ProfileSave.FriendsBonusReceived.Read(json);

        // From the time when there was only one offer, before their index was kept.
        SpecialOfferIndex = json.ContainsKey(ProfileSave.SpecialOfferIndex.Key) || !ProfileSave.SpecialOffer.Read(json)
            ? ProfileSave.SpecialOfferIndex.Read(json)
            : 1;
        // The property cannot hold null, so a missing time leaves the current one.
        VideoForGemsWatchTime = ProfileSave.VideoForGemsWatchTime.Read(json) ?? VideoForGemsWatchTime;
        VideosForGemsWatched = ProfileSave.VideosForGemsWatched.Read(json);
        AdmobUpdateProcessed = ProfileSave.AdvertsUpdateProcessed.Read(json);
        AdsRemoved = ProfileSave.AdsRemoved.Read(json);
        // CalculateGemsMultiProfit takes one or less as missing and rebuilds it from the market
        // price.
        GemsMultiProfit.Set(ReadAmount(json, ProfileSave.GemsMultiProfit));
        if (ProfileSave.FortuneWheel.Read(json) is { } wheel)
        {
            FortuneWheel.Deserialize(wheel);
        }

        NotificationWindowShown = ProfileSave.NotificationWindowShown.Read(json);
        GameIsRated = ProfileSave.GameIsRated.Read(json);
    }
}
