/*
 * Checks the renderer and the labels by building a small scene, drawing it to a surface in memory
 * and reading the pixels back. Add hangs nodes under the launch's root and Run steps it, which
 * moves tweens on between drawings. A renderer goes on with the same surface from one Draw to the
 * next and returns what it redrew, so the tests compare patched surfaces with whole ones, or look
 * for an empty answer. Labels are measured without being drawn.
 */
namespace Hayloft.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_drawing_it_all()
    {
        Add(new Backdrop(Art.Load("locations/summer")));
        Add(new Skeleton("goods/cow", "Idle") { Position = new(300, 600) });
        Add(new Sprite("icons/coin")).MoveTo(new(700, 1200), 1).RotateBy(200, 1);
        var label = Add(new OutlinedLabel { Position = new(320, 560), Text = "Going" });
        // The plate lies over the changing label for the first 20 frames, then vanishes and must
        // uncover its latest text.
        var lid = Add(new Plate { Position = new(340, 600), Size = new(200) });
        // A function, because the two shades must be separate nodes. Lying on one another, they
        // darken the scene twice until both vanish at frame 10.
        Node Shade() => new Box { Size = Stage.Everywhere, Colour = Palette.Shade };
        var twinShades = Add(new Node { Children = { Shade(), Shade() } });
        using var renderer = new Renderer();
        using var patched = Surface.InMemory(405, 720);
        for (var frame = 0; frame < 40; frame++)
        {
            (label.Text, lid.Active, twinShades.Active) = ($"{frame}", frame < 20, frame < 10);
            Run();
            renderer.Draw(patched);
        }

        // Nothing changed since the last frame, so nothing may be redrawn.
        Assert.Empty(renderer.Draw(patched));
        // A new surface holds nothing yet, so the renderer has to draw the whole scene on it.
        using var whole = Surface.InMemory(405, 720);
        renderer.Draw(whole);
        var differences = from x in Enumerable.Range(0, 405)
                          from y in Enumerable.Range(0, 720)
                          select Math.Abs(patched.PixelAt(x, y).G - whole.PixelAt(x, y).G);
        // Green stands in for the whole colour, and a difference of up to 0.02 passes.
        Assert.InRange(differences.Max(), 0, 0.02f);
        Assert.Equal("", Told());
    }

    [Fact]
    public void Movers_crossing_behind_a_shade_are_drawn_on_every_core_exactly_as_on_one()
    {
        // A turned fan of rays takes every core to redraw; leaves and raindrops fall across its edge, so their rectangles cross it.
        Add(new Backdrop(Art.Load("locations/summer")));
        var rays = Add(new Sprite("fx/rays") { Position = new(360, 560), Size = new(820) });
        var leaves = Enumerable.Range(0, 8).Select(i => Add(new Sprite("fx/leaf") { Size = new(50), Position = new(20 + (90 * i), -40) })).ToList();
        var drops = Enumerable.Range(0, 24).Select(i => Add(new Sprite("fx/rain-streak") { Size = new(12, 58), Position = new(15 + (30 * i), 60 * (i % 7)) })).ToList();
        Add(new Box { Size = Stage.Everywhere, Colour = Palette.Shade });
        Add(new Plate { Position = new(360, 640), Size = new(560, 360) });
        using var onEveryCore = new Renderer();
        // The two renderers keep their own surfaces but follow the same scene, so they differ just
        // in the number of cores.
        using var onOne = new Renderer { Cores = 1 };
        using var many = Surface.InMemory(720, 1280);
        using var one = Surface.InMemory(720, 1280);
        for (var frame = 0; frame < 45; frame++)
        {
            rays.Rotation = 3 * frame;
            leaves.ForEach(leaf => (leaf.Position, leaf.Rotation) = (leaf.Position + new Vector2(7, 29), leaf.Rotation + 11));
            // A drop that leaves at the bottom comes in again at the top: 1270 + 41 becomes 31.
            drops.ForEach(drop => drop.Y = (drop.Y + 41) % 1280);
            onEveryCore.Draw(many);
            onOne.Draw(one);
            // Equal PNG bytes allow no tolerance, unlike the comparison with a whole drawing
            // above. Checking at each frame names the first one that differs.
            Assert.True(many.ToPng().AsSpan().SequenceEqual(one.ToPng()), $"frame {frame}");
        }

        LiveDrawingTests.AssertLikeStill(many);
        Assert.Equal("", Told());
    }

    [Fact]
    public void A_change_of_order_alone_is_redrawn_and_what_moves_behind_a_panel_is_not()
    {
        var red = Add(new Box { Position = Stage.Centre, Size = new(100), Colour = new(1, 0, 0, 1) });
        Add(new Box { Position = Stage.Centre, Size = new(500) });
        using var renderer = new Renderer();
        using var surface = Surface.InMemory(720, 1280);
        renderer.Draw(surface);

        // The red box, 100 wide, stays wholly behind the one of 500, so its move changes nothing
        // in sight.
        red.X += 10;
        Assert.Empty(renderer.Draw(surface));

        // At 600 it shows round the other box, but the middle is still covered. Drawing here
        // leaves the change of order as the sole difference for the next Draw.
        red.Size = new(600);
        renderer.Draw(surface);
        red.BringToFront();
        renderer.Draw(surface);
        Assert.Equal(red.Colour, surface.PixelAt(360, 640));
    }

    [Fact]
    public void A_picture_partly_past_the_edge_shows_all_of_itself_once_it_moves_into_sight()
    {
        // Centred on the stage's left edge, the picture shows its right half. Moved to 720 it
        // shows its left half, which was out of sight at the first drawing.
        var landscape = Add(new Sprite("locations/summer") { Size = new(1440, 2560), Position = new(0, 640) });
        using var renderer = new Renderer();
        using var live = Surface.InMemory(405, 720);
        Run();
        renderer.Draw(live);

        landscape.X = 720;
        Run();
        renderer.Draw(live);
        LiveDrawingTests.AssertLikeStill(live);
    }

    [Theory]
    [InlineData(3000, 500)]
    [InlineData(300, 1200)]
    public void The_landscape_fills_a_window_of_any_shape(int width, int height)
    {
        Add(new Backdrop(Art.Load("locations/summer")));
        using var renderer = new Renderer();
        using var surface = Surface.InMemory(width, height);
        renderer.Draw(surface);

        // Looks at the top and bottom pixel of each column, so a bar left along any side of the
        // window fails.
        Assert.All(Enumerable.Range(0, width), x =>
            Assert.True(surface.PixelAt(x, 0).B > 0.8f && surface.PixelAt(x, height - 1).G > 0.5f, $"column {x}"));
    }

    [Fact]
    public void A_label_wraps_before_it_shrinks_and_always_fits()
    {
        var label = new Label { Text = "Carrots grow while you sleep", FontSize = 30, Size = new(300, 120) };
        Assert.Equal(30, label.ShownFontSize);
        // More than 31 high at font size 30 means that the text took a second line instead of
        // shrinking.
        Assert.InRange(label.TextBounds.Height, 31, 120);

        label.Size = new(120, 60);
        Assert.InRange(label.ShownFontSize, 8, 29);
        Assert.True(label.Bounds.Contains(label.TextBounds));
    }

    [Theory]
    [InlineData("in /home/someone/.local/share/Hayloft/data")]
    [InlineData(@"in C:\Users\someone\AppData\Local\Hayloft\data")]
    public void A_path_too_long_for_a_line_breaks_after_its_slashes_rather_than_shrinking(string text)
    {
        var label = new Label { Text = text, FontSize = 30, Size = new(260, 200) };
        Assert.Equal(30, label.ShownFontSize);
        // A height of at least 60 at size 30 means two lines or more, so the path was broken,
        // though it has no space after its first word.
        Assert.InRange(label.TextBounds.Height, 60, 200);
        Assert.InRange(label.TextBounds.Width, 1, 260);
    }
}
