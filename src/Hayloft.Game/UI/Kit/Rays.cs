namespace Hayloft.Game.UI;

/// <summary>Beams of light that turn slowly behind a reward.</summary>
public sealed class Rays(float side) : Sprite("fx/rays", side)
{
    protected override void OnEnable() => this.Animate().RotateBy(360, 24, Ease.Linear).Loop().WithId(this);

    protected override void OnDisable() => Tween.KillAll(this);
}
