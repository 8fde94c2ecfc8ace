/*
 * Drives the settings window of a launched game and checks what each control leaves behind, at
 * once and in several cases after a relaunch. Each test launches its own game from a prepared
 * save, opens the settings, acts through taps and reads the result from the running game or a
 * manager. Where a test swaps something global, the motor or the build configuration, it does so
 * after the launch but before the opening that is to show the change.
 */
namespace Hayloft.Tests.UI;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("SettingsSounds", "sound-off", false, true)]
    [InlineData("SettingsMusic", "music-off", true, false)]
    public void A_switch_silences_its_own_group_for_good(string name, string face, bool effects, bool music)
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.OpenSettings();

        // The relaunch comes before any check, so the volumes and the icon are read from what was
        // saved and loaded, not from what the tap left in memory.
        game.Tap(game.Named(name));
        game.Relaunch();
        game.OpenSettings();

        var mixer = game.Running.Mixer;
        // Both groups are compared as a pair, so a switch that silences the wrong group fails too:
        // SettingsSounds must give (false, true), effects silent and music still audible.
        Assert.Equal((effects, music), (mixer.Effects.Volume > MixerGroup.Silent, mixer.Music.Volume > MixerGroup.Silent));
        Assert.Equal(face, ((UIButton)game.Named(name)).Icon?.Name);
    }

    [Fact]
    public void Vibration_can_be_switched_only_where_there_is_a_motor()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        Assert.DoesNotContain(Loc.Get("SettingsVibration"), game.Texts(game.OpenSettings()));
        game.CloseWindow();
        var motor = (Motor)Launch.Provide<IHapticMotor>(new Motor());

        game.OpenSettings();
        // Opening the window has played one tick. The count must stay at 1 through the tap on the
        // switch, the closing and the market, which shows that the switch took effect.
        Assert.Equal(1, motor.Ticks);
        game.Tap(game.Named("SettingsVibration"));
        game.CloseWindow();
        game.TapHud(HudButtons.Market);

        Assert.Equal(1, motor.Ticks);
    }

    [Fact]
    public void The_log_in_button_pays_the_bonus_and_its_caption_follows()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.OpenSettings();

        game.TapAndSettle(game.Button("SettingsFacebookLogin"));
        game.AcceptLogIn();
        // The profile holds 20 gems before the log-in, so the sum also fails if the bonus is paid
        // twice.
        Assert.Equal(20 + FacebookLoginBonusWindow.GEMS_FOR_LOGIN_AMOUNT, game.Profile.Gems);
        game.TapAndSettle(game.Button("SettingsFacebookLogOut"));

        Assert.False(game.Social.IsLoggedIn);
        Assert.True(game.CanReach(game.Button("SettingsFacebookLogin")));
    }

    [Fact]
    public void The_web_variant_has_neither_a_log_in_nor_a_support_mail()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        BuildConfig.Instance.usingSocialNetwork = SocialNetworkType.Odnoklassniki;

        var texts = game.Texts(game.OpenSettings());

        string[] entries = ["ButtonLanguage", "SettingsFacebookLogin", "ButtonSupport", "ButtonDevelopers"];
        // Filtering the four terms in their order checks both sides at once: the two that must
        // stay and the two that must be missing.
        Assert.Equal(["ButtonLanguage", "ButtonDevelopers"], entries.Where(term => texts.Contains(Loc.Get(term))));
    }

    [Fact]
    public void A_flag_changes_every_text_at_once_and_for_good()
    {
        using var game = Driver.Launch(Saves.Thriving);
        var settings = game.OpenSettings();
        game.TapAndSettle(game.Button("ButtonLanguage"));
        Assert.Equal([.. Loc.Languages.Skip(1), "English"], game.All<LanguageItem>().Select(item => item.Name));
        // The counter is read before the switch because the number format depends on the language
        // as well, so its text must differ afterwards although the gold is the same.
        var gold = game.CounterText("Gold");

        game.TapAndSettle(game.Named("German"));

        // The window must be the same object, which shows that its texts changed in place and not
        // by opening it anew.
        Assert.Same(settings, WindowsController.TopWindow);
        Assert.Contains("Einstellungen", game.Texts(settings));
        Assert.NotEqual(gold, game.CounterText("Gold"));
        game.Relaunch();
        Assert.Equal("German", Loc.Language);
    }

    [Theory]
    [InlineData(Edition.Standard, "QZ - android; ")]
    [InlineData(Edition.Pro, "QZ PRO - android; ")]
    public void The_support_mail_keeps_the_newest_log_text_that_fits(Edition edition, string subject)
    {
        using var game = Driver.Launch(Saves.AfterTutorial with { Edition = edition });
        game.OpenSettings();
        // In an address я takes 6 characters (two escaped bytes) and 🐔 takes 12 (four bytes), so
        // this entry alone needs about 360,000 and has to be cut.
        GameLogManager.Instance.Log("oldest " + string.Concat(Enumerable.Repeat("я🐔", 20_000)));
        GameLogManager.Instance.Log("newest &cc=$(x)");

        game.Tap(game.Button("ButtonSupport"));

        var address = Assert.Single(game.Desktop.OpenedUrls);
        // A character that no longer fits costs at most 12, so a cut that uses all the room ends
        // no more than 12 below the limit.
        Assert.InRange(address.Length, SupportMail.LongestAddress - 12, SupportMail.LongestAddress);
        // The address is split before it is unescaped. The other way round, the "&" inside the log
        // text would look like a separator and the count of three would no longer prove that it
        // was escaped.
        var fields = address.Split('?', '&').Select(Uri.UnescapeDataString).ToList();
        Assert.Equal(3, fields.Count);
        Assert.Equal("mailto:support@hayloft.example", fields[0]);
        Assert.StartsWith("subject=" + subject, fields[1]);
        Assert.StartsWith("body=________\n\nModel: Workbench\n\nOS: Headless\n\nVersion: ", fields[2]);
        Assert.Contains("newest &cc=$(x)", fields[2]);
        Assert.DoesNotContain("oldest", fields[2]);
        // Cutting the surrogate pair of 🐔 in half would leave a lone half that is encoded as this
        // replacement character.
        Assert.DoesNotContain('\uFFFD', fields[2]);
    }

    [Fact]
    public void Only_the_exact_tap_code_of_one_visit_unlocks_the_cheats_and_only_until_the_next_start()
    {
        using var game = Driver.Launch(Saves.AfterTutorial);
        game.OpenSettings();

        // The cases build on each other within one game. (0, 2) after (5, 0) stays locked, so taps
        // do not add up over visits; (6, 2) shows that one tap too many spoils the code; the last
        // case shows that a later visit does not lock the cheats again.
        foreach (var (first, second, isUnlocked) in new[] { (5, 0, false), (0, 2, false), (6, 2, false), (5, 2, true), (0, 0, true) })
        {
            game.TapCredits(first, second);
            Assert.Equal(isUnlocked, HasCheats());
        }

        game.Relaunch();
        game.OpenSettings();
        Assert.False(HasCheats());

        bool HasCheats() => game.All<UIButton>(game.Window<SettingsWindow>()).Any(button => button.Name == "Cheats");
    }

    private sealed class Motor : IHapticMotor
    {
        public int Ticks { get; private set; }

        public void Play(HapticFeedback feedback) => Ticks++;
    }
}
