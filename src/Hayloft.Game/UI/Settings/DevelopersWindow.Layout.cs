/*
 * Builds the credits as one column: a picture, four credit buttons and the thanks. The first two
 * buttons pass handlers that add to the sum which OnHide compares with the needed one; the other
 * two pass none, so their taps count for nothing.
 */
namespace Hayloft.Game.UI;

public sealed partial class DevelopersWindow
{
    public DevelopersWindow()
    {
        var column = new Column
        {
            Spacing = 14,
            Children =
            {
                new Sprite("pictures/credits") { Size = new(380, 240) },
                Credit("FirstCredit", "icons/wrench", "CreditsCode", new InkLabel { Term = "CreditsTeam" }, OnFirstCreditTap),
                Credit("SecondCredit", "icons/banjo", "CreditsArt", new InkLabel { Term = "CreditsTeam" }, OnSecondCreditTap),
                Credit("Libraries", "icons/puzzle", "CreditsLibraries", new InkLabel { Text = ".NET, SDL, Skia, HarfBuzz" }),
                Credit("Font", "icons/credits", "CreditsFont", new InkLabel { Text = "Comfortaa" }),
                new InkLabel { Term = "CreditsThanks", Size = new(520, 56) },
            },
        };
        // The column is made before the frame because its height, plus 48, is the frame's.
        Frame("CreditsTitle", new(580, column.Size.Y + 48));
        Content.Children.Add(column);
    }

    // A plain button, so that nothing gives the tap code away.
    private static Button Credit(string name, string icon, string roleTerm, Label credited, Action? tapped = null)
    {
        var size = new Vector2(528, 104);
        (credited.Position, credited.Size, credited.Align) = (new(46, 18), new(400, 40), TextAlign.Left);
        return new()
        {
            Name = name,
            Size = size,
            Clicked = tapped,
            Children =
            {
                new Card { Size = size },
                new IconTile(80, Art.Load(icon)) { X = -210 },
                new NoteLabel { Term = roleTerm, Position = new(46, -20), Size = new(400, 32), Align = TextAlign.Left },
                credited,
            },
        };
    }
}
