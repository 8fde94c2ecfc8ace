namespace Hayloft.Workbench;

/// <summary>Animation clips as strips of frames, a row to a clip.</summary>
internal sealed class ClipShots : IGallerySection
{
    /// <summary>
    /// Fixed, because the shots are listed before a game runs, whereas the goods are only read
    /// inside a shot's action.
    /// </summary>
    private const int Pages = 9;
    private const int Frames = 7;

    private static readonly string[] GoodsClips = ["Idle", "Touch", "Appear", "Disappear"];

    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(0, Pages).Select(page => new Shot($"clips-goods-{page + 1}", new(), game => Show(game, Goods(page), 0.48f))),
        new("clips-car", new(), game => Show(game, [.. Enum.GetNames<CarFXState>().Select(clip => ("map/car", clip))], 0.42f)),
    ];

    private static (string Art, string Clip)[] Goods(int page)
    {
        var all = GoodsDataStorage.Instance.GetData().Select(goods => $"goods/{goods.PrefabName}").Distinct().ToList();
        // Integer division spreads the goods over the pages in order, with sizes that differ by
        // one at most. Of 20 goods, indexes 0 to 2 give page 0 (2 * 9 / 20 = 0) and indexes 3 and
        // 4 give page 1 (27 / 20 and 36 / 20).
        var shown = all.Where((_, index) => index * Pages / all.Count == page);
        return [.. shown.SelectMany(art => GoodsClips.Select(clip => (art, clip)))];
    }

    private static void Show(Driver game, (string Art, string Clip)[] strips, float scale)
    {
        var sheet = new Node { Children = { new Box { Position = Stage.Centre, Size = Stage.Everywhere, Colour = Palette.Sky } } };
        var cell = new Vector2(Stage.Width / Frames, Stage.Height / strips.Length);
        foreach (var (row, (art, clip)) in strips.Index())
        {
            var middle = (row + 0.5f) * cell.Y;
            sheet.Children.Add(new NoteLabel { Text = $"{art}: {clip}", Position = new(Stage.Centre.X, middle - 45), FontSize = 15 });
            // The frames span the clip with both ends included: frame 0 starts at 0, frame 3 at
            // 0.5 and frame 6 at 1. A time scale of 0 then holds each skeleton at its point while
            // the game steps.
            for (var frame = 0; frame < Frames; frame++)
            {
                // Cut to its cell, since a clip may carry the drawing far away.
                var still = new Skeleton(art) { Y = 38, Scale = new(scale), TimeScale = 0 }.Play(clip, from: frame / (Frames - 1f));
                var position = new Vector2((frame + 0.5f) * cell.X, middle);
                sheet.Children.Add(new Node { Position = position, Size = cell, ClipsChildren = true, Children = { still } });
            }
        }

        game.Running.Root.Children.Add(sheet);
        game.Step();
    }
}
