/*
 * Stretches the ribbon art to the given width and lays an outlined title over it.
 */
namespace Hayloft.Game.UI;

/// <summary>The red banner that carries a title.</summary>
public sealed class Ribbon : Sprite
{
    public Ribbon(float width = 520)
        : base("ui/ribbon")
    {
        Size = new(width, 104);
        // The cap keeps the two end slices from meeting on a narrow ribbon: at a width of 300 each
        // is 140, not 240.
        Slice = new(Math.Min(240, (width / 2) - 10), 0);
        Children.Add(Title = new OutlinedLabel { Y = -13, Size = new(width - 130, 58), FontSize = 40, OutlineWidth = 4.5f });
    }

    public Label Title { get; }
}
