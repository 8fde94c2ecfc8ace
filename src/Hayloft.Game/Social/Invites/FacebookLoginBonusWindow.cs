/*
 * Pays a gem bonus once for logging in. InitWindow subscribes RewardForLogin to the hub's log-in
 * event, the button starts the log-in and hides the window, and the gems come when that event is
 * raised. The flag in the profile stops a second payment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hayloft.Game.Social;

/// <summary>Offers gems for the first log-in.</summary>
public sealed partial class FacebookLoginBonusWindow : BaseWindow
{
    [SuppressMessage("Naming", "CA1707", Justification = "The bonus is known by this name.")]
    public const int GEMS_FOR_LOGIN_AMOUNT = 50;

    public static Signal OnRewardReceived => Signals.Of<FacebookLoginBonusWindow>().Get();

    /// <summary>Pays the bonus, unless it has been paid.</summary>
    public static void RewardForLogin()
    {
        var profile = ProfileManager.Instance;
        if (profile.FacebookLoginBonusReceived)
        {
            return;
        }

        // Set before the signal is raised, because the bonus panel reads it in its handler.
        profile.FacebookLoginBonusReceived = true;
        profile.AddGems(GEMS_FOR_LOGIN_AMOUNT, false);
        PopupManager.Instance.ShowGemsPopup(GEMS_FOR_LOGIN_AMOUNT);
        OnRewardReceived.Raise();
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.FacebookLoginBonusWindow;

    // The log-in ends after the window has closed, so the subscription outlasts it.
    public override void InitWindow()
    {
        // Removed first, so that opening the window again does not subscribe twice.
        SocialInterface.OnLoginEvent.Remove(RewardForLogin);
        SocialInterface.OnLoginEvent.Add(RewardForLogin);
    }

    protected override void OnDestroy() => SocialInterface.OnLoginEvent.Remove(RewardForLogin);

    private void OnOkayClick()
    {
        // A log-in that is done or under way is not started again; the window just closes.
        if (SocialInterface.Instance is { IsLoggedIn: false, IsInLoginState: false } hub)
        {
            if (Device.IsEditor)
            {
                RewardForLogin();
            }
            else
            {
                hub.Login();
            }
        }

        HideWindow();
    }
}
