/*
 * Checks the life of nodes, the replacing of scenes and the running of routines. Nodes and
 * routines write words into the shared list Heard as their hooks and steps are reached, so the
 * order of the words is the order of the calls. Told joins and empties that list, while reading
 * Heard directly leaves it as it is. Exceptions caught by the engine are logged into the same
 * list, which shows where in a frame they fell.
 */
namespace Hayloft.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// A child of an inactive parent hears nothing, not even wake. Wake and start come once, at the
    /// first activation; switching off and on again repeats only disable and enable.
    /// </summary>
    [Fact]
    public void A_behaviour_lives_through_its_hooks_in_order()
    {
        var parent = Add(new Node { Active = false, Children = { new Witness(Heard) } });
        Run();
        Assert.Equal("", Told());

        parent.Active = true;
        Run();
        // No Run follows, so the pause hook is called at once and not in the next frame.
        Running.SetPaused(true);
        Assert.Equal("wake enable start fixed frame end pause", Told());

        parent.Active = false;
        Run();
        parent.Active = true;
        Run();
        parent.Destroy();
        Run();
        Assert.Equal("disable enable fixed frame end disable destroy", Told());
    }

    [Fact]
    public void An_exception_in_one_behaviour_is_logged_and_the_frame_goes_on()
    {
        // Added before the witness, so its exception falls earlier in the same frame. The
        // witness's frame and end after it prove that neither the update nor the rest of the frame
        // was cut short.
        Add(new Thrower());
        Add(new Witness(Heard));
        Run();
        Assert.EndsWith("Exception: InvalidOperationException: boom frame end", Told());
    }

    [Fact]
    public void A_held_scene_replaces_the_old_one_only_when_allowed_and_spares_what_is_kept()
    {
        var (old, kept, scenes) = (new Node(), new Node(), SceneManager.Instance);
        scenes.Register("old", () => old);
        scenes.Register("new", () => new Node());
        scenes.KeepAcrossScenes(kept);
        scenes.Load("old");
        Run();

        // The load gets as far as Ready and waits there, with the old scene active, until
        // AllowActivation is set.
        var load = scenes.Load("new", allowActivation: false);
        Run(1);
        Assert.Equal(("old", SceneLoad.Ready), (scenes.ActiveScene, load.Progress));

        load.AllowActivation = true;
        Run();
        // The replaced scene is destroyed, but the node registered with KeepAcrossScenes stays
        // active.
        Assert.Equal(("new", true, true), (scenes.ActiveScene, old.IsDestroyed, kept.IsActiveInScene));
    }

    [Fact]
    public void A_scene_in_pieces_is_built_over_frames_behind_the_old_one_and_woken_only_when_whole()
    {
        var (old, scenes) = (new Node(), SceneManager.Instance);
        var built = new PiecesScene(Heard, count: 3);
        scenes.Register("old", () => old);
        scenes.Register("new", () => built);
        scenes.Load("old");
        Run();

        scenes.Load("new");
        // Each round builds one piece: after frame 2, for example, two entries have been heard and
        // the old scene is still active. Heard is counted rather than told, as Told would empty
        // it.
        for (var frame = 1; frame <= 3; frame++)
        {
            Run(Time.FixedStep);
            Assert.Equal(("old", frame), (scenes.ActiveScene, Heard.Count));
        }

        Run(Time.FixedStep);
        Assert.Equal(("new", true), (scenes.ActiveScene, old.IsDestroyed));
        // Wake comes after the last piece, so a scene's Awake can rely on all of its pieces.
        Assert.Equal(["piece 0", "piece 1", "piece 2", "wake", "start"], Heard);
    }

    [Fact]
    public void A_scene_whose_building_fails_leaves_the_running_one_in_place()
    {
        var (old, scenes) = (new Node(), SceneManager.Instance);
        scenes.Register("old", () => old);
        // Piece 0 succeeds and piece 1 throws, so the failure strikes a half-built scene.
        scenes.Register("broken", () => new PiecesScene(Heard, count: 2, failing: 1));
        scenes.Load("old");
        Run();

        scenes.Load("broken");
        Run(1);
        Assert.Equal(("old", false), (scenes.ActiveScene, old.IsDestroyed));
        Assert.Contains(Heard, line => line.Contains("piece 1 broke", StringComparison.Ordinal));
    }

    [Fact]
    public void A_routine_waits_for_time_and_for_inner_steps_and_ends_with_its_node()
    {
        var node = Add(new Node());
        var routine = node.StartRoutine(Outer());
        // Stops short of the inner wait of one second. The next 0.2 brings the total to 1.1, and
        // the outer routine goes on in the same run as the inner one ends.
        Run(0.9f);
        Assert.Equal("begun", Told());
        Run(0.2f);
        Assert.Equal("inner outer", Told());

        // Switching the node off ends the routine for good. Switching it on again, even with no
        // frame between, does not resume it, so "too late" is never heard.
        node.Active = false;
        node.Active = true;
        Run(2);
        Assert.Equal(("", false), (Told(), routine.IsRunning));

        IEnumerable<Wait> Outer()
        {
            Heard.Add("begun");
            yield return Wait.For(Inner());
            Heard.Add("outer");
            yield return Wait.Seconds(1);
            Heard.Add("too late");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            Heard.Add("inner");
        }
    }

    /// <summary>
    /// The exception rises from Below through Middle, which has no handler, to the handler in
    /// Outer. If that returns true, Outer goes on with "after"; if false, the exception is logged
    /// and the whole routine ends.
    /// </summary>
    [Theory]
    [InlineData(true, "taken: broken below after")]
    [InlineData(false, "Exception: InvalidOperationException: broken below")]
    public void A_routine_can_take_what_its_steps_throw_however_deep(bool takes, string told)
    {
        var routine = Add(new Node()).StartRoutine(Outer());
        Run(1);
        Assert.Equal((told, false), (Told(), routine.IsRunning));

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Middle(), failure => takes && Note($"taken: {failure.Message}"));
            Heard.Add("after");
        }

        IEnumerable<Wait> Middle()
        {
            yield return Wait.For(Below());
            Heard.Add("never");
        }

        IEnumerable<Wait> Below()
        {
            // Waiting a frame first makes the exception come from a later step, not from the
            // starting of the routine.
            yield return Wait.Frame;
            throw new InvalidOperationException("broken below");
        }

        bool Note(string line)
        {
            Heard.Add(line);
            return true;
        }
    }

    // Each piece takes longer than a frame may spend on building, so that it gets a frame of its own.
    private sealed class PiecesScene : Node, IBuiltInPieces
    {
        private readonly List<string> _heard;

        /// <summary>
        /// The default of -1 matches no piece, so nothing fails unless a test asks for it.
        /// </summary>
        public PiecesScene(List<string> heard, int count, int failing = -1)
        {
            _heard = heard;
            Pieces = [.. Enumerable.Range(0, count).Select(piece => (Action)(() =>
            {
                Thread.Sleep(7);
                // The throw happens while the argument is worked out, so a failing piece adds no
                // entry of its own.
                heard.Add(piece == failing ? throw new InvalidOperationException($"piece {piece} broke") : $"piece {piece}");
            }))];
        }

        public IReadOnlyList<Action> Pieces { get; }

        protected override void Awake() => _heard.Add("wake");

        protected override void Start() => _heard.Add("start");
    }

    private sealed class Thrower : Node
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class Witness(List<string> heard) : Node
    {
        protected override void Awake() => heard.Add("wake");

        protected override void OnEnable() => heard.Add("enable");

        protected override void Start() => heard.Add("start");

        protected override void FixedUpdate() => heard.Add("fixed");

        protected override void Update() => heard.Add("frame");

        protected override void EndOfFrame() => heard.Add("end");

        protected override void OnApplicationPause(bool paused) => heard.Add("pause");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
