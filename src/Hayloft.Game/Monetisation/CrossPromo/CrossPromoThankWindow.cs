namespace Hayloft.Game.Monetisation;

/// <summary>Shows the boxes that installing our other game has earned.</summary>
public sealed class CrossPromoThankWindow : BaseWindow
{
    private readonly Label _text;

    public CrossPromoThankWindow() =>
        _text = Notice("CrossPromoThankTitle", "pictures/thanks", null, new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.CrossPromoThankWindow;

    public override void InitWindow() => _text.SetTerm("CrossPromoThankDesc", GameConfig.Instance.crossPromo.boxCount);
}
