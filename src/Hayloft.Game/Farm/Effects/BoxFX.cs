namespace Hayloft.Game.Farm;

/// <summary>A box that is found: it bursts up in rays and stars, and then flies off to the puzzles.</summary>
public sealed class BoxFX : Node
{
    public const string Picture = "boxes/common";

    /// <summary>The size at which it takes off.</summary>
    public const float FlyingScale = 0.7f;

    private readonly Sprite _rays = new("fx/rays", 280) { Tint = Palette.Gold };
    private readonly Particles _stars = new(Art.Load("fx/star")) { Speed = (160, 320), Gravity = 300 };
    private readonly Sprite _box = new(Picture);

    public BoxFX() => Children.Add([_rays, _stars, _box]);

    public void UpdatePos(Vector2 pos) => WorldPosition = pos;

    public void Play()
    {
        Active = true;
        _rays.Collapse();
        _box.SetScale(0);
        _stars.Play();
        _rays.ScaleTo(1, 0.3f).FadeTo(1, 0.2f).RotateBy(70, 0.9f, Ease.Linear).At(0.65f).FadeTo(0, 0.25f);
        _box.ScaleTo(1.1f, 0.35f, Ease.OutBack).At(0.7f).ScaleTo(FlyingScale, 0.2f).OnComplete(OnAnimationComplete);
    }

    public void OnAnimationComplete()
    {
        FXObjectPool.ReturnToPool(this);
        GameControllerN.Instance.PlayBoxFlyFX(WorldPosition);
    }
}
