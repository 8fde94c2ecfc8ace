namespace Hayloft.Game.UI;

/// <summary>The pointing hand, with its origin at the fingertip. It gestures in place, or first travels to a target.</summary>
public sealed class TutorialFinger : Node
{
    private const float MoveSeconds = 1;

    /// <summary>How far the wrist lies to the right of the fingertip, and below it.</summary>
    private const float Reach = 100;

    /// <summary>How far above the fingertip the finger's outline begins: a text this far from it stays clear of the hand.</summary>
    public const float Clearance = 6;

    private readonly Skeleton _animator = new("ui/hand", TutorialAnimations.FingerIdle);
    private Node? _home;
    private Node? _parent;
    private string _animationAfterMove = TutorialAnimations.FingerIdle;
    private Vector2 _position;
    private Vector2 _targetPosition;
    private Tween? _moveSeq;

    public TutorialFinger()
    {
        IgnoresPointer = true;
        Children.Add(_animator);
    }

    public bool IsMoving => _moveSeq is { IsPlaying: true };

    /// <summary>The point of the stage that the hand points at, or is on its way to.</summary>
    public Vector2 Destination => IsMoving ? _targetPosition : WorldPosition;

    /// <summary>The gesture that is playing.</summary>
    public string? Animation => _animator.Current;

    /// <summary>Says where the next move goes, and where the hand settles and what it plays afterwards.</summary>
    public void UpdateInfo(Node? parent, string animationName, Vector2 position, Vector2 targetPosition) =>
        (_parent, _animationAfterMove, _position, _targetPosition) = (parent, animationName, position, targetPosition);

    /// <summary>Puts the hand at a place under a parent or, without one, at a point of the stage in the layer it came from.</summary>
    public void Place(Node? parent, Vector2 position)
    {
        _home ??= Parent;
        SetParent(parent ?? _home);
        Position = parent is null ? _home?.ToLocal(position) ?? position : position;
    }

    /// <summary>Starts a move or a gesture; see <see cref="TutorialAnimations"/>.</summary>
    public void PlayAnimation(string name)
    {
        if (name is TutorialAnimations.MoveToCloud or TutorialAnimations.MoveToRake or TutorialAnimations.MoveToBanjoMan)
        {
            MoveToTarget();
        }
        else if (name == TutorialAnimations.MoveToShovel)
        {
            MoveToShovel();
        }
        else if (_animator.HasClip(name))
        {
            _animator.Play(name, loop: true);
        }
    }

    /// <summary>Ends a running move at once, as if it had arrived.</summary>
    public void StopAllMovement() => _moveSeq?.Kill(complete: true);

    /// <summary>Whether the hand, pointing here, reaches up from below rather than down from above.</summary>
    public static bool ReachesUpAt(Vector2 point) => point.Y > Stage.Height - Reach;

    // Near an edge of the stage the hand reaches in from the other side, or most of it would be cut off.
    protected override void EndOfFrame() =>
        _animator.Scale = new(Destination.X > Stage.Width - Reach ? -1 : 1, ReachesUpAt(Destination) ? -1 : 1);

    private void MoveToTarget() => _moveSeq = this.FlyTo(_targetPosition, MoveSeconds).OnComplete(DoAfterMovingAnimation);

    private void MoveToShovel()
    {
        var bend = new Vector2(Stage.Width * 3 / 4, Stage.Height / 2);
        var path = Helper.GetBezierCurvePoints(WorldPosition, bend, _targetPosition, 0.01f);
        _moveSeq = this.Animate().FlyAlong(path, MoveSeconds).OnComplete(DoAfterMovingAnimation);
    }

    private void DoAfterMovingAnimation()
    {
        Place(_parent, _position);
        PlayAnimation(_animationAfterMove);
    }
}
