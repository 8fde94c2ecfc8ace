/*
 * Turns the player's progress into visible HUD parts. OnProgressStep walks from Start up to the
 * given step and lets Reveal add what each step brings, so that a HUD whose buttons were hidden
 * can be rebuilt by one call. The state code makes that call whenever it shows the buttons again,
 * and the progress event makes it when a step is reached.
 */
namespace Hayloft.Game.UI;

// What each step of progress reveals.
public sealed partial class MainUIController
{
    /// <summary>Shows all that the player has earned up to a step.</summary>
    public void OnProgressStep(ProgressStep step)
    {
        // An undefined value above the last step would otherwise pass for all of them being
        // reached.
        if (!Enum.IsDefined(step))
        {
            return;
        }

        // Going upwards matters: a later step may undo an earlier one, as UpgradeMarketRainLikes
        // does with the settings button.
        for (var reached = ProgressStep.Start; reached <= step; reached++)
        {
            Reveal(reached);
        }
    }

    public void UpdateLocationButtons()
    {
        if (Profile.Progress != ProgressStep.ChangeLocation)
        {
            return;
        }

        // Each button pictures where it leads, not where the farm is. In Winter the earth button
        // shows hot weather; in Space the space button shows the Earth and the earth button is
        // hidden.
        var isInSpace = Farm.CurrentLocation == FarmLocation.Space;
        _spaceLocationButton.UpdateSprite(Art.Load(isInSpace ? EarthSprite : SpaceSprite));
        _earthLocationButton.UpdateSprite(Art.Load(Farm.CurrentLocation == FarmLocation.Winter ? HotWeatherSprite : ColdWeatherSprite));
        _changeLocationBtnObject.Active = !isInSpace;
        _spaceLocationButton.Show();
        _earthLocationButton.SetShown(!isInSpace);
    }

    private void Reveal(ProgressStep step)
    {
        switch (step)
        {
            // The guard reads the profile, not the step, so that replaying the steps of an
            // advanced player does not bring the settings button back.
            case ProgressStep.Start when Profile.Progress <= ProgressStep.UpgradeMode:
                _settingsButton.Show();
                break;
            case ProgressStep.UpgradeMode:
                _upgradeBtn.Show();
                _gemsObject.Active = true;
                break;
            case ProgressStep.UpgradeMarketRainLikes:
                // The bar fills up from here on, and the market has a way to the settings.
                _settingsButton.Hide();
                _gemsPlusButton.Show();
                SetOnMapButtonVisible(OnMapButton.Cloud, Config.isProVersion || CanOfferVideo);
                _upgradeMarketButton.Show();
                _likesButton.Show();
                break;
            case ProgressStep.ActivateCloud:
                _socialBtn.Show();
                break;
            case ProgressStep.BanjoManSeeds:
                _seedsObject.Active = true;
                // Banjo mode counts too, because UpdateHUD replays the steps in that mode and
                // would otherwise hide the button here.
                SetOnMapButtonVisible(OnMapButton.Banjo, Config.isProVersion || CanOfferVideo || Farm.GameMode == GameMode.Banjo);
                break;
            case ProgressStep.FortuneWheel:
                _fortuneWheelButton.Show();
                TryActiveFortuneWheelButtonHand();
                break;
            case ProgressStep.Puzzles:
                _puzzlesButton.Show();
                _changeLocationBtnObject.Active = true;
                _spaceLocationButton.Show();
                _earthLocationButton.Show();
                // Comes last, since it may hide again the earth button that was shown just above.
                UpdateLocationButtons();
                break;
        }
    }
}
