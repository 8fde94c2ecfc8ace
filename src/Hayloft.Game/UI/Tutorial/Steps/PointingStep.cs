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

    protected virtual void ShowHand() => PointAt(Target);

    protected static void PointAt(Node node, string? move = null) =>
        Hud.ShowTutorHand(Helper.GetRectCenterWorldPos(node), TutorialAnimations.FingerClick, null, move);

    /// <summary>The hand goes along with whatever the node does.</summary>
    protected static void PointUnder(Node? node, string? move = null) =>
        Hud.ShowTutorHand(Vector2.Zero, TutorialAnimations.FingerClick, node, move);
}
