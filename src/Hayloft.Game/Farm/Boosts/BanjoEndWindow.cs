/*
 * Shows a scene with the banjo man, a gold count-up, and a closing panel with the total and the OK
 * button. The constructor builds the layout once; InitWindow then sets the amount, deactivates the
 * panel and starts the count. When the count ends, OnAnimationEnd lets the panel take its place.
 * OnHide stops the tweens and puts the game back into its normal mode.
 */
namespace Hayloft.Game.Farm;

/// <summary>Counts up the gold that was collected while the banjo man played.</summary>
public sealed class BanjoEndWindow : BaseWindow
{
    private readonly GoldCountUp _countUp = new() { Y = 190 };
    private readonly Label _collectedGold = new InkLabel { Size = new(530, 110), FontSize = 36 };
    private readonly Node _closingPanel;

    public BanjoEndWindow()
    {
        Frame("BanjoEndTitle", new(580, 680));
        var backdrop = new Diorama(new(530, 390)) { Y = -120 };
        backdrop.Children.Add(
        [
            new Sprite("bonuses/gold", 130) { Position = new(-176, backdrop.Floor - 40) },
            new Sprite("bonuses/gold", 110) { Position = new(182, backdrop.Floor - 28) },
            new BanjoMan { Y = backdrop.Floor + 10, Scale = new(1.9f) },
        ]);
        Content.Children.Add(
        [
            backdrop,
            _countUp,
            _closingPanel = new Column
            {
                Y = 200,
                Spacing = 14,
                Children = { _collectedGold, new UIButton { Term = "ButtonOk", Clicked = HideWindow } },
            },
        ]);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BanjoEnd;

    public override void InitWindow()
    {
        var gold = new InfInt(ProfileManager.Instance.GoldInBanjoMan);
        _collectedGold.SetTerm("BanjoEndDesc", gold);
        // The OK button sits in this panel, so it stays away until the count has ended.
        _closingPanel.Active = false;
        _countUp.Play(gold, 0, 1, OnAnimationEnd);
    }

    public override void OnAnimationEnd() => _countUp.GiveWayTo(_closingPanel);

    public override void OnHide()
    {
        // The window may be hidden in the middle of the count, with tweens still running.
        _countUp.KillTweens();
        GameControllerN.Instance.GameMode = GameMode.Normal;
        base.OnHide();
    }
}
