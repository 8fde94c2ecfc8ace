namespace Hayloft.Game.UI;

/// <summary>A step that points at one thing to tap. The hand comes once that thing is ready, and again if anything hides it.</summary>
public abstract class PointingStep(TutorialAction action, string? targetTag = null) : TutorialStepBase(action, targetTag)
{
    public override bool IsStuck => !Target.IsActiveInScene;

    protected abstract Node Target { get; }

    protected virtual bool IsTargetReady => Target is not HUDButton button || !button.IsShowHideAnimationActive();

    /// <summary>Without a tag to go by, the target alone takes input, and only while the hand is up.</summary>
    public override bool ValidateInput(Node target) =>
        TargetTag is null ? Hud.IsHandVisible() && target.IsWithin(Target) : base.ValidateInput(target);

    public override void Update()
    {
        if (!Hud.IsHandVisible() && Target.IsActiveInScene && IsTargetReady)
        {
            ShowHand();
        }
    }

    /// <summary>A text on the target that the hand must leave readable, such as its label or its price.</summary>
    protected virtual Label? Legend => null;

    protected virtual void ShowHand()
    {
        if (Legend is { } legend)
        {
            PointBelow(Target, legend);
        }
        else
        {
            PointAt(Target);
        }
    }

    protected static void PointAt(Node node, string? move = null) =>
        Hud.ShowTutorHand(Helper.GetRectCenterWorldPos(node), TutorialAnimations.FingerClick, null, move);

    /// <summary>
    /// Touches the node just under its text, or just over it where the hand would reach up from near the bottom of the stage,
    /// so that the hand hangs clear of the text. It is measured as the node stands at rest, which it may not yet do while it pops in.
    /// </summary>
    protected static void PointBelow(Node node, Label text)
    {
        Matrix3x2.Invert(node.WorldMatrix, out var toNode);
        var bounds = text.TextBounds.Transform(text.WorldMatrix * toNode);
        var below = AtRest(node, new(bounds.Centre.X, bounds.Bottom + TutorialFinger.Clearance));
        var aim = TutorialFinger.ReachesUpAt(below) ? AtRest(node, new(bounds.Centre.X, bounds.Top - TutorialFinger.Clearance)) : below;
        Hud.ShowTutorHand(aim, TutorialAnimations.FingerClick);
    }

    private static Vector2 AtRest(Node node, Vector2 local) => node.Parent?.ToWorld(node.Position + local) ?? node.Position + local;

    /// <summary>The hand goes along with whatever the node does.</summary>
    protected static void PointUnder(Node? node, string? move = null) =>
        Hud.ShowTutorHand(Vector2.Zero, TutorialAnimations.FingerClick, node, move);
}
