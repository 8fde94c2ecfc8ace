namespace Hayloft.Engine;

/// <summary>A scene on its way in. It waits at <see cref="Ready"/> until it is allowed to replace the running one.</summary>
public sealed class SceneLoad(string name, bool allowActivation)
{
    public const float Ready = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; } = allowActivation;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}

/// <summary>Holds the one running scene and, in front of it, the nodes that outlive scenes.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<Node>> _builders = [];
    private readonly Node _sceneLayer = new() { Name = "Scene" };
    private readonly Node _lastingLayer = new() { Name = "Lasting" };
    private SceneLoad? _load;

    public SceneManager() => Launch.Current.Root.Children.Add([_sceneLayer, _lastingLayer]);

    public static SceneManager Instance => Launch.Get<SceneManager>();

    /// <summary>The running scene's name; empty before the first has loaded.</summary>
    public string ActiveScene { get; private set; } = "";

    public void Register(string name, Func<Node> build) => _builders[name] = build;

    /// <summary>Starts loading a scene over the next frames, in place of any load under way.</summary>
    public SceneLoad Load(string name, bool allowActivation = true) => _load = new SceneLoad(name, allowActivation);

    /// <summary>Puts a node where scene changes leave it alone.</summary>
    public void KeepAcrossScenes(Node node) => node.SetParent(_lastingLayer);

    internal void Step()
    {
        if (_load is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
        {
            _load = null;
            EngineConsole.Guard(load, Activate);
        }
    }

    private void Activate(SceneLoad load)
    {
        _sceneLayer.Children.ToList().ForEach(scene => scene.Destroy());
        ActiveScene = load.Name;
        load.Progress = 1;
        _sceneLayer.Children.Add(_builders[load.Name]());
        Heap.AfterSceneChange();
    }
}
