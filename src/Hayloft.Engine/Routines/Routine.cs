/*
 * Runs nested iterators as one routine, the innermost on top of the stack. ResumeIfDue lets it on
 * only in the pass of the frame that its wait belongs to, and RunToNextWait then advances to the
 * next wait and records when that ends.
 */
namespace Hayloft.Engine;

/// <summary>Work that waits across frames. See <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private Wait _wait;
    private double _dueTime;
    private long _waitFrame;

    internal Routine(IEnumerable<Wait> steps) => _stack.Push(steps.GetEnumerator());

    public bool IsRunning => _stack.Count > 0;

    public void Stop() => _stack.Clear();

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || _wait.IsEndOfFrame != atEndOfFrame)
        {
            return;
        }

        // A wait of no duration still lasts until the next frame; one of 0.5 begun at Elapsed 10
        // ends in the first frame at 10.5 or later.
        if (atEndOfFrame || (Time.Frame > _waitFrame && Time.Elapsed >= _dueTime))
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait in place, to be asked again.
            if (_wait.Condition?.Invoke() != false)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            EngineConsole.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (_stack.TryPeek(out var steps))
        {
            // A step may call Stop and empty the stack, hence TryPop here and the IsRunning check
            // below.
            if (!steps.MoveNext())
            {
                _stack.TryPop(out _);
            }
            else if (steps.Current.Inner is { } inner && IsRunning)
            {
                _stack.Push(inner.GetEnumerator());
            }
            else
            {
                _wait = steps.Current;
                _waitFrame = Time.Frame;
                _dueTime = Time.Elapsed + _wait.Duration;
                return;
            }
        }
    }
}
