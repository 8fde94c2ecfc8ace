/*
 * Builds the settings' controls once, in the constructor: a card of three switches, a column of
 * four entries, the version and the cheats' button. Controls that InitWindow, ShowLoginState,
 * ShowSwitches or UnlockCheats change later are kept in fields; the credits entry and the version
 * are not touched again and stay local.
 */
namespace Hayloft.Game.UI;

public sealed partial class SettingsWindow
{
    private readonly SettingsSwitch _soundsSwitch;
    private readonly SettingsSwitch _musicSwitch;
    private readonly SettingsSwitch _tapticSwitch;
    private readonly UIButton _languageButton;
    private readonly UIButton _facebookLoginButton;
    private readonly FacebookLoginBonusPanel _loginBonusTag = new() { Position = new(194, -36), Rotation = 6 };
    private readonly UIButton _supportButton = Entry("ButtonSupport", "icons/mail", OnReportButton);

    /// <summary>
    /// Stays hidden until UnlockCheats, which the credits window calls when its taps add up to the
    /// needed sum.
    /// </summary>
    private readonly UIButton _cheatsButton = new()
    {
        Name = "Cheats",
        Active = false,
        Position = new(226, 360),
        Size = new(68),
        Colour = Palette.Gold,
        Icon = Art.Load("icons/wrench"),
        Clicked = OnCheatsButtonClick,
    };

    public SettingsWindow()
    {
        // These entries call instance methods, which a field initialiser cannot refer to; the
        // support entry's handler is static, so that one is made with its field.
        _languageButton = Entry("ButtonLanguage", "icons/language", OnChangeLanguageButton);
        _facebookLoginButton = Entry("SettingsFacebookLogin", "icons/log-in", OnFacebookButton);
        _facebookLoginButton.Children.Add(_loginBonusTag);
        var credits = Entry("ButtonDevelopers", "icons/credits", OnDevelopersButton);
        var version = new NoteLabel { Y = 362, Size = new(360, 36) };
        version.SetTerm("SettingsVersion", Scenes.HayloftGame.Name, Scenes.HayloftGame.Version);

        Frame("SettingsTitle", new(560, 820));
        Content.Children.Add(
        [
            new Card
            {
                Y = -264,
                Size = new(504, 224),
                Children =
                {
                    new Row
                    {
                        // Three switches of 156 and two gaps of 6 take 480 of the card's 504.
                        Spacing = 6,
                        Children =
                        {
                            (_soundsSwitch = new("SettingsSounds", OnSoundButton)),
                            (_musicSwitch = new("SettingsMusic", OnMusicButton)),
                            (_tapticSwitch = new("SettingsVibration", OnTapticButton)),
                        },
                    },
                },
            },
            new Column
            {
                Y = 96,
                Spacing = 20,
                Children = { _languageButton, _facebookLoginButton, _supportButton, credits },
            },
            version,
            _cheatsButton,
        ]);
    }

    /// <summary>
    /// Static, so that the support button's field initialiser can call it.
    /// </summary>
    private static UIButton Entry(string term, string icon, Action clicked) =>
        new() { Term = term, Icon = Art.Load(icon), Size = new(460, 94), Colour = Palette.Water, Clicked = clicked };
}
