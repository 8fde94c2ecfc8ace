namespace Hayloft.Engine;

/// <summary>
/// What nodes and components share: the lifecycle, routines and subscriptions. Build children in the constructor;
/// the hooks run only once the object is active in the running scene.
/// </summary>
public abstract class Behaviour
{
    private List<Routine>? _routines;
    private List<Action>? _subscriptions;
    private bool _isAwake;

    /// <summary>The node this is, or is attached to.</summary>
    internal abstract Node Owner { get; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsEnabled { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs a routine up to its first wait now, and on from there until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        Launch.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls back after some seconds, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Subscribes until this behaviour is next disabled. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        (_subscriptions ??= []).Add(() => signal.Remove(handler));
    }

    /// <summary>Once, when first active in the scene. All that is activated together wakes before any of it is enabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame in which it is enabled.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds.</summary>
    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void EndOfFrame()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>When a behaviour that has woken is destroyed, alone or with its scene.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Wake()
    {
        if (!_isAwake && Owner.IsActiveInScene)
        {
            _isAwake = true;
            EngineConsole.Guard(this, static self => self.Awake());
        }
    }

    /// <summary>Enables or disables the behaviour to match its node.</summary>
    internal void FollowNode()
    {
        Wake();
        if (IsEnabled == Owner.IsActiveInScene)
        {
            return;
        }

        IsEnabled = !IsEnabled;
        if (IsEnabled)
        {
            Launch.Current.Lifecycle.Add(this);
            EngineConsole.Guard(this, static self => self.OnEnable());
            return;
        }

        Launch.Current.Lifecycle.Remove(this);
        StopAllRoutines();
        _subscriptions?.ForEach(static unsubscribe => unsubscribe());
        _subscriptions?.Clear();
        EngineConsole.Guard(this, static self => self.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (_isAwake)
        {
            EngineConsole.Guard(this, static self => self.OnDestroy());
        }
    }
}
