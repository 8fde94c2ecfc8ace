using System.Text.Json;

namespace Hayloft.Game.Core;

// A read that fails keeps what it has taken so far, so each value is brought into its range as it is read, not afterwards.
public sealed partial class ProfileManager
{
    private static readonly string[] RequiredAmounts = ["gold", "goldInSession", "seeds"];

    public override void OnDeserialize(JsonObject json)
    {
        EngineConsole.Log("ProfileManager OnDeserialize");
        ReadBalances(json);
        ReadProgress(json);
        ReadFlags(json);

        // Last, so that it costs nothing else.
        if (Array.Find(RequiredAmounts, key => json[key] is null) is { } missing)
        {
            throw new JsonException($"The amount \"{missing}\" is missing.");
        }
    }

    private static bool ReadFlag(JsonObject json, string key, bool whenAbsent) => json.ContainsKey(key) ? json.GetBool(key) : whenAbsent;

    private static InfInt ReadAmount(JsonObject json, string key, InfInt least)
    {
        // The addition carries oversized hundredths, which could otherwise hide a debt behind a positive whole part.
        var amount = json.GetAmount(key) + InfInt.Zero;
        return amount < least ? least : amount;
    }

    private static void ReadGoldBoxPrice(JsonObject json)
    {
        if (json.GetObject("boxData") is { } prices && GoldBox is { } box && prices[box.Id.ToString()] is not null)
        {
            box.SetPrice(ReadAmount(prices, box.Id.ToString(), InfInt.One).Serialize());
        }
    }

    private void ReadBalances(JsonObject json)
    {
        Gold.Set(ReadAmount(json, "gold", InfInt.Zero));
        _goldInSession.Set(ReadAmount(json, "goldInSession", InfInt.Zero));
        Seeds.Set(ReadAmount(json, "seeds", InfInt.Zero));
        _seedsStrength = json.GetCount("seedsStrength");
        _gems = json.GetCount("gems");
        Level = json.GetCount("level", Level);
        Experience = json.GetCount("experience");

        // The level's own threshold is the least: below it, and without one, every collection would be a level-up.
        ExpNeedToNextLevel = Math.Max(json.GetCount("expToNextLevel"), ThresholdAt(Level));
    }

    private void ReadProgress(JsonObject json)
    {
        // From the time when there was only one offer.
        if (json.GetBool("specialOffer"))
        {
            SpecialOfferIndex = 1;
        }

        _cropTimerStart = json.GetTime("cropTimerStart");
        for (var location = 0; location < _rainEndTime.Length; location++)
        {
            _rainEndTime[location] = json.GetTime(RainKey(location));
        }

        _likesEndTime = json.GetTime("likesEndTime");
        GameExitTime = json.GetTime("exitTime");
        FirstCropCollected = json.GetBool("firstCrop");
        FirstPurchaseBonus = ReadFlag(json, "firstPurchaseBonus", FirstPurchaseBonus);
        FirstTimeInGame = json.GetTime("firstTimeInGame") is { } first ? StartOfDay(first) : Now;
        ReadGoldBoxPrice(json);
        Progress = json.GetDefined("progress", ProgressStep.Start);
        _tutorialState = json.GetDefined("tutorial", TutorialStep.FirstBlood);
        Config.IsAllContentUnlocked = ReadFlag(json, "unlockAll", Config.IsAllContentUnlocked);
        if (json.ContainsKey("gameLanguage"))
        {
            Loc.Language = json.GetString("gameLanguage");
        }

        SecondSlotBought = json.GetBool("secondSlotBought");
        _maxGoldModifierCode = json.GetCount("maxGoldModifier");
    }

    private void ReadFlags(JsonObject json)
    {
        foreach (var (key, occasion) in RateKeys)
        {
            _gameRateConditions[occasion] = ReadFlag(json, key, _gameRateConditions[occasion]);
        }

        _rateUsShowTime = json.GetTime("rateUsShowTime");
        SessionNumber = json.GetCount("sessionNumber", SessionNumber);
        _offlineRating = json.GetCount("offlineRating");
        _specialOfferShowTime = json.GetTime("specialOfferShowTime");
        CrossPromo = json.GetDefined("crossPromo", CrossPromoState.CannotGetReward);
        ProBanjoClicks = json.GetCount("banjoManTapCount", ProBanjoClicks);
        CrossPromoRedirectEventSended = json.GetBool("crossPromoRedirectEventSended");
        AppodealConsentWindowShown = json.GetBool("appodealConsentWindowShown");
        AppodealConsentState = json.GetBool("appodealConsentState");
        FBInappEventSended = json.GetBool(PurchaseEventKey);
        FacebookQuestInitialized = json.GetBool("facebookQuestInitialized");
        FacebookStartFriendAmount = json.GetCount("facebookStartFriendAmount");
        FacebookFriendsAmount = json.GetCount("facebookFriendsAmount", FacebookFriendsAmount);
        FacebookQuestProgress = json.GetCount("facebookQuestProgress");
        FacebookLoginBonusReceived = json.GetBool("facebookLoginBonusGemsReceived");
        SpecialOfferIndex = json.GetCount("specialOfferIndex", SpecialOfferIndex);
        VideoForGemsWatchTime = json.GetTime("videoForGemsWatchTime") ?? VideoForGemsWatchTime;
        VideosForGemsWatched = json.GetCount("videosForGemsWatched");
        AdmobUpdateProcessed = json.GetBool("admobUpdateProcessed");
        AdsRemoved = json.GetBool("adsRemoved");
        if (json.ContainsKey("gemsMultiProfit"))
        {
            GemsMultiProfit.Set(ReadAmount(json, "gemsMultiProfit", InfInt.One));
        }

        if (json.GetObject("fortuneWheel") is { } wheel)
        {
            FortuneWheel.Deserialize(wheel);
        }

        NotificationWindowShown = json.GetBool("notificationWindowShown");
        GameIsRated = json.GetBool("gameIsRated");
    }
}
