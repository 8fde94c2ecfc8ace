namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public ProfileManager Profile => ProfileManager.Instance;

    public GameControllerN Farm => GameControllerN.Instance;

    public MainUIController Hud => MainUIController.Instance;

    /// <summary>The stand-in's card that lies in front, if any.</summary>
    public SandboxCard? FrontCard => All<SandboxCard>().LastOrDefault();

    /// <summary>A slot of the location that is shown.</summary>
    public FarmSlotController Slot(int number) => Farm.GetFarmSlot(Farm.CurrentLocation, number);

    /// <summary>The window of that class, which must be open.</summary>
    public T Window<T>() where T : BaseWindow => WindowsController.IsShown<T>()
        ? WindowsController.GetWindowWithType<T>()
        : throw new GameFailedException($"{typeof(T).Name} is not open; in front is {WindowsController.TopWindow?.Name ?? "no window"}.");

    /// <summary>The active nodes of a type, in the whole scene or within one node.</summary>
    public IEnumerable<T> All<T>(Node? within = null) where T : Node
    {
        // Bots ask on every move, and most of the tree is closed windows: those are not walked.
        var found = new List<T>();
        Collect(within ?? Running.Root);
        return found;

        void Collect(Node node)
        {
            if (!node.IsActiveInScene)
            {
                return;
            }

            if (node is T match)
            {
                found.Add(match);
            }

            foreach (var child in node.Children)
            {
                Collect(child);
            }
        }
    }

    /// <summary>The front-most active node of a type.</summary>
    public T Find<T>(Node? within = null) where T : Node =>
        All<T>(within).LastOrDefault() ?? throw new GameFailedException($"No {typeof(T).Name} is on screen.");

    /// <summary>The front-most active node of that <see cref="Node.Name"/>.</summary>
    public Node Named(string name, Node? within = null) =>
        All<Node>(within).LastOrDefault(node => node.Name == name) ?? throw new GameFailedException($"Nothing named {name} is on screen.");

    /// <summary>The front-most active button that reads as this term.</summary>
    public UIButton Button(string term, Node? within = null) =>
        All<UIButton>(within).LastOrDefault(button => button.Text == Loc.Get(term))
            ?? throw new GameFailedException($"No button reads {term}.");

    /// <summary>What the active labels say.</summary>
    public IEnumerable<string> Texts(Node? within = null) => All<Label>(within).Select(label => label.Text);

    /// <summary>Taps the cross of the window in front.</summary>
    public void CloseWindow() =>
        TapAndSettle(WindowsController.TopWindow?.CloseButton ?? throw new GameFailedException("No window with a cross is open."));

    public byte[] Screenshot(int width = 720, int height = 1280)
    {
        using var surface = Surface.InMemory(width, height);
        using var renderer = new Renderer(forStills: true);
        renderer.Draw(surface);
        ThrowFailures();
        return surface.ToPng();
    }

    public void SavePng(string path, int width = 720, int height = 1280) => File.WriteAllBytes(path, Screenshot(width, height));
}
