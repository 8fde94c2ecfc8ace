/*
 * Handles clicks on the HUD and switches its badges. The mode buttons only set Farm.GameMode and
 * touch no widget themselves. The others choose between opening a window, logging in, changing
 * location and granting a reward, depending on the profile, the config and the managers. Some
 * badge methods take the wanted state from the caller, while others work it out themselves when
 * the HUD is in a plain state.
 */
namespace Hayloft.Game.UI;

// What the HUD's buttons do, and their badges.
public sealed partial class MainUIController
{
    public void OnUpgradeMode()
    {
        TutorialManager.Instance.UpdateStep(TutorialAction.ClickUpgradeSlotsButton);
        // From Like this goes straight to Upgrade; from Upgrade, or any other mode but Normal, it
        // goes back to Normal.
        Farm.GameMode = Farm.GameMode is GameMode.Normal or GameMode.Like ? GameMode.Upgrade : GameMode.Normal;
    }

    public void OnLikeMode() => Farm.GameMode = Farm.GameMode is GameMode.Normal or GameMode.Upgrade ? GameMode.Like : GameMode.Normal;

    public void OnCloseLikeUpgradeModeClick() => Farm.GameMode = GameMode.Normal;

    public void OnGemsPlusButton()
    {
        WindowsController.Show<UpgradesWindow>();
        WindowsController.GetWindowWithType<UpgradesWindow>().ShowTab(UpgradeTab.Real);
    }

    public void OnSocialButton()
    {
        GameLogManager.Instance.Log("Social Button Clicked");
        var social = SocialInterface.Instance;
        if (social.IsLoggedIn)
        {
            // A player who is already logged in but has not had the bonus gets it here, before the
            // gifts open.
            if (!Profile.FacebookLoginBonusReceived)
            {
                FacebookLoginBonusWindow.RewardForLogin();
            }

            WindowsController.Show<GiftsWindow>();
        }
        else if (!social.IsInLoginState && Profile.FacebookLoginBonusReceived)
        {
            // The bonus window is skipped once its reward was received. While a login is under way
            // neither branch runs and the click does nothing.
            social.Login();
        }
        else if (!social.IsInLoginState)
        {
            WindowsController.Show<FacebookLoginBonusWindow>();
        }
    }

    public void OnChangeLocationButton(bool spaceButton)
    {
        // A harvest can close the locations behind a player who is in one, with nothing to plant there.
        var isAway = Farm.CurrentLocation != FarmLocation.Summer;
        // For a player in Summer with slotsToUnlock at 10, say, 10 slots with goods are enough,
        // and 9 open the notice unless the puzzles have unlocked the locations.
        if (isAway || Farm.CountSlotsWithGoods() >= Config.locations.slotsToUnlock || PuzzleManager.Instance.IsLocationsUnlocked())
        {
            Farm.ChangeLocation(spaceButton);
        }
        else
        {
            WindowsController.Show<LocationsNotOpenedWindow>();
        }
    }

    public void OnLikesAddTimeButton()
    {
        if (!Config.IsAdsEnabled)
        {
            Profile.ActivateLikes();
        }
        else if (AdsManager.Instance.CanShowVideo())
        {
            // The reward waits for OnAdFinished, which activates the likes only if the video was
            // finished.
            AdsManager.Instance.ShowVideo(VideoType.Likes);
        }
        else
        {
            NoAdWindow.ShowNoVideo();
        }
    }

    public void ShowUpgradesNotify(bool show) => _upgradesNotify.SetShown(show);

    public void ShowDailyQuestsNotify(bool show) => _dailyQuestsNotify.SetShown(show);

    public void ShowLoginBonusNotify(bool show) => _loginBonusNotify.SetShown(show);

    public void ShowPuzzlesNotify(bool show)
    {
        if (show)
        {
            _puzzlesNotify.ShowCount(PuzzleManager.Instance.BoxCount);
        }

        _puzzlesNotify.SetShown(show);
    }

    public void OnBuyBox()
    {
        if (IsInPlainState && PuzzleManager.Instance.GetBoxesCount() > 0)
        {
            ShowPuzzlesNotify(true);
        }
    }

    public void OnDailyQuestComplete() => UpdateDailyQuestsNotify();

    /// <summary>Outside a mode or a window, the badge tells whether the quests window has something to collect.</summary>
    /// <remarks>Asked again whenever that may change: a quest may be the one under the invite row.</remarks>
    private void UpdateDailyQuestsNotify()
    {
        if (IsInPlainState)
        {
            ShowDailyQuestsNotify(DailyQuestsManager.Instance.HaveCompletedQuests());
        }
    }
}
