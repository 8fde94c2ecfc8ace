using SkiaSharp;

namespace Hayloft.ArtCompiler;

/// <summary>
/// The icon of a drawing, for Windows or the Mac: one PNG image for each size that Explorer and the taskbar, or the
/// Finder and the Dock, ask for.
/// </summary>
internal static class IconFile
{
    private static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 256];

    // Each kind of image that a Mac icon holds as PNG, with its side in pixels: the larger ones serve screens of twice the density.
    private static readonly (string Kind, int Side)[] MacImages =
        [("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Writes a Mac icon: a header, then each image after its kind and its length, all lengths counted from the kind and big-endian.</summary>
    public static void WriteMac(string svgPath, string iconPath)
    {
        var (picture, viewBox) = SvgDrawing.Draw(svgPath);
        var images = MacImages.Select(image => (image.Kind, Png: Render(picture, viewBox, image.Side))).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(iconPath))!);
        using var file = File.Create(iconPath);
        var length = new byte[4];
        void Write(string kind, int size)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, size);
            file.Write(length);
        }

        Write("icns", 8 + images.Sum(image => 8 + image.Png.Length));
        foreach (var (kind, png) in images)
        {
            Write(kind, 8 + png.Length);
            file.Write(png);
        }
    }

    public static void Write(string svgPath, string iconPath)
    {
        var (picture, viewBox) = SvgDrawing.Draw(svgPath);
        var images = Sides.Select(side => Render(picture, viewBox, side)).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(iconPath))!);
        using var file = new BinaryWriter(File.Create(iconPath));

        // The header, then one entry for each image, then the images: a side of 256 is written as 0.
        const int HeaderSize = 6, EntrySize = 16;
        file.Write((ushort)0);
        file.Write((ushort)1);
        file.Write((ushort)Sides.Length);
        var offset = HeaderSize + (EntrySize * Sides.Length);
        foreach (var (side, image) in Sides.Zip(images))
        {
            file.Write((byte)(side % 256));
            file.Write((byte)(side % 256));
            file.Write((ushort)0);
            file.Write((ushort)1);
            file.Write((ushort)32);
            file.Write(image.Length);
            file.Write(offset);
            offset += image.Length;
        }

        Array.ForEach(images, file.Write);
    }

    // The drawing fitted into the square, centred.
    private static byte[] Render(SKPicture picture, Vector4 viewBox, int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        var scale = side / MathF.Max(viewBox.Z, viewBox.W);
        surface.Canvas.Translate((side - (viewBox.Z * scale)) / 2, (side - (viewBox.W * scale)) / 2);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
