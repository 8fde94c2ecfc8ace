/*
 * Holds a flap, with its plate, icon and label, inside a clipping node, and a cream strip across
 * the lower edge. ShowSelected switches between two looks: a selected tab stands at full height in
 * the sheet's colour with the strip shown, while an unselected one sinks, turns sand and hides the
 * strip.
 */
namespace Hayloft.Game.UI;

/// <summary>A folder tab that stands on the top edge of a panel's sheet and opens into it when selected.</summary>
public sealed class Tab : TabButton
{
    public const float Height = 80;
    private const float Rise = 10;

    private readonly Node _flap;
    private readonly Plate _plate;
    private readonly Box _opening;

    public Tab(string name, float width, string icon, string? term = null)
    {
        (Name, Size) = (name, new(width, Height));
        Icon = new Sprite(icon, 52);
        var label = new InkLabel { FontSize = 26 };
        Children.Add(
        [
            new Node
            {
                // The plate is 120 high and centred at 20, so it runs from -40 to 80. Clipping at
                // the tab's edge, 40, cuts off its lower corners and outline, also when the flap
                // has sunk.
                Size = Size,
                ClipsChildren = true,
                Children =
                {
                    (_flap = new Node
                    {
                        Children =
                        {
                            (_plate = new Plate { Size = new(width, Height + 40), Y = 20 }),
                            new Caption(Icon, label) { Size = new(width - 34, 52) },
                        },
                    }),
                },
            },
            _opening = new Box { Size = new(width - (2 * Palette.Line), 8), Y = (Height / 2) + 2, Colour = Palette.Cream },
        ]);
        if (term is not null)
        {
            label.Term = term;
        }
    }

    public Sprite Icon { get; }

    protected override void ShowSelected(bool selected)
    {
        _flap.Y = selected ? 0 : Rise;
        _plate.Colour = selected ? Palette.Cream : Palette.Sand;
        // The strip reaches from 38 to 46, across the tab's lower edge at 40, and so joins the tab
        // to a cream sheet below.
        _opening.Active = selected;
    }
}
