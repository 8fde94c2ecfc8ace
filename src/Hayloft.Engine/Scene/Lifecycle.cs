/*
 * Keeps one call list per phase and runs it on request, first giving newly enabled behaviours
 * their Start. Behaviour.FollowNode adds and removes entries as nodes change activity, possibly
 * from inside a hook, so a removal leaves a gap that the next Run of that phase clears. Reflection
 * finds which lists a type belongs in, and the answer is cached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hayloft.Engine;

/// <summary>
/// The values index both Hooks and _listed, so all three must keep the same order and length.
/// </summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    EndOfFrame,
    Pause,
}

/// <summary>Calls the enabled behaviours, in the order they were enabled. Each is listed only for the hooks it overrides.</summary>
internal sealed class Lifecycle
{
    private static readonly (string Name, Action<Behaviour> Call)[] Hooks =
    [
        (nameof(Behaviour.FixedUpdate), static behaviour => behaviour.FixedUpdate()),
        (nameof(Behaviour.Update), static behaviour => behaviour.Update()),
        (nameof(Behaviour.EndOfFrame), static behaviour => behaviour.EndOfFrame()),
        (nameof(Behaviour.OnApplicationPause), static behaviour => behaviour.OnApplicationPause(Launch.Current.IsPaused)),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> OverriddenHooks = new();

    private readonly List<Behaviour?>[] _listed = [[], [], [], []];
    private readonly Queue<Behaviour> _newcomers = new();

    public void Add(Behaviour behaviour)
    {
        // One disabled before its Start is queued again when re-enabled, so it can be in the queue
        // twice.
        if (!behaviour.HasStarted)
        {
            _newcomers.Enqueue(behaviour);
        }

        foreach (var hook in HooksOf(behaviour))
        {
            _listed[hook].Add(behaviour);
        }
    }

    public void Remove(Behaviour behaviour)
    {
        foreach (var hook in HooksOf(behaviour))
        {
            // Only blanked, as the list may be being walked.
            _listed[hook][_listed[hook].IndexOf(behaviour)] = null;
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            if (behaviour is { IsEnabled: true, HasStarted: false })
            {
                // Set before the call, so a Start that throws is not run again.
                behaviour.HasStarted = true;
                EngineConsole.Guard(behaviour, static starting => starting.Start());
            }
        }
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var listed = _listed[(int)phase];
        listed.RemoveAll(static behaviour => behaviour is null);
        // Behaviours added by a hook lie past the count and wait for the next Run.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { } behaviour)
            {
                EngineConsole.Guard(behaviour, Hooks[(int)phase].Call);
            }
        }
    }

    private static int[] HooksOf(Behaviour behaviour) => OverriddenHooks.GetOrAdd(behaviour.GetType(), static type =>
    {
        // The hooks are not public, and overrides inherited from a base class count too:
        // overriding only Update gives [1].
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic);
        return [.. Enumerable.Range(0, Hooks.Length).Where(hook =>
            methods.Any(method => method.Name == Hooks[hook].Name && method.DeclaringType != typeof(Behaviour)))];
    });
}
