/*
 * Draws a puzzle's state as a ground in the colour of the level reached, with pieces of the next
 * level's colour over it. UpdateInfo clears the optional layers, picks the update method for the
 * level and passes it the held parts. That method sets the ground and, below platinum, one piece
 * layer and its seams. The static helpers give GetPuzzlePartWindow the same colours and crop for a
 * single piece.
 */
namespace Hayloft.Game.Progression;

/// <summary>A goods' picture on the colour of its level. The parts collected towards the next level show in that level's colour.</summary>
public sealed partial class PuzzleItemView : Node
{
    private static PuzzleParts Sprites => SpriteConfig.Instance.puzzleParts;

    /// <summary>What a multiplier adds to the income, in percent.</summary>
    public static string BonusText(int multiplier) => multiplier <= 100 ? $"+{(multiplier - 1) * 100}%" : $"+{(multiplier - 1) / 10}k%";

    /// <summary>The background of a part of that level.</summary>
    public static Art PartSprite(PuzzleType level) => level switch
    {
        PuzzleType.Bronze => Sprites.bronze,
        PuzzleType.Silver => Sprites.silver,
        PuzzleType.Gold => Sprites.gold,
        PuzzleType.Platinum => Sprites.platinum,
        _ => Sprites.opened,
    };

    /// <summary>The region of a goods' drawing in an area of the picture. It may reach beyond the drawing, which is smaller.</summary>
    public static Rect RegionOf(Art drawing, Rect area)
    {
        // Expresses the square picture in fractions of the drawing, then takes the area from it. A
        // drawing of 200 by 100 sits in a square of about 223, so the picture runs from -0.06 to
        // 1.06 across and from -0.61 to 1.61 down.
        var extent = drawing.Bounds.Size;
        var picture = new Vector2(Math.Max(extent.X, extent.Y) * Side / IconSide) / extent;
        return Rect.Around(new(0.5f), picture).Portion(area);
    }

    public void UpdateInfo(PuzzleItem puzzle)
    {
        // A view can be given another puzzle or a higher level, and the old layer would otherwise
        // stay visible.
        foreach (var layer in (Node[])[_parts4, _parts9, _parts16, _partsBlocked, _grid, _bonusObject])
        {
            layer.Active = false;
        }

        _goodsIcon.Art = SpriteConfig.Instance.GetGoodsPuzzleIcon(puzzle.Goods.Icon);
        Action<List<int>> updateLevel = puzzle.Level switch
        {
            PuzzleType.Blocked => UpdateBlocked,
            PuzzleType.Simple => UpdateSimple,
            PuzzleType.Bronze => UpdateBronze,
            PuzzleType.Silver => UpdateSilver,
            PuzzleType.Gold => UpdateGold,
            _ => UpdatePlatinum,
        };
        updateLevel(puzzle.OpenedParts);
        if (puzzle.Level != PuzzleType.Blocked)
        {
            UpdateBonusText(puzzle.GetGoldMultiplier());
        }
    }

    private void UpdateBlocked(List<int> opened)
    {
        _ground.Art = Sprites.opened;
        // The reverse of the other levels: locks cover the parts still missing. With 0 and 2 held,
        // pieces 1 and 3 are locked.
        _partsBlocked.Show(Art.Load("puzzles/part-locked"), part => !opened.Contains(part));
        ShowGrid(opened, _partsBlocked);
    }

    private void UpdateSimple(List<int> opened) => ShowProgress(Sprites.opened, _parts4, Sprites.bronze, opened);

    private void UpdateBronze(List<int> opened) => ShowProgress(Sprites.bronze, _parts9, Sprites.silver, opened);

    private void UpdateSilver(List<int> opened) => ShowProgress(Sprites.silver, _parts9, Sprites.gold, opened);

    private void UpdateGold(List<int> opened) => ShowProgress(Sprites.gold, _parts16, Sprites.platinum, opened);

    /// <summary>
    /// Takes the list only to fit the delegate in UpdateInfo.
    /// </summary>
    private void UpdatePlatinum(List<int> opened) => _ground.Art = Sprites.platinum;

    /// <summary>
    /// With parts 0 and 4 held at Silver, those two pieces turn gold and the silver ground shows
    /// through the other seven.
    /// </summary>
    private void ShowProgress(Art reached, Parts layer, Art next, List<int> opened)
    {
        _ground.Art = reached;
        layer.Show(next, opened.Contains);
        ShowGrid(opened, layer);
    }

    /// <summary>
    /// Seams come from the same layer as the pieces, so they line up; they stay hidden until a part
    /// is held.
    /// </summary>
    private void ShowGrid(List<int> opened, Parts layer) => (_grid.Path, _grid.Active) = (layer.Seams, opened.Count > 0);

    /// <summary>
    /// A multiplier of 1 would read "+0%", so the plate appears from 2 ("+100%"). Above 100 the
    /// text is cut to whole thousands: 150 gives "+14k%".
    /// </summary>
    private void UpdateBonusText(int goldMultiplier) =>
        (_bonusText.Text, _bonusObject.Active) = (BonusText(goldMultiplier), goldMultiplier >= 2);
}
