namespace Hayloft.Engine;

/// <summary>The ways to begin a <see cref="Tween"/> chain on a node.</summary>
public static class NodeTweens
{
    /// <summary>An empty chain, after a delay if one is given.</summary>
    public static Tween Animate(this Node node, float delay = 0) => new Tween(node).At(delay);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = default) =>
        node.Animate().ScaleTo(scale, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = default) =>
        node.Animate().FadeTo(alpha, seconds, ease);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = default) =>
        node.Animate().MoveTo(position, seconds, ease);

    public static Tween FlyTo(this Node node, Vector2 world, float seconds, Ease ease = default) =>
        node.Animate().FlyTo(world, seconds, ease);

    /// <summary>Kills every chain that was begun on this node.</summary>
    public static void KillTweens(this Node node, bool complete = false) =>
        Launch.Current.Tweens.Playing(tween => tween.Target == node).ForEach(tween => tween.Kill(complete));
}
