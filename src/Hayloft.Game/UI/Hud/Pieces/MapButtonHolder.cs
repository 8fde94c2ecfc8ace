namespace Hayloft.Game.UI;

/// <summary>Holds the cloud or the banjo man, and brings it on and off the map with a wobble.</summary>
public sealed class MapButtonHolder : Node
{
    private static readonly Vector2 Tall = new(0.8f, 1.2f);
    private static readonly Vector2 Wide = new(1.2f, 0.8f);

    private Tween? _lastSequence;

    public MapButtonHolder() => (Active, Scale) = (false, Vector2.Zero);

    public bool IsMoving => _lastSequence is { IsPlaying: true };

    public void SetShown(bool shown)
    {
        _lastSequence?.Kill(complete: true);
        if (shown != Active)
        {
            Active = true;
            _lastSequence = shown
                ? Wobble(Tall, Wide).ScaleTo(1, 0.1f)
                : Wobble(Wide, Tall).ScaleTo(0, 0.15f).OnComplete(() => Active = false);
        }
    }

    private Tween Wobble(Vector2 first, Vector2 second) => this.Animate().ScaleTo(first, 0.15f).Then().ScaleTo(second, 0.15f).Then();
}
