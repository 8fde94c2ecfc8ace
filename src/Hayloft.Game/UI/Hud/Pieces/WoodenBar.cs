/*
 * Draws the wooden bar from plain boxes, all built in the constructor and placed relative to the
 * bar's top edge. Full-width strips make the ground, the light edge and the outline, with later
 * ones lying over earlier ones. Two rows of planks follow, each with a seam below and nailed
 * joints between the planks.
 */
namespace Hayloft.Game.UI;

/// <summary>The planks along the bottom edge. They carry on to the sides of any window.</summary>
public sealed class WoodenBar : Node
{
    private const float Top = 1185;
    private const float PlankHeight = 48;
    private const float PlankLength = 408;
    private const int PlanksToEachSide = 4;

    public WoodenBar()
    {
        Position = new(Stage.Centre.X, Top);
        Children.Add(
        [
            Strip(-8, 8, Palette.Shade.WithAlpha(0.15f)),
            Strip(0, Stage.Everywhere.Y / 2, Palette.Wood),
            Strip(0, 15, Palette.LightWood),
            Strip(0, Palette.Line, Palette.Ink),
        ]);
        for (var row = 0; row < 2; row++)
        {
            Children.Add(Strip(PlankHeight * (row + 1) + 3, 3, Seam));
            for (var plank = -PlanksToEachSide; plank <= PlanksToEachSide; plank++)
            {
                // Half a plank of shift staggers the rows: the middle joint is at about -69 in the
                // first row and 135 in the second.
                Children.Add(Joint(new((plank + (row / 2f) - 0.17f) * PlankLength, ((row + 0.5f) * PlankHeight) + 4)));
            }
        }
    }

    private static Colour Seam => Palette.Darken(Palette.Wood);

    /// <summary>
    /// Takes the top edge, while a box is placed by its centre: top 0 and height 15 give Y 7.5.
    /// </summary>
    private static Box Strip(float top, float height, Colour colour) =>
        new() { Y = top + (height / 2), Size = new(Stage.Everywhere.X, height), Colour = colour };

    private static Box Joint(Vector2 position) =>
        new() { Position = position, Size = new(3, PlankHeight), Colour = Seam, Children = { Nail(-13), Nail(13) } };

    private static Box Nail(float x) => new() { X = x, Y = 3, Size = new(7), Radius = 4, Colour = Palette.DarkWood };
}
