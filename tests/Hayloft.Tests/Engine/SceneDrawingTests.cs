/*
 * Checks when pictures are rasterised and that the frames drawn meanwhile are right. The tests
 * alternate Run, which advances the scene, with Draw, which paints it, and compare PictureBytes
 * before and after: growth means that a raster was kept, no growth that the frame found what it
 * needed. Where worker cores do the rasterising, the loops sleep briefly between frames, as those
 * cores work in real time, and give up after 200 frames. Most tests end by comparing the live
 * surface with a still.
 */
namespace Hayloft.Tests.Engine;

/// <summary>Alone, as it reads the bytes of all pictures rasterised in the process, which other tests would add to.</summary>
[CollectionDefinition(nameof(SceneDrawingTests), DisableParallelization = true)]
public sealed class SceneDrawingCollection;

[Collection(nameof(SceneDrawingTests))]
public sealed class SceneDrawingTests : EngineTest
{
    /// <summary>
    /// The old scene stays on screen while the pieces of the new one are built, and its frames must
    /// do the new scene's rasterising.
    /// </summary>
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
        // Bytes added while the old scene is active go to ahead; those added by the first frame of
        // the new scene go to first. The -1 means that this frame has not come, so a scene that
        // never arrives within ten frames fails the check for 0 below.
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

    /// <summary>
    /// The first renderer draws a large backdrop and is disposed before the second one starts, so
    /// that its memory can be used again for the rays.
    /// </summary>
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
        // White behind the rays makes leftovers visible in the places where the rays are
        // transparent.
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

    /// <summary>
    /// While its pictures are not ready, the window is neither drawn nor animated; afterwards it
    /// must play its tween to the end.
    /// </summary>
    [Fact]
    public void What_appears_whole_is_left_out_of_the_frames_until_its_pictures_are_ready_and_its_tweens_wait_for_it()
    {
        Add(new Backdrop(Art.Load("locations/summer")));
        using var renderer = new Renderer { WaitsForPictures = true };
        using var surface = Surface.InMemory(720, 1280);
        Run();
        renderer.Draw(surface);

        var window = Add(new Node
        {
            AppearsWhole = true,
            Position = Stage.Centre,
            Scale = new(0.5f),
            Children = { new Sprite("fx/rays") { Size = new(820) }, new Box { Size = new(400), Colour = Colour.White } },
        });
        // The tween starts before the window has been drawn. If it ran on unseen, the window would
        // appear already part of the way grown.
        window.ScaleTo(1, 0.5f);
        Run();
        var (scale, before) = (window.Scale, PictureBytes());
        // An empty result means that the frame had nothing to redraw: the window is held back, and
        // its pictures are not rasterised on the spot either, as the unchanged bytes show.
        Assert.Empty(renderer.Draw(surface));
        Assert.Equal(before, PictureBytes());
        Run();
        Assert.Equal(scale, window.Scale);

        // Counts the frames in which nothing was drawn. Ending at 200 means that the window never
        // appeared, which the range check up to 199 turns into a failure.
        var frames = 0;
        for (; frames < 200 && renderer.Draw(surface) is []; frames++)
        {
            Thread.Sleep(2);
            Run();
        }

        Assert.InRange(frames, 0, 199);
        Assert.True(PictureBytes() > before, "the window's pictures were never kept");
        // Gives the tween frames enough to finish, so that the scale can be compared with exactly
        // one and the picture with a still at rest.
        for (var frame = 0; frame < 40; frame++)
        {
            Run();
            renderer.Draw(surface);
        }

        Assert.Equal(Vector2.One, window.Scale);
        LiveDrawingTests.AssertLikeStill(surface);
        Assert.Equal("", Told());
    }

