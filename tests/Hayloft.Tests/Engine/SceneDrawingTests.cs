namespace Hayloft.Tests.Engine;

/// <summary>Alone, as it reads the bytes of all pictures rasterised in the process, which other tests would add to.</summary>
[CollectionDefinition(nameof(SceneDrawingTests), DisableParallelization = true)]
public sealed class SceneDrawingCollection;

[Collection(nameof(SceneDrawingTests))]
public sealed class SceneDrawingTests : EngineTest
{
    [Fact]
    public void A_scene_built_in_pieces_has_its_pictures_rasterised_before_its_first_frame()
    {
        var scenes = SceneManager.Instance;
        scenes.Register("old", () => new Box { Size = Stage.Everywhere, Colour = Colour.White });
        scenes.Register("new", () => new Farmyard());
        scenes.Load("old");
        using var renderer = new Renderer();
        using var surface = Surface.InMemory(405, 720);
        Run();
        renderer.Draw(surface);

        scenes.Load("new");
        var (ahead, first) = (0L, -1L);
        for (var frame = 0; frame < 10 && first < 0; frame++)
        {
            Run();
            var before = PictureBytes();
            renderer.Draw(surface);
            (ahead, first) = scenes.ActiveScene == "new" ? (ahead, PictureBytes() - before) : (ahead + PictureBytes() - before, first);
        }

        Assert.True(ahead > 0, "nothing was rasterised while the scene waited");
        Assert.Equal(0, first);
        Assert.Equal("", Told());
    }

    private static long PictureBytes() => MemoryUse.Holders().Single(holder => holder.Holder == "picture cache").Bytes;

    private sealed class Farmyard : Node, IBuiltInPieces
    {
        public Farmyard() => Pieces =
        [
            () => Children.Add(new Backdrop(Art.Load("locations/summer"))),
            () => Children.Add(new Sprite("fx/leaf") { Position = new(300, 600), Size = new(200) }),
            () => Children.Add(new Sprite("icons/coin") { Position = new(500, 900), Size = new(80) }),
        ];

        public IReadOnlyList<Action> Pieces { get; }
    }
}
