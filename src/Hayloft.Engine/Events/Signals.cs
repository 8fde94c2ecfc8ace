using System.Runtime.CompilerServices;

namespace Hayloft.Engine;

/// <summary>
/// Keeps a class's static events in the running launch, each under the name of the property that asks:
/// <c>public static Signal&lt;int&gt; OnLevel => Signals.Of&lt;Player&gt;().Get&lt;Signal&lt;int&gt;&gt;();</c>
/// </summary>
public static class Signals
{
    public static SignalsOf<TOwner> Of<TOwner>() => Launch.Get<SignalsOf<TOwner>>();
}

public sealed class SignalsOf<TOwner>
{
    private readonly Dictionary<string, object> _signals = [];

    /// <summary>An event without arguments.</summary>
    public Signal Get([CallerMemberName] string name = "") => Get<Signal>(name);

    public TSignal Get<TSignal>([CallerMemberName] string name = "") where TSignal : class, new()
    {
        if (!_signals.TryGetValue(name, out var signal))
        {
            _signals[name] = signal = new TSignal();
        }

        return (TSignal)signal;
    }
}
