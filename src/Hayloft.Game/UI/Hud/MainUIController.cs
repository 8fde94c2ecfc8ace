// OUTLINE
namespace Hayloft.Game.UI;

public sealed partial class MainUIController : Node
{
    public MainUIController() => Launch.Provide(this);

    public static MainUIController Instance => Launch.Require<MainUIController>();

    public void UpdateHUD(HUDState state) { }

    public void OnChangeGameMode(GameMode mode) { }

    public void UpdateGoldLabel() { }

    public void UpdateGemsLabel() { }

    public void UpdateSeedsLabel() { }

    public void SetSeedsLabel(InfInt tempSeedsValue) { }

    public void BlockUpdateSeedsUI(bool block) { }

    public void OnBanjoOldman() { }

    public void OnRain() { }

    public void OnAdFinished(bool finished, VideoType videoType) { }

    public void OnGemsPlusButton() { }

    public void ShowUpgradesNotify(bool show) { }

    public void ShowPuzzlesNotify(bool show) { }

    public void ShowDailyQuestsNotify(bool show) { }

    public void ShowLoginBonusNotify(bool show) { }

    public void ShowCollectCropButton(bool visible) { }

    public void HideCollectCropStuff() { }

    public void ShowCrossPromoButton(bool visible) { }

    public void CheckDecor() { }

    public void UpdateLocationButtons() { }

    public void SetOnMapButtonVisible(OnMapButton buttonType, bool visible) { }

    public bool IsCloudMoving() => false;

    public bool IsBanjoManMoving() => false;

    public void ShowTutorHand(Vector2 pos, string animationName, Node? parent = null, string? moveAnimationName = null) { }

    public void HideTutorHand() { }

    public bool IsHandVisible() => false;

    public void TryActiveFortuneWheelButtonHand() { }

    public void ShowTutorialLabel(string text, bool withAnimation) { }

    public void HideTutorialLabel() { }

    public HUDButton GetUpgradeSlotsButton() => new();

    public HUDButton GetUpgradesButton() => new();

    public HUDButton GetPuzzlesButton() => new();

    public CollectCropButton GetCropButton() => new();

    public Node GetRainButton() => this;

    public Node GetBanjoButton() => this;

    protected override void OnDestroy() => Launch.Forget<MainUIController>();
}
