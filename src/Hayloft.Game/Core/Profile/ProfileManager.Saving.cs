/*
 * Turns the player's state into the JSON object that is saved. Serialize starts from the shape in
 * ProfileSave and has WriteBalances, WriteProgress and WriteFlags fill it through that class's
 * fields, which hold the keys. Some flags are left out while they have their usual value. Nothing
 * here changes the profile, and a new lasting value needs both a field there and a write here.
 */
namespace Hayloft.Game.Core;

public sealed partial class ProfileManager
{
    /// <summary>
    /// Pairs each saved flag with the occasion it records. WriteFlags goes through this list, so an
    /// occasion missing here would not be kept.
    /// </summary>
    private static readonly (SaveField<bool> Field, GameRateCondition Occasion)[] RateKeys =
    [
        (ProfileSave.FirstCropRateCondition, GameRateCondition.FirstCrop),
        (ProfileSave.SeventhSlotFirstBuy, GameRateCondition.SeventhSlotFirstBuy),
        (ProfileSave.NinthSlotRateCondition, GameRateCondition.NinthSlotFirstBuy),
    ];

    /// <summary>Its price rises with each purchase, and the profile is where that price is kept.</summary>
    private static BoxItem? GoldBox => GameData.Instance.boxData.GetGoldBox();

    public override JsonObject Serialize()
    {
        var json = ProfileSave.Shape.Start();
        WriteBalances(json);
        WriteProgress(json);
        WriteFlags(json);
        return json;
    }

    /// <summary>
    /// This suits flags declared without a fresh value of true, where a missing key means the same
    /// as false.
    /// </summary>
    private static void WriteIfTrue(JsonObject json, SaveField<bool> field, bool flag)
    {
        if (flag)
        {
            field.Write(json, true);
        }
    }

    private void WriteBalances(JsonObject json)
    {
        ProfileSave.Gold.Write(json, Gold);
        ProfileSave.GoldInSession.Write(json, _goldInSession);
        ProfileSave.Seeds.Write(json, Seeds);
        ProfileSave.SeedsStrength.Write(json, _seedsStrength);
        ProfileSave.Gems.Write(json, _gems);
        ProfileSave.Level.Write(json, Level);
        ProfileSave.Experience.Write(json, Experience);
        ProfileSave.ExpToNextLevel.Write(json, ExpNeedToNextLevel);
    }

    private void WriteProgress(JsonObject json)
    {
        ProfileSave.CropTimerStart.Write(json, _cropTimerStart);
        // Stops at the shorter of the two: 3 locations write rainEndTime, rainEndTime1 and
        // rainEndTime2, while a 17th would have no field to go to.
        for (var location = 0; location < Math.Min(_rainEndTime.Length, ProfileSave.MostLocations); location++)
        {
            ProfileSave.RainEndTime[location].Write(json, _rainEndTime[location]);
        }

        ProfileSave.LikesEndTime.Write(json, _likesEndTime);
        ProfileSave.Progress.Write(json, Progress);
        ProfileSave.ExitTime.Write(json, GameExitTime);
        WriteIfTrue(json, ProfileSave.FirstCrop, FirstCropCollected);
        // The reverse of WriteIfTrue: this field's fresh value is true, so only false needs a key.
        if (!FirstPurchaseBonus)
        {
            ProfileSave.FirstPurchaseBonus.Write(json, false);
        }

        ProfileSave.FirstTimeInGame.Write(json, FirstTimeInGame);
        // Without a gold box, or with one that has no price, the key is left out altogether.
        if (GoldBox is { Price: { } price } box)
        {
            // The price sits in an object of its own, as the BoxPrices map expects: a box with the
            // id 7 gives the key 7 inside boxData.
            var prices = new JsonObject();
            ProfileSave.BoxPrice(box.Id.ToString()).Write(prices, price);
            json[ProfileSave.BoxPrices.Key] = prices;
        }

        ProfileSave.Tutorial.Write(json, _tutorialState);
        // Comes from the configuration and not from the profile's own state, just as the language
        // below comes from Loc.
        WriteIfTrue(json, ProfileSave.UnlockAll, Config.IsAllContentUnlocked);
        ProfileSave.GameLanguage.Write(json, Loc.Language);
        WriteIfTrue(json, ProfileSave.SecondSlotBought, SecondSlotBought);
        ProfileSave.MaxGoldModifier.Write(json, _maxGoldModifierCode);
    }

    private void WriteFlags(JsonObject json)
    {
        foreach (var (field, occasion) in RateKeys)
        {
            // The indexer throws for an absent key, so the dictionary must hold each occasion of
            // RateKeys.
            WriteIfTrue(json, field, _gameRateConditions[occasion]);
        }

        // The wait before the window, _rateUsDelayTime, is not written, so it does not outlast the
        // session.
        ProfileSave.RateUsShowTime.Write(json, _rateUsShowTime);
        ProfileSave.SessionNumber.Write(json, SessionNumber);
        ProfileSave.OfflineRating.Write(json, _offlineRating);
        ProfileSave.SpecialOfferShowTime.Write(json, _specialOfferShowTime);
        ProfileSave.CrossPromo.Write(json, CrossPromo);
        ProfileSave.BanjoManTapCount.Write(json, ProBanjoClicks);
        ProfileSave.CrossPromoRedirectEventSent.Write(json, CrossPromoRedirectEventSended);
        ProfileSave.ConsentWindowShown.Write(json, AppodealConsentWindowShown);
        ProfileSave.ConsentState.Write(json, AppodealConsentState);
        ProfileSave.PurchaseEventSent.Write(json, FBInappEventSended);
        ProfileSave.FriendsQuestInitialized.Write(json, FacebookQuestInitialized);
        ProfileSave.FriendsAtQuestStart.Write(json, FacebookStartFriendAmount);
        ProfileSave.FriendsAmount.Write(json, FacebookFriendsAmount);
        ProfileSave.FriendsQuestProgress.Write(json, FacebookQuestProgress);
        ProfileSave.FriendsBonusReceived.Write(json, FacebookLoginBonusReceived);
        ProfileSave.SpecialOfferIndex.Write(json, SpecialOfferIndex);
        ProfileSave.VideoForGemsWatchTime.Write(json, VideoForGemsWatchTime);
        ProfileSave.VideosForGemsWatched.Write(json, VideosForGemsWatched);
        ProfileSave.AdvertsUpdateProcessed.Write(json, AdmobUpdateProcessed);
        ProfileSave.AdsRemoved.Write(json, AdsRemoved);
        ProfileSave.GemsMultiProfit.Write(json, GemsMultiProfit);
        // The wheel builds its own object, whose fields ProfileSave.FortuneWheel describes.
        json[ProfileSave.FortuneWheel.Key] = FortuneWheel.Serialize();
        ProfileSave.NotificationWindowShown.Write(json, NotificationWindowShown);
        WriteIfTrue(json, ProfileSave.GameIsRated, GameIsRated);
    }
}
