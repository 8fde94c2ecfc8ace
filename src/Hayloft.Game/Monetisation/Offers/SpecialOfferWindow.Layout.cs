/*
 * Builds the first offer's window: a row of three amounts above a row of two perks, handed to
 * Present. The labels kept as fields are empty until InitWindow fills them.
 */
namespace Hayloft.Game.Monetisation;

public sealed partial class SpecialOfferWindow
{
    private readonly Label _boxesCount = Amount("Boxes");
    private readonly Label _goldAmount = Amount("Gold");
    private readonly Label _seedsCount = Amount("Seeds");
    private readonly Label _cloudMultiplier =
        new OutlinedLabel { Position = new(56, -14), Size = new(84, 52), FontSize = 42, Colour = Palette.Gold };

    public SpecialOfferWindow()
    {
        Picture.Art = Art.Load("pictures/offer-starter");
        var rain = Perk("map/cloud-rain", "SpecOfferCloudDesc");
        // Hung on the rain perk alone, so it must be added before the perks go into their row.
        rain.Children.Add(_cloudMultiplier);
        Card[] amounts = [Tile("boxes/common", _boxesCount), Tile("icons/coin", _goldAmount), Tile("icons/seed", _seedsCount)];
        Present(
            "SpecOfferTitle",
            new Row { Spacing = Gap, Children = { amounts } },
            new Row { Spacing = Gap, Children = { rain, Perk("goods/star-melon", "SpecOfferPuzzleDesc") } });
    }

    private static InkLabel Amount(string name) => new() { Name = name, Y = 52, Size = new(164, 40), FontSize = 30, Wraps = false };

    /// <summary>
    /// Three tiles and two gaps fill a row exactly: (576 - 24) / 3 gives a width of 184.
    /// </summary>
    private static Card Tile(string icon, Label amount) =>
        new() { Size = new((RowWidth - (2 * Gap)) / 3, 160), Children = { new Sprite(icon, 92) { Y = -20 }, amount } };

    /// <summary>
    /// Two perks and one gap fill a row: (576 - 12) / 2 gives a width of 282.
    /// </summary>
    private static Card Perk(string icon, string term) => new()
    {
        Size = new((RowWidth - Gap) / 2, 200),
        Colour = Palette.Sky,
        Children = { new Sprite(icon, 116) { Y = -34 }, new InkLabel { Term = term, Y = 59, Size = new(256, 62), FontSize = 22 } },
    };
}
