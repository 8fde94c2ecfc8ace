/*
 * Plays one pooled burst: UpdateInfo sets the place and the picture, Play starts both emitters,
 * and Update hands the node back to the pool when they are done.
 */
namespace Hayloft.Game.Farm;

/// <summary>A spray of goods and sparkles under a tap.</summary>
public sealed class ClickDropComponent : Node
{
    private readonly Particles _mainEmitter =
        new() { ParticleSize = 64, BurstCount = 3, Angle = (-50, 50), Speed = (300, 480), Gravity = 1100 };

    private readonly Particles _subEmitter = new(Art.Load("fx/sparkle")) { BurstCount = 6, Colours = [Colour.White, Palette.Gold] };

    public ClickDropComponent() => Children.Add([_subEmitter, _mainEmitter]);

    /// <summary>
    /// Call it before Play, since a reused node still has the place and picture of its last tap.
    /// </summary>
    public void UpdateInfo(Vector2 pos, Art? material) => (WorldPosition, _mainEmitter.Art) = (pos, material);

    public void Play()
    {
        Active = true;
        _mainEmitter.Play();
        _subEmitter.Play();
    }

    protected override void Update()
    {
        // Waits for both emitters, so that neither burst is cut short.
        if (!_mainEmitter.IsPlaying && !_subEmitter.IsPlaying)
        {
            FXObjectPool.ReturnToPool(this);
        }
    }
}
