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
        Children.Add(
        [
            new Node
            {
                Size = Size,
                ClipsChildren = true,
                Children =
                {
                    (_flap = new Node
                    {
                        Children =
                        {
                            (_plate = new Plate { Size = new(width, Height + 40), Y = 20 }),
                            (Icon = new Sprite(icon, 52) { X = term is null ? 0 : 42 - (width / 2) }),
                        },
                    }),
                },
            },
            _opening = new Box { Size = new(width - (2 * Palette.Line), 8), Y = (Height / 2) + 2, Colour = Palette.Cream },
        ]);
        if (term is not null)
        {
            _flap.Children.Add(new InkLabel { Term = term, X = 30, Size = new(width - 92, 52), FontSize = 26 });
        }
    }

    public Sprite Icon { get; }

    protected override void ShowSelected(bool selected)
    {
        _flap.Y = selected ? 0 : Rise;
        _plate.Colour = selected ? Palette.Cream : Palette.Sand;
        _opening.Active = selected;
    }
}
