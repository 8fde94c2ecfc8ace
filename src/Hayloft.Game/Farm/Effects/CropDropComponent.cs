/*
 * Shows a picture until PlaySmoke hides it and starts the puff; Update then waits for the
 * particles to stop and hands the node back to the pool.
 */
namespace Hayloft.Game.Farm;

/// <summary>A drop of goods that goes up in a puff of smoke.</summary>
public sealed class CropDropComponent : Node
{
    private readonly Sprite _picture = new() { Size = new(64) };
    private readonly Particles _smokeEmitter = new(Art.Load("fx/puff")) { ParticleSize = 48, BurstCount = 6, Speed = (40, 110) };

    public CropDropComponent() => Children.Add([_picture, _smokeEmitter]);

    public void UpdateInfo(Vector2 pos, Art? sprite) => (_picture.Art, WorldPosition) = (sprite, pos);

    public void PlaySmoke()
    {
        _picture.Active = false;
        _smokeEmitter.Play();
    }

    protected override void Update()
    {
        if (!_picture.Active && !_smokeEmitter.IsPlaying)
        {
            FXObjectPool.ReturnToPool(this);
            // The pool lends nodes as they are, so the picture must be on again for the next
            // borrower.
            _picture.Active = true;
        }
    }
}
