/*
 * Puts a price tag on a post and makes the tag hop in a loop while it is affordable. The
 * affordable state lives in the tag alone, and both its change and each enabling of the node end
 * in UpdateHop.
 */
namespace Hayloft.Game.Farm;

/// <summary>The sign on an empty slot. It hops now and then while the slot can be bought.</summary>
public sealed class PriceSign : Node
{
    private const float RestY = -44;

    private Tween? _hop;

    public PriceSign() => Children.Add([new Plate { Y = -10, Size = new(18, 64), Radius = 6, Colour = Palette.LightWood }, Price]);

    public PriceTag Price { get; } = new(new(172, 62)) { Y = RestY };

    public bool IsAffordable
    {
        get => Price.IsAffordable;
        set
        {
            // Setting the same value again returns without a restart, so frequent refreshes do not
            // cut the hop short.
            if (Price.IsAffordable != value)
            {
                Price.IsAffordable = value;
                UpdateHop();
            }
        }
    }

    protected override void OnEnable() => UpdateHop();

    private void UpdateHop()
    {
        _hop?.Kill();
        // A hop killed midway can leave the tag off its place, so it is put back before the next
        // one starts. The hop then rises from -44 to -58.
        Price.Y = RestY;
        if (IsAffordable)
        {
            _hop = Price.Animate().MoveYTo(RestY - 14, 0.2f).Then().MoveYTo(RestY, 0.45f, Ease.OutBounce).Then(1.4f).Loop();
        }
    }
}
