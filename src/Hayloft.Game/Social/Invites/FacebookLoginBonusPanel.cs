/*
 * Shows the gem bonus on a pill while it is untaken and the player is logged out. Process decides
 * this when the panel wakes and again when the bonus is paid, through the signal that Awake
 * subscribes to and OnDestroy leaves.
 */
namespace Hayloft.Game.Social;

/// <summary>A tag for a log-in button, which promises the bonus until it has been taken.</summary>
public sealed class FacebookLoginBonusPanel : Node
{
    private readonly Pill _panelRoot;

    public FacebookLoginBonusPanel()
    {
        Size = new(116, 42);
        Children.Add(_panelRoot = new Pill("icons/gem", Size));
        _panelRoot.Label.Text = $"+{FacebookLoginBonusWindow.GEMS_FOR_LOGIN_AMOUNT}";
    }

    protected override void Awake()
    {
        FacebookLoginBonusWindow.OnRewardReceived.Add(Process);
        Process();
    }

    protected override void OnDestroy() => FacebookLoginBonusWindow.OnRewardReceived.Remove(Process);

    private void Process() =>
        _panelRoot.Active = !ProfileManager.Instance.FacebookLoginBonusReceived && !SocialInterface.Instance.IsLoggedIn;
}
