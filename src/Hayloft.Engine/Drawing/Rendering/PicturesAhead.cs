namespace Hayloft.Engine;

/// <summary>
/// Pictures that the drawing has rasterised on the worker cores before a frame shows them: those of a node the game asks for
/// ahead, and those of a node that appears whole, which is held out of the frames, its tweens still, until they are ready.
/// </summary>
public sealed class PicturesAhead
{
    internal List<Node> Asked { get; } = [];

    /// <summary>The nodes that the last frame left out, for want of their pictures.</summary>
    internal List<Node> Held { get; } = [];

    /// <summary>Has the pictures of a node that is about to show, active or not, rasterised on the worker cores meanwhile.</summary>
    public static void Ready(Node node) => Launch.Get<PicturesAhead>().Asked.Add(node);

    /// <summary>Whether a tween of this node waits for its pictures.</summary>
    internal static bool Holds(Node node)
    {
        if (Launch.Find<PicturesAhead>() is not { Held.Count: > 0 } ahead)
        {
            return false;
        }

        foreach (var held in ahead.Held)
        {
            if (node.IsWithin(held))
            {
                return true;
            }
        }

        return false;
    }
}
