namespace Hayloft.Game.UI;

/// <summary>An outlined, rounded surface: the base of everything flat in the kit.</summary>
public class Plate : Box
{
    public Plate() => (Colour, Radius, Outline, OutlineWidth) = (Palette.Paper, 22, Palette.Ink, Palette.Line);
}
