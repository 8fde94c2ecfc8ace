/*
 * Runs the cheats that act at once and mirrors three GameConfig flags in toggles. InitWindow
 * copies the flags and the player's state into the widgets, OnShow connects the toggle handlers
 * and OnHide disconnects them. The gold, gem and toggle handlers write straight to the profile or
 * the config and report through LogCheat.
 */
using System.Globalization;

namespace Hayloft.Game.UI;

/// <summary>The developers' menu. Nothing in it asks twice.</summary>
public sealed partial class CheatsWindow : BaseWindow
{
    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Cheats;

    public override void InitWindow()
    {
        _adsSwitch.IsOn = Config.IsAdsEnabled;
        _debugShowSwitch.IsOn = Config.IsDebugInfoShow;
        _timeProtectSwitch.IsOn = Config.IsTimeProtected;
        // A used unlock stays visible but disabled, whereas the tutorial button goes away once the
        // tutorial is done.
        _btnUnlockContent.Interactable = !Config.IsAllContentUnlocked;
        _btnSkipTutor.Active = Profile.TutorialState != TutorialStep.Completed;
    }

    public override void OnShow()
    {
        base.OnShow();
        (_adsSwitch.Changed, _debugShowSwitch.Changed, _timeProtectSwitch.Changed) = (OnAdsSwitch, OnDebugShowSwitch, OnTimeProtectSwitch);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Without handlers, a later InitWindow can set the toggles without writing to the config
        // or logging a message.
        _adsSwitch.Changed = _debugShowSwitch.Changed = _timeProtectSwitch.Changed = null;
    }

    public void LogCheat(string msg, bool error = false)
    {
        // The fade of an earlier message would otherwise go on and hide the new one.
        _status.KillTweens();
        (_status.Text, _status.Colour) = ("> " + msg, error ? Palette.Red : Colour.White);
        _status.FadeTo(1, 0.25f).Then(0.5f).FadeTo(0, 0.5f);
    }

    /// <summary>The game shows no banners, so this does nothing and has no button.</summary>
    public void ShowBanner()
    {
    }

    /// <summary>There is no crash reporter to try out, so this does nothing and has no button.</summary>
    public void OnCrashButton()
    {
    }

    /// <summary>
    /// Acts on the profile, unlike the ads switch, which sets Config.IsAdsEnabled.
    /// </summary>
    private static void EnableAds() => Profile.EnableAds();

    private static void RemoveAds() => Profile.RemoveAds();

    private static void OnSendInappEventButton() => AnalyticsManager.Instance.SendEventInappPurchase("test!");

    private static void OnSendLikeEventButton() => AnalyticsManager.Instance.SendEventLikeRequest();

    private static void OnSendGiftEventButton() => AnalyticsManager.Instance.SendEventGiftRequest();

    private static void OnDeleteAllRating() => SocialInterface.Instance.DeleteAllRatings();

    private void OnAddGoldButton()
    {
        // A leading minus passes, while "1,000" or "1e6" fails and is ignored without a message.
        if (BigInteger.TryParse(_goldInput.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            Profile.AddGold(new(amount));
            LogCheat("GOLD ADDED");
        }
    }

    private void OnAdd1ddGoldButton()
    {
        // Passed as text because the number is too big for a long literal.
        Profile.AddGold(new("1000000000000000000000000"));
        LogCheat("1 dd GOLD ADDED");
    }

    private void OnAddGemsButton()
    {
        if (int.TryParse(_gemsInput.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            // The amount cannot take more than the player has: with 30 gems, -100 becomes -30 and
            // -10 stays.
            Profile.AddGems(Math.Max(amount, -Profile.Gems));
            LogCheat("GEMS ADDED");
        }
    }

    private void OnAdsSwitch(bool status)
    {
        // With ads off, likes are granted without a video and the map's offers need none.
        Config.IsAdsEnabled = status;
        LogCheat($"ADS STATUS = {status}");
    }

    private void OnDebugShowSwitch(bool status)
    {
        Config.IsDebugInfoShow = status;
        LogCheat($"DEBUG SHOW STATUS = {status}");
    }

    private void OnTimeProtectSwitch(bool status)
    {
        Config.IsTimeProtected = status;
        LogCheat($"TIME PROTECTION STATUS = {status}");
    }
}
