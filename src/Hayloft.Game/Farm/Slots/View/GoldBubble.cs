namespace Hayloft.Game.Farm;

/// <summary>The gold that waits in a slot.</summary>
public sealed class GoldBubble : Pill
{
    private readonly InfInt _shown = new();
    private Tween? _popIn;

    public GoldBubble()
        : base("icons/coin", new(176, 42)) => Hide();

    /// <summary>Pops up with the first gold, and is gone with none.</summary>
    public void Show(InfInt gold)
    {
        if (gold == _shown)
        {
            return;
        }

        if (gold == InfInt.Zero)
        {
            Hide();
            return;
        }

        _shown.Set(gold);
        Label.Bind(_shown.ToString);
        if (!Active)
        {
            Active = true;
            _popIn = this.PopIn();
        }
    }

    public void Hide()
    {
        _shown.Set(0);
        _popIn?.Kill();
        Active = false;
        this.Collapse();
    }
}
