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

    [Fact]
    public void A_large_raster_drawn_in_the_memory_that_an_earlier_one_let_go_shows_nothing_of_it()
    {
        const int Width = 1080;
        const int Height = 1920;
        var backdrop = Add(new Backdrop(Art.Load("locations/summer")));
        using (var first = new Renderer())
        {
            using var surface = Surface.InMemory(Width, Height);
            Run();
            first.Draw(surface);
        }

        // A fan of rays is mostly empty, and what the sky left in its memory would show through on white.
        backdrop.Destroy();
        Add(new Box { Size = Stage.Everywhere, Colour = Colour.White });
        Add(new Sprite("fx/rays") { Position = Stage.Centre, Size = new(800) });
        using var renderer = new Renderer();
        using var live = Surface.InMemory(Width, Height);
        for (var frame = 0; frame < 4; frame++)
        {
            Run();
            renderer.Draw(live);
        }

        LiveDrawingTests.AssertLikeStill(live);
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
