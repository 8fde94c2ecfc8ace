namespace Hayloft.Workbench;

public sealed partial class Driver
{
    /// <summary>Taps the banjo man or the cloud, once it has come onto the map.</summary>
    public BanjoWindow OpenBoostOffer(BanjoWindowMode mode)
    {
        var button = mode == BanjoWindowMode.Rain ? Hud.GetRainButton() : Hud.GetBanjoButton();
        WaitUntil(() => CanReach(button));
        TapAndSettle(button);
        return Window<BanjoWindow>();
    }

    /// <summary>Takes up a boost's offer, which leads to a video or, in the pro edition, to the tapping game.</summary>
    public void AcceptBoostOffer(BanjoWindowMode mode) => TapAndSettle(OpenBoostOffer(mode).btnWatchAds);

    /// <summary>Taps the cloud or the banjo man of the tapping game.</summary>
    public void TapPerformer(int times)
    {
        var performer = Named("Performer", Window<TappingWindow>());
        for (var i = 0; i < times; i++)
        {
            Tap(performer);
        }
    }

    /// <summary>Skips what is left of the banjo man's tune, and gives a count-down time to notice.</summary>
    public void SkipToEndOfTune()
    {
        Jump(Profile.GetBanjoOldmanEndTime());
        if (Farm.GameMode == GameMode.Banjo)
        {
            WaitUntil(WindowsController.IsShown<BanjoEndWindow>, seconds: 60);
        }
        else
        {
            Wait(1.1);
        }
    }

    /// <summary>Waits until a window has counted its gold up and shows the result.</summary>
    public void WaitForCountUp()
    {
        WaitUntil(() => !All<GoldCountUp>().Any());
        Settle();
    }
}
