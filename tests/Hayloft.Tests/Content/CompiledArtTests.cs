/*
 * Draws each SVG under the art folder twice, once parsed from its source and once read from the
 * compiled file in the shipped content, and compares the two pixel by pixel. Pixels rasterises
 * both at the size of the view box, so that the two arrays line up. The drawings are checked in
 * parallel, and their findings are asserted together at the end.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Hayloft.Tests.Content;

/// <summary>The game draws from the files its build compiles; each must draw what its SVG draws.</summary>
public sealed class CompiledArtTests
{
    [Fact]
    public void Every_drawing_draws_from_its_built_file_as_from_its_svg()
    {
        var findings = new List<string>();
        Parallel.ForEach(Sources.Names("art", ".svg"), name =>
        {
            var svg = XElement.Load(Sources.Content($"art/{name}.svg"));
            var box = svg.Attribute("viewBox")!.Value.Split(' ').Select(float.Parse).ToArray();
            // With the view box's own size, one unit of the drawing is one pixel: "0 0 64 32"
            // gives 64 by 32.
            svg.SetAttributeValue("width", box[2]);
            svg.SetAttributeValue("height", box[3]);
            var expected = Pixels(new SKSvg().FromSvg(svg.ToString())!, box[2], box[3]);

            var built = Path.Combine(LaunchSettings.ShippedContentFolder, "art", name + ArtFile.Ending);
            var differing = expected.Zip(Pixels(ArtFile.ReadWhole(built), box[2], box[3])).Count(pair => pair.First != pair.Second);
            // A view box that differs is a finding even with "0 pixels differ".
            if (ArtFile.ReadViewBox(built) != new Vector4(box) || differing > 0)
            {
                lock (findings)
                {
                    findings.Add($"{name}: {differing} pixels differ");
                }
            }
        });

        Assert.Empty(findings);
    }

    private static uint[] Pixels(SKPicture picture, float width, float height)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(width), (int)MathF.Ceiling(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new uint[info.Width * info.Height];
        // Skia draws straight into this array by its address, so it stays pinned until the
        // surface, disposed at the end of the try block, is gone.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject());
            surface.Canvas.DrawPicture(picture);
            surface.Flush();
        }
        finally
        {
            handle.Free();
        }

        return pixels;
    }
}
