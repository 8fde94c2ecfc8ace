namespace Hayloft.Game.UI;

/// <summary>The look of every button: a rounded top with a gloss, standing on a darker lip.</summary>
public sealed class ButtonFace : Node
{
    private readonly Plate _lip = new();
    private readonly Plate _top = new();
    private readonly Box _gloss = new() { Colour = Colour.White.WithAlpha(0.35f) };

    public ButtonFace(Colour colour)
    {
        Colour = colour;
        Children.Add([_lip, _top, _gloss]);
    }

    public Colour Colour
    {
        get => _top.Colour;
        set => (_top.Colour, _lip.Colour) = (value, Palette.Darken(value));
    }

    public bool IsRound { get; init; }

    /// <summary>The middle of the top, where an icon or a text belongs.</summary>
    public float CentreY => _top.Y;

    protected override void OnResized()
    {
        var lip = Math.Clamp(MathF.Round(Size.Y / 20), 2, 4);
        var top = new Vector2(Size.X, Size.Y - (2 * lip));
        var radius = IsRound ? top.Y : Math.Min(26, top.Y * 0.3f);
        (_lip.Size, _lip.Y, _lip.Radius) = (top, lip, radius);
        (_top.Size, _top.Y, _top.Radius) = (top, -lip, radius);
        _gloss.Size = new(IsRound ? top.X * 0.45f : top.X - 18, Math.Min(26, top.Y * (IsRound ? 0.16f : 0.3f)));
        (_gloss.Y, _gloss.Radius) = (-lip + 8 + ((_gloss.Size.Y - top.Y) / 2), radius - 8);
    }
}
