namespace Hayloft.Game.UI;

/// <summary>Points at the offer's start button. Turning the offer down ends the step as well.</summary>
public sealed class BanjoRainWatchAds() : WindowStep<BanjoWindow>(TutorialAction.BanjoRainWatchAds)
{
    protected override Node Target => Window.btnWatchAds;

    public override bool ValidateInput(Node target) => base.ValidateInput(target) || target.IsWithin(Window.btnClose);
}
