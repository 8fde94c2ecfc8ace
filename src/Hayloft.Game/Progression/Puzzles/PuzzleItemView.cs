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

    /// <summary>Where a part lies in a picture of that many parts, in fractions of the picture.</summary>
    public static Rect CellOf(int part, int partsCount)
    {
        var columns = Math.Max(1, (int)Math.Sqrt(partsCount));
        return Rect.At(new Vector2(part % columns, part / columns) / columns, Vector2.One / columns);
    }

    /// <summary>The region of a goods' drawing in a cell. It may reach beyond the drawing, which does not fill the picture.</summary>
    public static Rect RegionOf(Art drawing, Rect cell)
    {
        var extent = drawing.Bounds.Size;
        var picture = new Vector2(Math.Max(extent.X, extent.Y) * Side / IconSide) / extent;
        return Rect.Around(new(0.5f), picture).Portion(cell);
    }

    public void UpdateInfo(PuzzleItem puzzle)
    {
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
        _parts4.Show(_ => Sprites.opened);
        _partsBlocked.Show(part => opened.Contains(part) ? null : Art.Load("puzzles/part-locked"));
        ShowGrid(opened, "puzzles/grid-4");
    }

    private void UpdateSimple(List<int> opened)
    {
        _parts4.Show(part => opened.Contains(part) ? Sprites.bronze : Sprites.opened);
        ShowGrid(opened, "puzzles/grid-4");
    }

    private void UpdateBronze(List<int> opened)
    {
        _parts4.Show(_ => Sprites.bronze);
        _parts9.Show(part => opened.Contains(part) ? Sprites.silver : null);
        ShowGrid(opened, "puzzles/grid-9");
    }

    private void UpdateSilver(List<int> opened)
    {
        _parts9.Show(part => opened.Contains(part) ? Sprites.gold : Sprites.silver);
        ShowGrid(opened, "puzzles/grid-9");
    }

    private void UpdateGold(List<int> opened)
    {
        _parts9.Show(_ => Sprites.gold);
        _parts16.Show(part => opened.Contains(part) ? Sprites.platinum : null);
        ShowGrid(opened, "puzzles/grid-16");
    }

    private void UpdatePlatinum(List<int> opened) => _parts16.Show(_ => Sprites.platinum);

    private void ShowGrid(List<int> opened, string lines) => (_grid.Art, _grid.Active) = (Art.Load(lines), opened.Count > 0);

    private void UpdateBonusText(int goldMultiplier) =>
        (_bonusText.Text, _bonusObject.Active) = (BonusText(goldMultiplier), goldMultiplier >= 2);
}
