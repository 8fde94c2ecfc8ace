namespace Hayloft.Game.UI;

/// <summary>Turns while something is being waited for.</summary>
public sealed class Spinner(float side = 96) : Sprite("icons/spinner", side)
{
    protected override void OnEnable() => this.Animate().RotateBy(360, 1.2f, Ease.Linear).Loop().WithId(this);

    protected override void OnDisable() => Tween.KillAll(this);
}
