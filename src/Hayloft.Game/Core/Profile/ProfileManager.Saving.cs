namespace Hayloft.Game.Core;

public sealed partial class ProfileManager
{
    private const string PurchaseEventKey = "FBInappEventSended";

    private static readonly (string Key, GameRateCondition Occasion)[] RateKeys =
    [
        ("firstCropRateCondition", GameRateCondition.FirstCrop),
        ("seventhSlotFirstBuy", GameRateCondition.SeventhSlotFirstBuy),
        ("ninthSlotRateCondition", GameRateCondition.NinthSlotFirstBuy),
    ];

    /// <summary>Its price rises with each purchase, and the profile is where that price is kept.</summary>
    private static BoxItem? GoldBox => GameData.Instance.boxData.GetGoldBox();

    public override JsonObject Serialize()
    {
        var json = new JsonObject();
        WriteBalances(json);
        WriteProgress(json);
        WriteFlags(json);
        return json;
    }

    private static string RainKey(int location) => location == 0 ? "rainEndTime" : $"rainEndTime{location}";

    private static void WriteIfTrue(JsonObject json, string key, bool flag)
    {
        if (flag)
        {
            json[key] = true;
        }
    }

    private void WriteBalances(JsonObject json)
    {
        json["gold"] = Gold.Serialize();
        json["goldInSession"] = _goldInSession.Serialize();
        json["seeds"] = Seeds.Serialize();
        json["seedsStrength"] = _seedsStrength;
        json["gems"] = _gems;
        json["level"] = Level;
        json["experience"] = Experience;
        json["expToNextLevel"] = ExpNeedToNextLevel;
    }

    private void WriteProgress(JsonObject json)
    {
        json.SetTime("cropTimerStart", _cropTimerStart);
        for (var location = 0; location < _rainEndTime.Length; location++)
        {
            json.SetTime(RainKey(location), _rainEndTime[location]);
        }

        json.SetTime("likesEndTime", _likesEndTime);
        json["progress"] = Progress.ToString();
        json.SetTime("exitTime", GameExitTime);
        WriteIfTrue(json, "firstCrop", FirstCropCollected);
        if (!FirstPurchaseBonus)
        {
            json["firstPurchaseBonus"] = false;
        }

        json.SetTime("firstTimeInGame", FirstTimeInGame);
        if (GoldBox is { Price: { } price } box)
        {
            json["boxData"] = new JsonObject { [box.Id.ToString()] = price.Serialize() };
        }

        json["tutorial"] = _tutorialState.ToString();
        WriteIfTrue(json, "unlockAll", Config.IsAllContentUnlocked);
        json["gameLanguage"] = Loc.Language;
        WriteIfTrue(json, "secondSlotBought", SecondSlotBought);
        json["maxGoldModifier"] = _maxGoldModifierCode;
    }

    private void WriteFlags(JsonObject json)
    {
        foreach (var (key, occasion) in RateKeys)
        {
            WriteIfTrue(json, key, _gameRateConditions[occasion]);
        }

        json.SetTime("rateUsShowTime", _rateUsShowTime);
        json["sessionNumber"] = SessionNumber;
        json["offlineRating"] = _offlineRating;
        json.SetTime("specialOfferShowTime", _specialOfferShowTime);
        json["crossPromo"] = CrossPromo.ToString();
        json["banjoManTapCount"] = ProBanjoClicks;
        json["crossPromoRedirectEventSended"] = CrossPromoRedirectEventSended;
        json["appodealConsentWindowShown"] = AppodealConsentWindowShown;
        json["appodealConsentState"] = AppodealConsentState;
        json[PurchaseEventKey] = FBInappEventSended;
        json["facebookQuestInitialized"] = FacebookQuestInitialized;
        json["facebookStartFriendAmount"] = FacebookStartFriendAmount;
        json["facebookFriendsAmount"] = FacebookFriendsAmount;
        json["facebookQuestProgress"] = FacebookQuestProgress;
        json["facebookLoginBonusGemsReceived"] = FacebookLoginBonusReceived;
        json["specialOfferIndex"] = SpecialOfferIndex;
        json["videoForGemsWatchTime"] = Helper.ToUnixTimeMs(VideoForGemsWatchTime);
        json["videosForGemsWatched"] = VideosForGemsWatched;
        json["admobUpdateProcessed"] = AdmobUpdateProcessed;
        json["adsRemoved"] = AdsRemoved;
        json["gemsMultiProfit"] = GemsMultiProfit.Serialize();
        json["fortuneWheel"] = FortuneWheel.Serialize();
        json["notificationWindowShown"] = NotificationWindowShown;
        WriteIfTrue(json, "gameIsRated", GameIsRated);
    }
}
