using System.Diagnostics;

namespace Hayloft.Engine;

/// <summary>A scene on its way in. It waits at <see cref="Ready"/> until it is allowed to replace the running one.</summary>
public sealed class SceneLoad(string name, bool allowActivation)
{
    public const float Ready = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; } = allowActivation;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal Node? Scene { get; set; }

    internal int PiecesBuilt { get; set; }
}

/// <summary>
/// A scene too large to build in one frame. Its pieces are built over the frames of its load, behind the scene before
/// it, and only then does it take that one's place.
/// </summary>
public interface IBuiltInPieces
{
    /// <summary>The work of building the scene, in order: it is whole once all have run.</summary>
    IReadOnlyList<Action> Pieces { get; }
}

/// <summary>Holds the one running scene and, in front of it, the nodes that outlive scenes.</summary>
public sealed class SceneManager
{
    /// <summary>How long a frame may spend on building a scene: the scene before it goes on being drawn meanwhile.</summary>
    private static readonly TimeSpan BuildingPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<string, Func<Node>> _builders = [];
    private readonly Node _sceneLayer = new() { Name = "Scene" };
    private readonly Node _lastingLayer = new() { Name = "Lasting" };
    private SceneLoad? _load;

    public SceneManager() => Launch.Current.Root.Children.Add([_sceneLayer, _lastingLayer]);

    public static SceneManager Instance => Launch.Get<SceneManager>();

    /// <summary>The running scene's name; empty before the first has loaded.</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>The running scene's root, once there is one.</summary>
    internal Node? Running => _sceneLayer.Children.Items is [var scene, ..] ? scene : null;

    /// <summary>A scene that is built and waits to take the running one's place, if there is one.</summary>
    internal Node? Waiting => _load is { Progress: >= SceneLoad.Ready, Scene: { } scene } ? scene : null;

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

        if (load.Progress < SceneLoad.Ready)
        {
            // Whoever heard of the failure may have asked for another scene already.
            if (!TryBuild(load))
            {
                _load = _load == load ? null : _load;
                return;
            }

            // A scene in pieces takes its place in a frame after its last, so that the change has a frame to itself.
            if (load.Scene is IBuiltInPieces)
            {
                return;
            }
        }

        if (load.Progress >= SceneLoad.Ready && load.AllowActivation)
        {
            _load = null;
            EngineConsole.Guard(load, Activate);
        }
    }

    // Builds on until the frame's share is spent. A scene that fails to build is dropped, and the running one stays.
    private bool TryBuild(SceneLoad load)
    {
        try
        {
            var started = Stopwatch.GetTimestamp();
            load.Scene ??= _builders[load.Name]();
            var pieces = (load.Scene as IBuiltInPieces)?.Pieces ?? [];
            for (; load.PiecesBuilt < pieces.Count && Stopwatch.GetElapsedTime(started) < BuildingPerFrame; load.PiecesBuilt++)
            {
                pieces[load.PiecesBuilt]();
            }

            load.Progress = SceneLoad.Ready * (pieces.Count == 0 ? 1 : (float)load.PiecesBuilt / pieces.Count);
            if (load.Progress >= SceneLoad.Ready)
            {
                MemoryPolicy.SceneBuilt();
            }

            return true;
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
            return false;
        }
    }

    private void Activate(SceneLoad load)
    {
        _sceneLayer.Children.ToList().ForEach(scene => scene.Destroy());
        ActiveScene = load.Name;
        load.Progress = 1;

        // Its first frame shows it once its pictures are rasterised; the last frame of the one before stays until then.
        load.Scene!.AppearsWhole = true;
        _sceneLayer.Children.Add(load.Scene);
    }
}
