namespace Hayloft.Workbench;

/// <summary>Every picture of a folder of the art side by side, large enough to judge, with its name.</summary>
internal sealed class ArtShots : IGallerySection
{
    private const int Columns = 4;
    private const int Rows = 6;

    // The goods have their clips' strips, and the landscapes fill whole screens of their own.
    private static readonly string[] Skipped = ["goods", "locations", "scenery", "tiles"];

    // The gallery lists its shots before any launch, so from the folder beside the program that a launch reads.
    private static readonly string Art = Path.Combine(LaunchSettings.ShippedContentFolder, "art");

    public IEnumerable<Shot> Shots() =>
        from folder in Directory.GetDirectories(Art).Select(Path.GetFileName).OfType<string>().Order()
        where !Skipped.Contains(folder)
        let names = Directory.GetFiles(Path.Combine(Art, folder), "*.art")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal).ToList()
        from page in names.Chunk(Columns * Rows).Index()
        select new Shot(page.Index == 0 ? $"art-{folder}" : $"art-{folder}-{page.Index + 1}", new(), game => Show(game, page.Item));

    private static void Show(Driver game, string[] names)
    {
        var sheet = new Node { Children = { new Box { Position = Stage.Centre, Size = Stage.Everywhere, Colour = Palette.Cream } } };
        var cell = new Vector2(Stage.Width / Columns, Stage.Height / Rows);
        foreach (var (index, name) in names.Index())
        {
            var centre = new Vector2((index % Columns + 0.5f) * cell.X, (index / Columns + 0.5f) * cell.Y);
            sheet.Children.Add(new Sprite(name, cell.X - 36) { Position = centre - new Vector2(0, 16) });
            sheet.Children.Add(new NoteLabel { Text = name.Split('/')[1], Position = centre + new Vector2(0, cell.Y / 2 - 18), FontSize = 15 });
        }

        game.Running.Root.Children.Add(sheet);
        game.Step();
    }
}
