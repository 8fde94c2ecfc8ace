namespace Hayloft.Game.UI;

/// <summary>One step of a lesson. It waits for one action, shows the hand and the label, and says what may be touched meanwhile.</summary>
public abstract class TutorialStepBase(TutorialAction action, string? targetTag = null)
{
    /// <summary>Nodes with this tag take input beside those that a step names by tag.</summary>
    public const string AlwaysOpenTag = "Settings";

    public TutorialAction TutorAction => action;

    /// <summary>The tag of the nodes that take input, unless the step has a rule of its own.</summary>
    public string? TargetTag => targetTag;

    /// <summary>The game mode in which the step can be done; null if the player is free to choose.</summary>
    public virtual GameMode? Mode => GameMode.Normal;

    /// <summary>The window in which the step takes place.</summary>
    public virtual BaseWindow? Window => null;

    /// <summary>Whether, as things stand, nothing that the player may do would finish the step.</summary>
    public virtual bool IsStuck => false;

    protected static MainUIController Hud => MainUIController.Instance;

    protected static GameControllerN Farm => GameControllerN.Instance;

    protected static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>What the label says, in the current language; null for a step that leaves the label alone.</summary>
    protected virtual string? Instruction => null;

    public virtual bool ValidateInput(Node target) => TargetTag is not null && (target.Tag == TargetTag || target.Tag == AlwaysOpenTag);

    public virtual void Run() => UpdateTutorialText();

    /// <summary>Every frame in which nothing holds the step up.</summary>
    public virtual void Update()
    {
    }

    public virtual void UpdateTutorialText()
    {
        if (Instruction is { } text)
        {
            Hud.ShowTutorialLabel(text, withAnimation: true);
        }
    }

    /// <summary>Whether this action finishes the step.</summary>
    public bool UpdateStep(TutorialAction reported) => reported == TutorAction && OnUpdateStep();

    public void Stop()
    {
        Hud.HideTutorHand();
        OnStop();
    }

    protected static string SlotTag(int slotNum) => $"slot_{slotNum}";

    protected static string AskForGold(InfInt amount) => Loc.Get("Tutorial/CollectGold", amount.ToFullString());

    /// <summary>The step's action was reported: whether its goal is reached.</summary>
    protected virtual bool OnUpdateStep() => true;

    protected virtual void OnStop()
    {
        if (Instruction is not null)
        {
            Hud.HideTutorialLabel();
        }
    }
}
