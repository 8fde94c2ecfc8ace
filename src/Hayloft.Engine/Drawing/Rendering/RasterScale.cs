namespace Hayloft.Engine;

/// <summary>
/// The scale at which a node's pictures are rasterised: the last one it came to rest at. In between they are resampled, as
/// while a window's edge is dragged, when every frame has a new size and rasterising all of it each time would miss frames.
/// </summary>
internal struct RasterScale
{
    /// <summary>How many frames a scale, or a window's size, must hold still to count as come to rest.</summary>
    internal const int FramesToRest = 2;

    private float _chosen;
    private float _seen;
    private long _seenSince;

    /// <summary>The scale that all of the node's pictures were last drawn at; 0 until they have been.</summary>
    public float Drawn { get; private set; }

    /// <summary>Notes that all of the node's pictures were drawn at the scale last chosen.</summary>
    public void Settle() => Drawn = _chosen;

    public float Choose(in Matrix3x2 matrix, float stageScale, bool exact)
    {
        var scale = MathF.Round(Math.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)), 5);
        if (_chosen == 0)
        {
            // What pops in is drawn at the stage's scale until it rests at its own.
            _chosen = MathF.Round(stageScale, 5);
        }

        if (Math.Abs(scale - _seen) > 2e-5f)
        {
            (_seen, _seenSince) = (scale, Time.Frame);
        }

        if (exact || Time.Frame - _seenSince >= FramesToRest)
        {
            _chosen = _seen;
        }

        return _chosen;
    }
}
