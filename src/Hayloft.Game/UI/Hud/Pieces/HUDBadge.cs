namespace Hayloft.Game.UI;

/// <summary>A <see cref="Badge"/> that pops in and fades out on the corner of a HUD button.</summary>
public sealed class HUDBadge : Badge
{
    private Tween? _lastSequence;

    public HUDBadge()
    {
        Active = false;
        this.Collapse();
    }

    public void PinTo(Node button)
    {
        Position = new((button.Size.X / 2) - 8, 8 - (button.Size.Y / 2));
        SetParent(button);
    }

    public void SetShown(bool shown)
    {
        _lastSequence?.Kill(complete: true);
        if (shown != Active)
        {
            Active = true;
            _lastSequence = shown ? this.PopIn() : this.FadeAway().OnComplete(() => Active = false);
        }
    }
}
