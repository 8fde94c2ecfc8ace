namespace Hayloft.Engine;

/// <summary>
/// One run of the program, and the owner of all its state. Static accessors such as <c>X.Instance</c> only look
/// here, so ending a launch leaves nothing behind. A launch belongs to the thread that made it.
/// </summary>
public sealed partial class Launch : IDisposable
{
    [ThreadStatic]
    private static Launch? _current;

    private readonly Dictionary<Type, object> _parts = [];

    public Launch(LaunchSettings settings)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("This thread is already running a launch.");
        }

        _current = this;
        Settings = settings;
        Root = new Node { Name = "Root" };
        Root.BecomeRoot();
    }

    public static Launch Current => _current ?? throw new InvalidOperationException("No launch is running on this thread.");

    public LaunchSettings Settings { get; }

    public Node Root { get; }

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Dispatcher Dispatcher { get; } = new();

    public AudioMixer Mixer { get; } = new();

    /// <summary>The launch's one object of this type, made on first use: <c>Instance => Launch.Get&lt;X&gt;()</c>.</summary>
    public static T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <inheritdoc cref="Get{T}()"/>
    public static T Get<T>(Func<T> create) where T : class => Find<T>() ?? Provide(create());

    /// <summary>What was last provided under this type, if anything.</summary>
    public static T? Find<T>() where T : class => Current._parts.GetValueOrDefault(typeof(T)) as T;

    /// <summary>A service that the host must have provided.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The launch has no {typeof(T).Name}.");

    /// <summary>Makes this the launch's object of type <typeparamref name="T"/>. A disposable one is disposed with the launch.</summary>
    public static T Provide<T>(T part) where T : class
    {
        Current._parts[typeof(T)] = part;
        return part;
    }

    public static void Forget<T>() where T : class => Current._parts.Remove(typeof(T));

    /// <summary>Ends the launch as the end of a process would: no component hears of it, and nothing more is saved.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        foreach (var part in _parts.Values.OfType<IDisposable>().Distinct().ToList())
        {
            part.Dispose();
        }

        _parts.Clear();
        _current = null;
    }
}
