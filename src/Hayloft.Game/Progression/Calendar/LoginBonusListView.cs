/*
 * Lays the calendar out in rows of seven tiles. SetDataSource makes missing tiles, hides surplus
 * ones and sets the scroll height; tiles outlive a calendar and are matched to days by index.
 * TileOf finds the tile that holds an item, and PopTilesIn animates them.
 */
namespace Hayloft.Game.Progression;

/// <summary>The calendar's tiles, a week to a line. It scrolls when there are more weeks than fit.</summary>
public sealed class LoginBonusListView : ScrollView
{
    private const int Columns = 7;
    private const float Gap = 6;

    private readonly List<LoginBonusItemComponent> _tiles = [];

    /// <summary>
    /// Four weeks give 7 * 88 + 12 = 628 by 4 * 126 + 12 = 516.
    /// </summary>
    public LoginBonusListView(int weeks) => Size = new((Columns * Pitch.X) + (2 * Gap), HeightOf(weeks));

    private static Vector2 Pitch => new(LoginBonusItemComponent.Width + Gap, LoginBonusItemComponent.Height + Gap);

    public void SetDataSource(IReadOnlyList<LoginBonusItem> days)
    {
        while (_tiles.Count < days.Count)
        {
            AddTile();
        }

        foreach (var (index, tile) in _tiles.Index())
        {
            tile.Active = index < days.Count;
            if (tile.Active)
            {
                SetData(tile, days[index]);
            }
        }

        // Rounds up to whole weeks: 30 days give 36 / 7 = 5 rows, a height of 642.
        ContentHeight = HeightOf((days.Count + Columns - 1) / Columns);
    }

    public void SetData(LoginBonusItemComponent tile, LoginBonusItem item) => tile.SetData(item);

    public LoginBonusItemComponent? TileOf(LoginBonusItem item) => _tiles.Find(tile => tile.Item == item);

    /// <summary>The tiles appear one after another, in a wave from the first day.</summary>
    public void PopTilesIn()
    {
        foreach (var (index, tile) in _tiles.Index())
        {
            tile.KillTweens();
            // Index 8, in the second row and second column, waits 0.04 * (1 + 1) = 0.08 s.
            tile.GrowIn(0.04f * ((index % Columns) + (index / Columns)));
        }
    }

    private static float HeightOf(int weeks) => (weeks * Pitch.Y) + (2 * Gap);

    private void AddTile()
    {
        // For the tenth tile the count is 9, so week 1 and weekday 2: x is 88 * (2 - 3) = -88 and
        // y is 6 + 126 * 1.5 = 195.
        var (week, weekday) = Math.DivRem(_tiles.Count, Columns);
        var tile = new LoginBonusItemComponent(_tiles.Count + 1)
        {
            Position = new(Pitch.X * (weekday - (Columns / 2)), Gap + (Pitch.Y * (week + 0.5f))),
        };
        _tiles.Add(tile);
        Content.Children.Add(tile);
    }
}
