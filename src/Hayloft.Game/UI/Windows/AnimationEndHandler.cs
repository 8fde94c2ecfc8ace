namespace Hayloft.Game.UI;

/// <summary>Tells a window that an animation inside it has ended. On a <see cref="Skeleton"/> it does so after every clip.</summary>
public sealed class AnimationEndHandler(BaseWindow? window) : Component
{
    public void OnAnimationEnd() => window?.OnAnimationEnd();

    protected override void Awake() => (Node as Skeleton)?.Completed += _ => OnAnimationEnd();
}
