/*
 * Paints the outline first, then the fill over it, each pass walking the layout's lines downwards.
 */
using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Laid-out text whose lines are aligned within <paramref name="Block"/>.</summary>
internal sealed record TextPicture(TextLayout Layout, Rect Block, TextAlign Align, Colour Colour, Colour Outline, float OutlineWidth)
    : Picture(Block.Inflate(OutlineWidth + (Layout.FontSize * 0.25f)))
{
    public override void Draw(SKCanvas canvas)
    {
        if (OutlineWidth > 0)
        {
            // Doubled because half the stroke falls inside the glyph, and divided because
            // Font.Draw scales it by the size.
            DrawLines(canvas, Outline, Layout.Font.Thickening + (2 * OutlineWidth / Layout.FontSize));
        }

        DrawLines(canvas, Colour, Layout.Font.Thickening);
    }

    private void DrawLines(SKCanvas canvas, Colour colour, float stroke)
    {
        var (font, size) = (Layout.Font, Layout.FontSize);
        // Centres capitals in the line: at size 20 and cap height 0.7 the baseline is 17 below its
        // top.
        var baseline = Block.Top + (size * (1 + font.CapHeight) / 2);
        foreach (var line in Layout.Lines.Split('\n'))
        {
            // Align is 0, 1 or 2, so none, half or all of the spare width goes on the left.
            var left = Block.Left + ((Block.Width - (font.Measure(line) * size)) * (int)Align / 2);
            font.Draw(canvas, line, new(left, baseline), size, colour, stroke);
            baseline += size * TextLayout.LineHeight;
        }
    }
}
