// OUTLINE
namespace Hayloft.Game.Monetisation;

public sealed class AnalyticsManager() : SerializableManager("analytics", WebGLProgressSaveFlag.Unknown)
{
    public static AnalyticsManager Instance => Launch.Get<AnalyticsManager>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public void SendEventGemsPurchase(string nameOfItem) { }

    public void SendEventRealPurchase(string nameOfItem) { }

    public void SendEventInappPurchase(string nameOfItem) { }

    public void SendEventFirstInApp(string nameOfItem) { }

    public void SendEventTutorialStep(TutorialStep step) { }

    public void SendEventVideoAdShown(VideoType type) { }

    public void SendEventGoodsUnlock(PuzzleType rank, string name) { }

    public void SendEventGoldModifier(string modifier) { }

    public void SendEventLikeRequest() { }

    public void SendEventGiftRequest() { }

    public void SendRateUsButtonClickEvent(GameRateCondition condition, RateUsWindow.ButtonType button) { }

    public void SendEventGameLaunch(bool isSpecialOfferLimited) { }

    public void SendEventSpecialOfferBought(bool isLimited) { }

    public void SendEventGetCrossPromoReward() { }

    public void SendEventCrossPromoButtonClicked() { }

    public void SendEventCrossPromoRedirect(string bundleId) { }

    public void SendEventFacebookFriendsChanged(int amount) { }

    public void SendEventFacebookQuestCompleted(int index) { }

    public void SendEventRetention() { }

    public override void OnDeserialize(JsonObject json) { }
}
