namespace Hayloft.Workbench;

/// <summary>Lays pictures out side by side, with their names.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int Caption = 40;

    public static int Capacity => Columns * Rows;

    public static byte[] Compose(IEnumerable<string> pngFiles)
    {
        // The engine fits the stage's height to the surface, so the sheet is as high as the stage and wider.
        var cell = new Vector2(Stage.Width / Stage.Height * ((Stage.Height / Rows) - Caption) + 8, Stage.Height / Rows);
        using var launch = new Launch(new(Path.GetTempPath(), new FakeDevice(DateTimeOffset.UnixEpoch, TimeZoneInfo.Utc), new Random(0)));
        foreach (var (index, file) in pngFiles.Index())
        {
            var place = new Vector2((index % Columns) - ((Columns - 1) / 2f), (index / Columns) - ((Rows - 1) / 2f));
            launch.Root.Children.Add(new Column
            {
                Position = Stage.Centre + (cell * place),
                Children =
                {
                    new Sprite(Art.Decode(File.ReadAllBytes(file))) { Size = cell - new Vector2(8, Caption) },
                    new Label { Text = Path.GetFileNameWithoutExtension(file), Size = new(cell.X, Caption), FontSize = 20 },
                },
            });
        }

        using var surface = Surface.InMemory((int)(cell.X * Columns * 1.25f), (int)(Stage.Height * 1.25f));
        using var renderer = new Renderer(forStills: true);
        renderer.Draw(surface);
        return surface.ToPng();
    }
}
