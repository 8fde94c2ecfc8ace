using System.Diagnostics;

namespace Hayloft.Tests.Engine;

public sealed class LiveDrawingTests
{
    private const int Width = 405;
    private const int Height = 720;

    [Theory]
    [InlineData(HudButtons.Market, false)]
    [InlineData(HudButtons.Wheel, false)]
    [InlineData(HudButtons.Market, true)]
    [InlineData(HudButtons.Wheel, true)]
    public void A_window_drawn_frame_by_frame_leaves_no_stale_pixels_and_ends_as_sharp_as_a_still(string button, bool waitsForPictures)
    {
        using var game = Driver.Launch(Saves.Thriving);
        using var renderer = new Renderer { WaitsForPictures = waitsForPictures };
        using var live = Surface.InMemory(Width, Height);
        game.FrameEnded += () => renderer.Draw(live);

        game.SwipeFarm();
        game.TapHud(button);
        game.Wait(1);
        Settle(game, renderer);
        AssertLikeStill(live);

        game.CloseWindow();
        game.Wait(0.5);
        Settle(game, renderer);
        AssertLikeStill(live);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_whose_edge_is_dragged_frame_by_frame_ends_as_sharp_as_a_still_of_its_last_size(bool waitsForPictures)
    {
        using var game = Driver.Launch(Saves.Thriving);
        using var renderer = new Renderer { WaitsForPictures = waitsForPictures };
        var live = Surface.InMemory(Width, Height);
        game.FrameEnded += () => renderer.Draw(live);
        game.Wait(0.5);

        // Larger and smaller than it was, so that a raster kept from before the drag would show blurred or cut.
        foreach (var (width, height) in new[] { (440, 700), (480, 680), (520, 760), (380, 640) })
        {
            live.Dispose();
            live = Surface.InMemory(width, height);
            game.Step();
        }

        game.Wait(0.5);
        Settle(game, renderer);
        AssertLikeStill(live);
        live.Dispose();
    }

    /// <summary>Draws on until what the other cores were rasterising has arrived and been drawn: they work in real time.</summary>
    internal static void Settle(Driver game, Renderer renderer)
    {
        for (var waited = Stopwatch.StartNew(); renderer.IsRasterisingAhead && waited.Elapsed < TimeSpan.FromSeconds(5);)
        {
            Thread.Sleep(1);
            game.Step();
        }
    }

    /// <summary>Checks that what was drawn frame by frame is what a still of the running launch shows.</summary>
    internal static void AssertLikeStill(Surface live)
    {
        var (width, height) = ((int)live.Size.X, (int)live.Size.Y);
        using var renderer = new Renderer(forStills: true);
        using var still = Surface.InMemory(width, height);
        renderer.Draw(still);

        // A curve is smoothed a little differently where the edge of a redrawn rectangle, or of a strip drawn on another core,
        // cuts it; what a stale window leaves is thousands of pixels.
        var unlike = from x in Enumerable.Range(0, width)
                     from y in Enumerable.Range(0, height)
                     where Math.Abs(live.PixelAt(x, y).G - still.PixelAt(x, y).G) > 0.15f
                     select (x, y);
        Assert.InRange(unlike.Count(), 0, 80);
    }
}
