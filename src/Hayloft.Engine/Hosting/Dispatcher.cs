using System.Collections.Concurrent;

namespace Hayloft.Engine;

/// <summary>Carries work to the launch's thread, where it runs at the start of the next frame. Any thread may post.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _pending = new();

    public void Post(Action action) => _pending.Enqueue(action);

    internal void RunPending()
    {
        // What these actions post waits for the next frame.
        for (var left = _pending.Count; left > 0 && _pending.TryDequeue(out var action); left--)
        {
            EngineConsole.Guard(action);
        }
    }
}
