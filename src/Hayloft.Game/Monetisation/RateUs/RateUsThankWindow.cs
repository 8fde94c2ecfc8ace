/*
 * Thanks the player for a low mark: RateUsWindow shows it after hiding itself, and its button only
 * closes it.
 */
namespace Hayloft.Game.Monetisation;

public sealed class RateUsThankWindow : BaseWindow
{
    public RateUsThankWindow() =>
        Notice("RateUsThankTitle", "pictures/thanks", "RateUsThankDesc", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.RateUsThank;
}
