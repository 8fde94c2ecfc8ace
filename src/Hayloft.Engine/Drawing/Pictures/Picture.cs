using SkiaSharp;

namespace Hayloft.Engine;

/// <summary>Something unchanging that is rasterised once per scale. Equal pictures share their pixels.</summary>
internal abstract record Picture(Rect Bounds)
{
    /// <summary>Covers all its bounds, so nothing behind it needs drawing.</summary>
    public virtual bool IsOpaque => false;

    public abstract void Draw(SKCanvas canvas);
}
