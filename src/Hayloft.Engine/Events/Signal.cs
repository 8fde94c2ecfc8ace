namespace Hayloft.Engine;

/// <summary>A list of handlers. One that was added twice runs twice; removing takes out the last one equal to it.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    protected THandler? Handlers { get; private set; }

    /// <summary>Whether any handler would run.</summary>
    public bool IsHeard => Handlers is not null;

    public void Add(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}
