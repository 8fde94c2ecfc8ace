/*
 * Resumes started routines in start order, once per call, and drops those that have ended.
 */
namespace Hayloft.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void Resume(bool atEndOfFrame)
    {
        // The count is fixed first, so routines started during the pass wait for the next.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].ResumeIfDue(atEndOfFrame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
