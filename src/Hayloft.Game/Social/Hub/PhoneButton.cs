/*
 * Draws the telephone, lets the tutorial decide whether it can be pressed, and turns a tap into
 * the gifts window or a log-in. OnShow works out the whole state afresh; it runs when the node is
 * enabled and when Update sees the tutorial cross the threshold. The log-in and log-out signals
 * change only the animation.
 */
namespace Hayloft.Game.Social;

/// <summary>The telephone on the farm, standing on its origin. It rings until the player logs in, and then leads to the gifts.</summary>
public sealed class PhoneButton : ButtonWindow
{
    private const string Ring = "Ring";
    private const string Idle = "Idle";

    private readonly Skeleton _animator;
    /// <summary>
    /// The picture's bounds grown by 10, so that a tap just beside the telephone still counts.
    /// </summary>
    private readonly Rect _reach;
    /// <summary>
    /// The answer that the last OnShow acted on. Update compares it with the present one, so the
    /// animation restarts only on a change and not in each frame.
    /// </summary>
    private bool _isUnlocked;

    public PhoneButton()
    {
        var phones = SpriteConfig.Instance.phone;
        var picture = BuildConfig.Instance.usingSocialNetwork == SocialNetworkType.Odnoklassniki ? phones.OKphone : phones.FBphone;
        (Size, _reach) = (picture.Bounds.Size, picture.Bounds.Inflate(10));
        Children.Add(_animator = new Skeleton(picture));
    }

    private static SocialInterface Hub => SocialInterface.Instance;

    /// <summary>
    /// The comparison is strict: during BuyFirstUpgrade itself the telephone is still locked.
    /// </summary>
    private static bool IsTutorialFarEnough => ProfileManager.Instance.TutorialState > TutorialStep.BuyFirstUpgrade;

    public void Activate() => OnShow();

    public void OnShow()
    {
        interactable = _isUnlocked = IsTutorialFarEnough;
        _animator.Play(_isUnlocked && !Hub.IsLoggedIn ? Ring : Idle, loop: true);
    }

    public override bool Contains(Vector2 local) => _reach.Contains(local);

    public override void OnPointerClick(PointerEvent touch)
    {
        if (!interactable)
        {
            return;
        }

        GameLogManager.Instance.Log("PhoneButton Clicked");
        if (Hub.IsLoggedIn)
        {
            WindowsController.Show<GiftsWindow>();
        }
        else if (!Hub.IsInLoginState)
        {
            // Reached only when no log-in is under way, so tapping again while one runs does
            // nothing.
            Hub.Login();
        }
    }

    protected override void OnEnable()
    {
        Listen(SocialInterface.OnLoginEvent, OnFBLogin);
        Listen(SocialInterface.OnLogoutEvent, OnFBLogout);
        Activate();
    }

    // The tutorial has no event for its steps, and a cheat can move it either way.
    protected override void Update()
    {
        if (_isUnlocked != IsTutorialFarEnough)
        {
            Activate();
        }
    }

    private void OnFBLogin() => _animator.Play(Idle, loop: true);

    private void OnFBLogout() => _animator.Play(Ring, loop: true);
}
