namespace Hayloft.Workbench;

public sealed partial class Driver
{
    /// <summary>What the toast on screen says, if there is one.</summary>
    public string? Toast => All<PopupItem>().SelectMany(Texts).FirstOrDefault();

    /// <summary>The tutorial's hand, while it is up.</summary>
    public TutorialFinger? TutorHand => All<TutorialFinger>().FirstOrDefault(hand => hand.Name == "TutorHand");

    /// <summary>What the tutorial's label says, while it is up.</summary>
    public string? TutorText => All<TutorialLabel>().SelectMany(Texts).FirstOrDefault();

    /// <summary>Whether this launch has given up a lesson that could not be done.</summary>
    public bool HasDroppedALesson =>
        Console.Exists(line => line.Type == LogType.Warning && line.Message.StartsWith("The lesson", StringComparison.Ordinal));

    /// <summary>A button of the HUD or the map that is on screen, by one of the names of <see cref="HudButtons"/>.</summary>
    public Node HudButton(string name) => FindHudButton(name) ?? throw new GameFailedException($"{name} is not on screen.");

    public bool HasHudButton(string name) => FindHudButton(name) is not null;

    /// <summary>Waits for a button of the HUD or the map to come in, taps it, and waits for what it opens.</summary>
    public void TapHud(string name)
    {
        WaitUntil(() => FindHudButton(name) is { } button && IsReady(button), 5, name);
        TapAndSettle(HudButton(name));
    }

    /// <summary>Whether a button of the HUD wears its badge, once it has popped in or faded away.</summary>
    public bool HasBadge(string name) => All<HUDBadge>(HudButton(name)).Any();

    /// <summary>What the counter "Gold", "Seeds" or "Gems" reads.</summary>
    public string CounterText(string name) => ((Counter)Named(name, Hud.Counters)).Label.Text;

    private bool IsReady(Node button) =>
        CanReach(button) && button is not (HUDButton { interactable: false } or ButtonWindow { interactable: false });

    private Node? FindHudButton(string name) =>
        new[] { Hud, Hud.Counters, Hud.Map }.SelectMany(All<Node>).LastOrDefault(node => node.Name == name);
}
