namespace Hayloft.Game.UI;

/// <summary>A window's wooden board with a cream sheet on it.</summary>
public sealed class Panel : Node
{
    public const float Border = 20;

    /// <summary>Bare wood above the sheet: room for the ribbon.</summary>
    public const float Header = 64;

    /// <summary>Bare wood above the sheet: room for the ribbon and a row of tabs.</summary>
    public const float HeaderWithTabs = 150;

    public Panel(Vector2 size, float header = Header)
    {
        Size = size;
        var sheet = new Vector2(size.X - (2 * Border), size.Y - header - Border);
        Children.Add(
        [
            new Box { Size = size, Y = 12, Radius = 44, Colour = Palette.Shade.WithAlpha(0.35f) },
            new Plate { Size = size, Radius = 44, Colour = Palette.Wood, OutlineWidth = 5 },
            new Box { Size = new(size.X - 22, 44), Y = 33 - (size.Y / 2), Radius = 30, Colour = Palette.LightWood },
            Sheet = new Plate { Size = sheet, Y = (header - Border) / 2, Radius = 28, Colour = Palette.Cream },
        ]);
    }

    public Node Sheet { get; }
}
