/*
 * Keeps its nodes from construction and refills them through Show, which the additional offer's
 * window calls for every card each time it is set up. A card given no pack turns inactive, so the
 * same cards serve any number of packs up to their own count.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>One puzzle pack of an offer: the goods, the level it will reach and the pieces that takes.</summary>
public sealed class PuzzlePackCard : Card
{
    private readonly IconTile _puzzleImage = new(152) { Y = -26 };
    private readonly Sprite _typeImage = new() { Position = new(49, 20), Size = new(70) };
    private readonly Label _parts = new InkLabel { Position = new(22, 83), Size = new(84, 38), Wraps = false };

    public PuzzlePackCard()
    {
        Size = new(184, 232);
        Children.Add([_puzzleImage, _typeImage, new Sprite("icons/puzzle", 40) { Position = new(-40, 82) }, _parts]);
    }

    /// <summary>
    /// Null before the first Show, and whenever the last Show was given no pack.
    /// </summary>
    public ProfileManager.PuzzlePack? Pack { get; private set; }

    public void Show(ProfileManager.PuzzlePack? pack)
    {
        (Pack, Active) = (pack, pack is not null);
        if (pack is not null && GoodsDataStorage.Instance.GetById(pack.GoodsId) is { } goods)
        {
            _puzzleImage.Icon.Art = SpriteConfig.Instance.GetGoodsPuzzleIcon(goods.Icon);
            _typeImage.Art = SpriteConfig.Instance.GetPuzzlePartSprite(pack.TargetPuzzleType);
            _parts.Text = $"+{pack.Amount}";
        }
    }
}
