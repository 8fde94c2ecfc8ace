namespace Hayloft.Workbench;

/// <summary>Finds what a player would see as broken on the screen as it stands.</summary>
public static class LayoutAudit
{
    public const float SmallestLegibleSize = 15;

    private const float SmallestTitleShare = 0.75f;

    // Of the button's height: its ends are rounded with about a fifth of it, and a text keeps clear of the curve.
    private const float ButtonEndShare = 0.2f;

    public static IEnumerable<string> Problems(Driver game)
    {
        var labels = game.All<Label>().Where(label => label.Text.Length > 0 && IsSolid(label)).ToList();
        var buttons = game.All<Node>().Where(node => node is IClickHandler && IsSolid(node));
        var faces = game.All<ButtonFace>().Where(IsSolid).ToList();
        return labels.SelectMany(label => Problems(label, labels, faces).Select(problem => $"\"{label.Text}\" ({label}) {problem}"))
            .Concat(buttons.Where(button => !IsOnStage(button, button.WorldBounds)).Select(button => $"{button} is outside the stage"));
    }

    private static IEnumerable<string> Problems(Label label, List<Label> labels, List<ButtonFace> faces)
    {
        // A label shrinks until it fits, so one that would overflow ends up here.
        if (label.ShownFontSize < SmallestLegibleSize)
        {
            yield return $"has shrunk to {label.ShownFontSize} px";
        }

        // Titles stand side by side as the player goes from window to window: one that had to shrink much looks wrong.
        if (label.Parent is Ribbon && label.ShownFontSize < label.FontSize * SmallestTitleShare)
        {
            yield return $"is a title shrunk to {label.ShownFontSize} px of {label.FontSize}";
        }

        // A text that runs to the rounded ends of its button looks squeezed into it.
        var ink = Ink(label);
        var button = faces.FirstOrDefault(face => !face.IsRound && (label.Parent is Caption ? label.Parent.Parent : label.Parent) == face.Parent
            && face.WorldBounds.Contains(ink.Centre));
        var margin = button is null ? float.MaxValue : Math.Min(ink.Left - button.WorldBounds.Left, button.WorldBounds.Right - ink.Right);
        if (margin < button?.WorldBounds.Height * ButtonEndShare)
        {
            yield return $"comes within {margin:0} px of its button's ends";
        }

        if (!IsOnStage(label, Ink(label)))
        {
            yield return "is outside the stage";
        }

        if (label.Text.Contains("{0", StringComparison.Ordinal) || label.Text.Contains("\\n", StringComparison.Ordinal))
        {
            yield return "is not filled in";
        }

        if (Loc.Has(label.Text))
        {
            yield return "is a raw term";
        }

        var overlapped = labels.TakeWhile(other => other != label)
            .FirstOrDefault(other => Layer(other) == Layer(label) && Ink(other).Overlaps(Ink(label)));
        if (overlapped is not null)
        {
            yield return $"overlaps \"{overlapped.Text}\"";
        }
    }

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static bool IsSolid(Node node) => Lineage(node).All(step => step.Alpha > 0.9f && step.Scale.X != 0);

    private static bool IsOnStage(Node node, Rect area) =>
        Stage.Bounds.Inflate(1).Contains(area) || Lineage(node).Any(step => step.ClipsChildren);

    private static Rect Ink(Label label)
    {
        var whole = label.TextBounds.Inflate(-1).Transform(label.WorldMatrix);
        var shown = Lineage(label).Where(step => step.ClipsChildren).Aggregate(whole, (ink, clip) => ink.Intersect(clip.WorldBounds));
        return shown.IsEmpty ? default : shown;
    }

    // Texts may lie over each other only where one is on a window, a card or a layer of the scene in front of the other.
    private static Node? Layer(Node node) =>
        Lineage(node).FirstOrDefault(step => step is BaseWindow or SandboxCard || step.Parent?.Get<Raycaster>() is not null);
}
