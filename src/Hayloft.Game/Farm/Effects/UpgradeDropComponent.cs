/*
 * Throws a picture up and lets it fall back to its starting height, then returns it to the pool.
 * UpdateInfo only sets picture and place; Jump also activates, scales and animates the node.
 */
namespace Hayloft.Game.Farm;

/// <summary>A small copy of the goods that jumps off the upgrade board.</summary>
public sealed class UpgradeDropComponent : Sprite
{
    private const float HalfFlight = 0.4f;

    public UpgradeDropComponent() => Size = new(64);

    public void UpdateInfo(Vector2 newPos, Art? sprite) => (Art, WorldPosition) = (sprite, newPos);

    public void Jump(Vector2 from, Art? sprite)
    {
        var settings = GameConfig.Instance.animations;
        // Placed first, as the tweens below read Y for both the peak and the landing.
        UpdateInfo(from + new Vector2(Rng.Range(-settings.spawnXPosStep, settings.spawnXPosStep), 0), sprite);
        Active = true;
        SetScale(Rng.Range(settings.minDropScale, settings.maxDropScale));
        var spin = Rng.Range((float)settings.minDropRotation, settings.maxDropRotation) * (Rng.Value > 0.5f ? -1 : 1);
        // Up for 0.4 s and down for 0.4 s, with the turn lasting the full 0.8 s.
        this.Animate().RotateBy(spin, 2 * HalfFlight).MoveYTo(Y - settings.upgradeDropJumpHeight, HalfFlight, Ease.OutCubic)
            .At(HalfFlight).MoveYTo(Y, HalfFlight, Ease.InCubic)
            .OnComplete(() => FXObjectPool.ReturnToPool(this));
    }
}