    /// <summary>
    /// Covers children that cannot be seen at first because their scale or alpha is zero. They must
    /// be prepared along with the visible box, at the size they will grow to.
    /// </summary>
    [Fact]
    public void What_a_node_that_appears_whole_keeps_hidden_is_rasterised_before_it_pops_or_fades_in()
    {
        Add(new Box { Size = Stage.Everywhere, Colour = Colour.White });
        using var renderer = new Renderer { WaitsForPictures = true };
        using var surface = Surface.InMemory(720, 1280);
        Run();
        renderer.Draw(surface);

        var popping = new Sprite("fx/rays") { Size = new(700), Scale = Vector2.Zero, Alpha = 0 };
        var fading = new Node { Alpha = 0, Children = { new Sprite("icons/coin") { Position = new(0, 300), Size = new(160) } } };
        Add(new Node
        {
            AppearsWhole = true,
            Position = Stage.Centre,
            Children = { new Box { Size = new(400), Colour = Colour.Hex(0x203040) }, popping, fading },
        });
        var before = PictureBytes();
        // Goes on while work is under way or nothing has been kept yet. The second condition is
        // needed because no work may have been asked for before the first Draw.
        for (var frame = 0; frame < 200 && (renderer.IsRasterisingAhead || PictureBytes() == before); frame++)
        {
            Thread.Sleep(2);
            Run();
            renderer.Draw(surface);
        }

        popping.ScaleTo(1, 0.2f);
        popping.FadeTo(1, 0.2f);
        fading.FadeTo(1, 0.2f);
        // Taken before the tweens run. Equal bytes afterwards prove that popping and fading in
        // needed no further raster.
        var shown = PictureBytes();
        for (var frame = 0; frame < 30; frame++)
        {
            Run();
            renderer.Draw(surface);
        }

        Assert.Equal(shown, PictureBytes());
        Assert.Equal(Vector2.One, popping.Scale);
        LiveDrawingTests.AssertLikeStill(surface);
        Assert.Equal("", Told());
    }

    /// <summary>
    /// On a change of scale the old raster is stretched for a while, so the frame does not wait for
    /// the new one.
    /// </summary>
    [Fact]
    public void A_picture_come_to_rest_at_a_new_scale_shows_its_last_raster_until_the_new_one_is_ready_and_then_is_sharp()
    {
        Add(new Box { Size = Stage.Everywhere, Colour = Colour.White });
        var rays = Add(new Sprite("fx/rays") { Position = Stage.Centre, Size = new(500) });
        using var renderer = new Renderer { WaitsForPictures = true };
        using var surface = Surface.InMemory(720, 1280);
        for (var frame = 0; frame < 4; frame++)
        {
            Run();
            renderer.Draw(surface);
        }

        rays.SetScale(1.6f);
        var (before, asked) = (PictureBytes(), false);
        // The request may come some frames after the change, so up to four are allowed; the loop
        // stops as soon as one is seen.
        for (var frame = 0; frame < 4 && !asked; frame++)
        {
            Run();
            renderer.Draw(surface);
            asked = renderer.IsRasterisingAhead;
        }

        Assert.True(asked, "the new scale was not asked of the worker cores");
        // Checked before the first sleep: asking for the new raster must not have added it to the
        // cache within the frame itself.
        Assert.Equal(before, PictureBytes());
        for (var frame = 0; frame < 200 && renderer.IsRasterisingAhead; frame++)
        {
            Thread.Sleep(2);
            Run();
            renderer.Draw(surface);
        }

        Assert.True(PictureBytes() > before, "the new scale never came");
        LiveDrawingTests.AssertLikeStill(surface);
        Assert.Equal("", Told());
    }

    /// <summary>
    /// The node is inactive, so drawing alone would not prepare its pictures; the call to
    /// PicturesAhead.Ready has to.
    /// </summary>
    [Fact]
    public void A_node_asked_for_ahead_has_its_pictures_rasterised_before_the_frame_that_shows_it()
    {
        Add(new Box { Size = Stage.Everywhere, Colour = Colour.White });
        var later = Add(new Node
        {
            Active = false,
            Children = { new Backdrop(Art.Load("locations/winter")), new Sprite("icons/coin") { Position = new(300, 600), Size = new(120) } },
        });
        using var renderer = new Renderer();
        using var surface = Surface.InMemory(405, 720);
        Run();
        renderer.Draw(surface);

        PicturesAhead.Ready(later);
        var before = PictureBytes();
        for (var frame = 0; frame < 200 && PictureBytes() == before; frame++)
        {
            Thread.Sleep(2);
            Run();
            renderer.Draw(surface);
        }

        Assert.True(PictureBytes() > before, "nothing was rasterised ahead");
        later.Active = true;
        Run();
        // Measured after the node is switched on and just before the frame that shows it, so any
        // rasterising in that frame would be noticed.
        var shown = PictureBytes();
        renderer.Draw(surface);
        Assert.Equal(shown, PictureBytes());
        LiveDrawingTests.AssertLikeStill(surface);
        Assert.Equal("", Told());
    }

    /// <summary>
    /// Reads the total for the whole process, not for one renderer. Single throws unless exactly
    /// one holder bears this name, so renaming the holder breaks these tests loudly.
    /// </summary>
    private static long PictureBytes() => MemoryUse.Holders().Single(holder => holder.Holder == "picture cache").Bytes;

    /// <summary>
    /// Starts without children; each piece adds one when the scene manager calls it, which lets the
    /// loading be spread over frames.
    /// </summary>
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
