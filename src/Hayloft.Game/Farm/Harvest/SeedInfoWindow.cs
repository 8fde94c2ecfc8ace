/*
 * Lays out a picture, a text and two fact cards, and fills in the figures when InitWindow runs.
 * The constructor places the two label fields in the cards, so InitWindow only has to change their
 * text.
 */
namespace Hayloft.Game.Farm;

/// <summary>Tells what the player's seeds add to all income.</summary>
public sealed class SeedInfoWindow : BaseWindow
{
    private readonly Label _seedsStrengthText = Figure();
    private readonly Label _totalSeedsBonusText = Figure();

    public SeedInfoWindow()
    {
        Frame("SeedInfoTitle", new(580, 740));
        Content.Children.Add(new Column
        {
            Spacing = 18,
            Children =
            {
                new Sprite("pictures/seeds") { Size = new(456, 288) },
                new InkLabel { Term = "SeedInfoText", Size = new(510, 120), FontSize = 26 },
                Fact("bonuses/seed-strength", "SeedInfoStrength", _seedsStrengthText),
                Fact("market/profit-all", "SeedInfoTotal", _totalSeedsBonusText),
            },
        });
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.SeedInfo;

    public override void InitWindow()
    {
        var profile = ProfileManager.Instance;
        // Seeds times the percentage that one seed adds: 200 seeds at 2% make 400%. The bound text
        // keeps this result until InitWindow runs again.
        var total = profile.Seeds * profile.SeedsStrength;
        _seedsStrengthText.Text = $"{profile.SeedsStrength}%";
        _totalSeedsBonusText.Bind(() => $"{total}%");
    }

    /// <summary>
    /// Placed to fit the card from Fact: the figure spans 71 to 241 from the centre, clear of the
    /// term, which ends at 62.
    /// </summary>
    private static InkLabel Figure() =>
        new() { X = 156, Size = new(170, 56), FontSize = 36, Colour = Palette.DarkGreen, Align = TextAlign.Right, Wraps = false };

    private static Card Fact(string icon, string term, Label figure) => new()
    {
        Size = new(524, 104),
        Children =
        {
            new Sprite(icon, 72) { X = -208 },
            new InkLabel { Term = term, X = -48, Size = new(220, 76), FontSize = 26, Align = TextAlign.Left },
            figure,
        },
    };
}
