/*
 * Checks a list that shows many items through a few reused rows. Grid, three columns of 100 by 100
 * cells in a view 250 high, writes an item into a Row through SetData. The tests scroll it and
 * swap its items, then compare the rows with what the offset calls for.
 */
namespace Hayloft.Tests.Engine;

public sealed class ListViewTests : EngineTest
{
    [Fact]
    public void The_rows_in_sight_show_their_items_in_order_wherever_it_is_scrolled_and_whatever_it_lists()
    {
        var grid = Add(new Grid { Size = new(300, 250), CellSize = new(100, 100), Columns = 3, Items = [.. Enumerable.Range(0, 30)] });
        (float Offset, int Count)[] steps = [(0, 30), (150, 30), (120, 30), (900, 30), (0, 30), (650, 30), (650, 7), (0, 7), (0, 0), (0, 30), (2000, 30), (350, 30), (340, 31)];
        foreach (var (step, (offset, count)) in steps.Index())
        {
            if (grid.Items.Count != count || count == 31)
            {
                // Numbers from 1000 * step differ from those of earlier steps, so a row still
                // showing an old item is caught.
                grid.Items = [.. Enumerable.Range(1000 * step, count)];
            }

            grid.ScrollTo(offset);
            // The grid's own offset is used, as it may differ from the one asked for. At 150,
            // first is 3 and end is 4 * 3 = 12, so items 3 to 11 are in sight.
            var first = (int)(grid.Offset / 100) * 3;
            var end = Math.Max(first, Math.Min(count, (int)MathF.Ceiling((grid.Offset + 250) / 100) * 3));
            var shown = grid.VisibleRows;
            Assert.Equal(grid.Items.Skip(first).Take(end - first), shown.Select(row => row.Item));
            // Positions are the centres of cells, with the middle column at x = 0: item 4 lies at
            // (0, 150).
            Assert.All(shown.Index(), entry => Assert.Equal(
                new Vector2(((first + entry.Index) % 3) - 1, ((first + entry.Index) / 3) + 0.5f) * 100, entry.Item.Position));
            Assert.All(shown, row => Assert.True(row.Active));
            Assert.Equal(end - first, grid.Content.Children.Count(row => row.Active));
            Assert.Same(shown is [var top, ..] ? top : null, grid.RowAt(first));
            Assert.Null(grid.RowAt(end));
            // A view of 250 touches at most four rows of 100, so twelve nodes are enough however
            // long the list is.
            Assert.InRange(grid.Content.Children.Count, 0, 12);
        }
    }

    [Fact]
    public void Rows_made_ahead_are_the_ones_it_fills()
    {
        var grid = Add(new Grid { Size = new(300, 250), CellSize = new(100, 100), Columns = 3 });
        grid.MakeRowsAhead();
        var made = grid.Content.Children.ToList();
        Assert.Equal(12, made.Count);
        Assert.All(made, row => Assert.False(row.Active));

        grid.Items = [.. Enumerable.Range(0, 30)];
        grid.ScrollTo(60);
        // The same nodes in the same order: filling and scrolling made no new ones. At 60 the view
        // reaches 310 and so needs all four rows.
        Assert.Equal(made, grid.Content.Children);
        Assert.Equal(12, grid.VisibleRows.Count);
    }

    private sealed class Row : Node
    {
        public int Item { get; set; }
    }

    private sealed class Grid : ListView<Row, int>
    {
        protected override void SetData(Row row, int item) => row.Item = item;
    }
}
