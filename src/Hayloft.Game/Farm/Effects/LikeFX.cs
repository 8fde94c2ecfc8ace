namespace Hayloft.Game.Farm;

/// <summary>The heart that flies from the likes button to a liked slot, again and again.</summary>
public sealed partial class LikeFX : Node
{
    private readonly Sprite _heart = new("icons/heart", 72) { Scale = Vector2.Zero };
    private readonly Particles _heartExplosion = new(Art.Load("icons/heart")) { BurstCount = 8, Speed = (90, 190) };
    private string _currentFriendId = "";
    private bool _isPlaying;
    private DateTime _endTimeOfLastAnimation;
    private Tween? _lastTweener;
    private Routine? _nextShowing;

    public LikeFX() => Children.Add([_photo, _heartExplosion, _heart]);

    private static Node LikesMenuButton => GameControllerN.Instance.Targets.LikesButton;

    private static AnimationSettings Settings => GameConfig.Instance.animations;

    /// <summary>Starts a heart, in place of the one that is under way or due.</summary>
    public void SetParameters(Vector2 slotPosition, string friendId)
    {
        _lastTweener?.Kill();
        _nextShowing?.Stop();
        (_currentFriendId, _isPlaying) = (friendId, true);
        _heart.WorldPosition = LikesMenuButton.WorldPosition;
        _heart.SetScale(0);
        _lastTweener = _heart.ScaleTo(1, 0.4f, Ease.OutBack)
            .Then().FlyTo(slotPosition, Settings.likeHeartMovementDuration, Ease.InOutQuad)
            .Then().Call(Arrive).ScaleTo(0, 0.25f, Ease.InBack);
    }

    // It belongs to the map, though it has to lie in front of the HUD.
    protected override void Update() => Alpha = WindowsController.IsAnyWindowOpened() ? 0 : 1;

    protected override void OnDisable()
    {
        if (_isPlaying)
        {
            _lastTweener?.Kill();
            _photo.Active = _isPlaying = false;
            _heart.SetScale(0);
        }
    }

    private void Arrive()
    {
        _heartExplosion.Position = _heart.Position;
        _heartExplosion.Play();
        AskForNextShowing();
    }

    private void AskForNextShowing()
    {
        _endTimeOfLastAnimation = ServerTime.Instance.Now();
        _nextShowing = After(Settings.likeAnimationDelay, GameControllerN.Instance.TryPlayLikeFX);
    }
}
