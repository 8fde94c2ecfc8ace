/*
 * Matches the controls to state that is kept elsewhere, and passes taps on to it. InitWindow reads
 * the build, the language, the haptics, the log-in and the sounds; a switch's handler changes its
 * setting and then redraws from the source, so no copy is held here. A log-in started here comes
 * back through the event that OnShow listens for. The language list and the credits take this
 * window's place and reopen it when they hide.
 */
namespace Hayloft.Game.UI;

/// <summary>The switches, the log-in, and the ways to the language list, the support mail and the credits.</summary>
public sealed partial class SettingsWindow : BaseWindow
{
    private static SoundsController Sounds => SoundsController.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Settings;

    public override void InitWindow()
    {
        // Builds for this one network show neither the log-in nor the support button.
        _facebookLoginButton.Active = _supportButton.Active = BuildConfig.Instance.usingSocialNetwork != SocialNetworkType.Odnoklassniki;
        _languageButton.Icon = SpriteConfig.Instance.GetLanguageFlag(Loc.Language) ?? Art.Load("icons/language");
        _tapticSwitch.Active = Haptics.IsSupported;
        ShowLoginState(SocialInterface.Instance.IsLoggedIn);
        // Needed at each opening, as the switches get their faces only here and after a tap.
        ShowSwitches();
    }

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(SocialInterface.OnLoginEvent, OnLogin);
    }

    /// <summary>No server keeps the farm, so this does nothing and has no button.</summary>
    public void OnSaveProgress()
    {
    }

    /// <inheritdoc cref="OnSaveProgress"/>
    public void OnRestoreProgress()
    {
    }

    /// <summary>Shows the cheats' button until the scene is left.</summary>
    public void UnlockCheats() => _cheatsButton.Active = true;

    private static void OnReportButton() => Launch.Require<IUrlOpener>().Open(SupportMail.Compose());

    private static void OnCheatsButtonClick() => WindowsController.Show<CheatsWindow>();

    private void OnSoundButton()
    {
        Sounds.ChangeSounds();
        ShowSwitches();
    }

    private void OnMusicButton()
    {
        Sounds.ChangeMusic();
        ShowSwitches();
    }

    private void OnTapticButton()
    {
        Haptics.IsEnabled = !Haptics.IsEnabled;
        ShowSwitches();
    }

    /// <summary>
    /// Logging out updates the button at once. Logging in leaves it alone until OnLogin runs, and
    /// in the editor the reward is given with no log-in, so the button still offers one.
    /// </summary>
    private void OnFacebookButton()
    {
        if (SocialInterface.Instance.IsLoggedIn)
        {
            SocialInterface.Instance.Logout();
            ShowLoginState(false);
        }
        else if (Device.IsEditor)
        {
            FacebookLoginBonusWindow.RewardForLogin();
        }
        else
        {
            SocialInterface.Instance.Login();
        }
    }

    private void OnLogin()
    {
        ShowLoginState(true);
        FacebookLoginBonusWindow.RewardForLogin();
    }

    private void OnChangeLanguageButton()
    {
        HideWindow();
        WindowsController.Show<ChangeLanguageWindow>();
    }

    private void OnDevelopersButton()
    {
        EngineConsole.Log("OnDevelopersButton");
        HideWindow();
        WindowsController.Show<DevelopersWindow>();
    }

    /// <summary>
    /// The bonus tag shows only while logged out, when there is still a log-in to reward.
    /// </summary>
    private void ShowLoginState(bool isLoggedIn)
    {
        _facebookLoginButton.Term = isLoggedIn ? "SettingsFacebookLogOut" : "SettingsFacebookLogin";
        _facebookLoginButton.Icon = Art.Load(isLoggedIn ? "icons/log-out" : "icons/log-in");
        _loginBonusTag.Active = !isLoggedIn;
    }

    /// <summary>
    /// Redraws the three switches together from the current state, so a handler need not know which
    /// face its change calls for.
    /// </summary>
    private void ShowSwitches()
    {
        var faces = SpriteConfig.Instance.settings;
        _soundsSwitch.Show(Sounds.SoundsIsOn, faces.soundOn, faces.soundOff);
        _musicSwitch.Show(Sounds.MusicIsOn, faces.musicOn, faces.musicOff);
        _tapticSwitch.Show(Haptics.IsEnabled, faces.hapticOn, faces.hapticOff);
    }
}
