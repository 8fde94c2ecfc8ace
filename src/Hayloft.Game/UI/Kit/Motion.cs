namespace Hayloft.Game.UI;

/// <summary>The ways in which windows and widgets come and go.</summary>
public static class Motion
{
    /// <summary>Grows a little too large while fading in, then settles. What fades is the node itself unless another is named.</summary>
    public static Tween PopIn(this Node node, Node? fading = null) =>
        node.ScaleTo(1.1f, 0.2f).On(fading ?? node).FadeTo(1, 0.2f).Then().On(node).ScaleTo(1, 0.05f);

    /// <summary>Springs up from no size after a delay, for things that appear one after another.</summary>
    public static Tween GrowIn(this Node node, float delay)
    {
        node.SetScale(0);
        return node.Animate(delay).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    /// <summary>A window's way out: swells, then shrinks away while fading.</summary>
    public static Tween PopOut(this Node node) => node.ScaleTo(1.1f, 0.05f).Then().ScaleTo(0, 0.2f).FadeTo(0, 0.2f);

    /// <summary>A widget's way out: fades, then drops to no size.</summary>
    public static Tween FadeAway(this Node node, Node? fading = null, float delay = 0) =>
        node.Animate(delay).On(fading ?? node).FadeTo(0, 0.2f).Then().On(node).ScaleTo(0, 0);

    /// <summary>At once into the pose that <see cref="PopIn"/> starts from.</summary>
    public static void Collapse(this Node node) => (node.Scale, node.Alpha) = (Vector2.Zero, 0);
}
