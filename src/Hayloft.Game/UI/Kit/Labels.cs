namespace Hayloft.Game.UI;

/// <summary>Dark text for cream and paper.</summary>
public class InkLabel : Label
{
    public InkLabel() => Colour = Palette.Ink;
}

/// <summary>The smaller, lighter line under an <see cref="InkLabel"/>.</summary>
public class NoteLabel : Label
{
    public NoteLabel() => (Colour, FontSize) = (Palette.SoftInk, 22);
}

/// <summary>White text with an outline, for buttons, ribbons and the open landscape.</summary>
public class OutlinedLabel : Label
{
    public OutlinedLabel() => (Outline, OutlineWidth) = (Palette.Ink, 3.5f);
}
