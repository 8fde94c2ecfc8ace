/*
 * Turns each kind of change into a step that Add places at the cursor; nothing moves until Advance
 * seeks it. Change reads the node's start value when its step first runs, whereas Value is given
 * both ends. The methods return the tween, so calls chain, and On picks the node for the steps
 * after it.
 */
namespace Hayloft.Engine;

public sealed partial class Tween
{
    public Tween ScaleTo(float scale, float seconds, Ease ease = default) => ScaleTo(new Vector2(scale), seconds, ease);

    public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = default) =>
        Change(static node => node.Scale, (node, from, t) => node.Scale = Vector2.Lerp(from, scale, t), seconds, ease);

    public Tween FadeTo(float alpha, float seconds, Ease ease = default) =>
        Change(static node => node.Alpha, (node, from, t) => node.Alpha = float.Lerp(from, alpha, t), seconds, ease);

    public Tween MoveTo(Vector2 position, float seconds, Ease ease = default) =>
        Change(static node => node.Position, (node, from, t) => node.Position = Vector2.Lerp(from, position, t), seconds, ease);

    public Tween MoveXTo(float x, float seconds, Ease ease = default) =>
        Change(static node => node.X, (node, from, t) => node.X = float.Lerp(from, x, t), seconds, ease);

    public Tween MoveYTo(float y, float seconds, Ease ease = default) =>
        Change(static node => node.Y, (node, from, t) => node.Y = float.Lerp(from, y, t), seconds, ease);

    /// <summary>Moves to a point of the stage, whatever the node's parent is.</summary>
    public Tween FlyTo(Vector2 world, float seconds, Ease ease = default) =>
        Change(static node => node.WorldPosition, (node, from, t) => node.WorldPosition = Vector2.Lerp(from, world, t), seconds, ease);

    /// <summary>Moves through points of the stage, spending the same time between each two.</summary>
    public Tween FlyAlong(IReadOnlyList<Vector2> path, float seconds, Ease ease = default)
    {
        // Taken now, because a later On may change _subject before the step runs.
        var node = _subject;
        return Value(0, path.Count - 1, seconds, along =>
        {
            // With three points, along goes from 0 to 2, and 1.25 lies a quarter of the way from
            // path[1] to path[2]. From 2 on both ends are the last point, so an ease that
            // overshoots stays there.
            var index = Math.Clamp((int)along, 0, path.Count - 1);
            node.WorldPosition = Vector2.Lerp(path[index], path[Math.Min(index + 1, path.Count - 1)], along - index);
        }, ease);
    }

    public Tween RotateTo(float degrees, float seconds, Ease ease = default) =>
        Change(static node => node.Rotation, (node, from, t) => node.Rotation = float.Lerp(from, degrees, t), seconds, ease);

    /// <summary>
    /// A looped step keeps its first start value, so each pass begins from the same angle.
    /// </summary>
    public Tween RotateBy(float degrees, float seconds, Ease ease = default) =>
        Change(static node => node.Rotation, (node, from, t) => node.Rotation = from + (degrees * t), seconds, ease);

    /// <summary>Hands a changing number to a callback: a count-up, a bar's fill.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = default) =>
        Add(seconds, ease, () => t => set(float.Lerp(from, to, t)));

    /// <summary>
    /// Without a duration the step is done at its first seek, so the action runs once in each pass.
    /// </summary>
    public Tween Call(Action action) => Add(0, Ease.Linear, () => _ => action());

    private Tween Change<T>(Func<Node, T> read, Action<Node, T, float> write, float seconds, Ease ease)
    {
        var node = _subject;
        return Add(seconds, ease, () =>
        {
            // Read at the first seek, not when chained: after ScaleTo(1.1f, 0.2f).Then(), a
            // ScaleTo(1, 0.05f) starts from the 1.1 left by the step before.
            var from = read(node);
            return t => write(node, from, t);
        });
    }
}
