/*
 * Builds the fixed nodes of the window once: a card with the gems and a row of pack cards, handed
 * to Present. InitWindow later fills the same nodes through the fields kept here.
 */
namespace Hayloft.Game.Monetisation;

public sealed partial class AdditionalSpecialOfferWindow
{
    private readonly Label _gemsAmountText =
        new OutlinedLabel { Name = "Gems", X = 56, Size = new(170, 72), FontSize = 58, OutlineWidth = 5, Wraps = false };

    /// <summary>The picture takes the room of the packs when there are none to promise.</summary>
    private static readonly Vector2 PictureWithoutPacks = new(RowWidth, RowWidth * PictureSize.Y / PictureSize.X);

    /// <summary>
    /// The length of this array is also the number of packs InitWindow asks the profile for.
    /// </summary>
    private readonly PuzzlePackCard[] _packs =
        [.. Enumerable.Range(0, ProfileManager.PacksInAdditionalOffer).Select(_ => new PuzzlePackCard())];

    /// <summary>
    /// Kept so that InitWindow can hide the whole row when no pack has pieces to give.
    /// </summary>
    private readonly Row _packRow;

    public AdditionalSpecialOfferWindow() => Present(
        "SpecOfferHarvestTitle",
        new Card
        {
            Size = new(RowWidth, 124),
            Colour = Colour.Lerp(Palette.Paper, Palette.Pink, 0.25f),
            Children = { new Sprite("store/gems-3", 104) { X = -92 }, _gemsAmountText },
        },
        _packRow = new Row { Spacing = Gap, Children = { _packs } });
}
