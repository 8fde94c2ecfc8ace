/*
 * Takes the boosts that the player gets for watching videos: more welcome gold, the banjo for
 * stashes that piled up, and rain where the income is. Banjo and rain share TakeBoost, as both
 * buttons open a BanjoWindow; if none opens, nothing is watched. NotablePart keeps the player from
 * travelling for a small share of the whole.
 */
namespace Hayloft.Workbench;

internal sealed partial class Regular
{
    private void DoubleTheWelcome()
    {
        if (WindowsController.TopWindow is MultiplyOnStartWindow window)
        {
            game.WaitUntil(AdsManager.Instance.CanShowVideo);
            game.Settle();
            WatchVideoFor(game.Button("MultiplyOnStartButton", window));
            game.WaitForCountUp();
        }

        ReturnToFarm();
    }

    /// <summary>What has piled up since the last visit is best collected to the banjo.</summary>
    private void CollectStashes()
    {
        // Fixed before the first stash is emptied, or the bar would sink with the total. If 1000
        // gold waits in all, a location needs more than 150.
        var least = NotablePart * Holdings.Stash;
        foreach (var location in Locations.Where(location => Holdings.StashOn(location) > least))
        {
            GoTo(location);
            TakeBoost(HudButtons.Banjo);
            // Skipped if the boost did not start the mode.
            while (game.Farm.GameMode == GameMode.Banjo && WindowsController.TopWindow is null)
            {
                game.SwipeFarm();
                game.Wait(2);
            }
        }
    }

    /// <summary>Leaves every location that matters with at least one video's worth of rain.</summary>
    private void CallRain()
    {
        var duration = GameConfig.Instance.rain.GetRainDuration();
        foreach (var location in Locations)
        {
            var matters = Holdings.RateOn(location) > NotablePart * Holdings.Rate;
            if (matters && game.Profile.GetRainTimeToEnd(location) < duration && TimeLeft > TimeToLeave)
            {
                GoTo(location);
                TakeBoost(HudButtons.Cloud);
            }
        }
    }

    private void TakeBoost(string button)
    {
        if (Open<BanjoWindow>(button) is { } offer)
        {
            WatchVideoFor(offer.btnWatchAds);
        }
    }
}
