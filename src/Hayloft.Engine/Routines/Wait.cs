using System.Runtime.CompilerServices;

namespace Hayloft.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until every behaviour has had this frame's turn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; init; }

    internal float Duration { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal IEnumerable<Wait>? Inner { get; init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine and goes on when they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>
    /// Runs other steps, nested ones too, and offers what they throw to a handler. A failure it takes ends all of those
    /// steps, and the routine goes on after them; one it does not take stops the routine, as any failure does.
    /// </summary>
    public static Wait For(IEnumerable<Wait> steps, Func<Exception, bool> takes) => For(Catching(steps, takes, new()));

    private static IEnumerable<Wait> Catching(IEnumerable<Wait> steps, Func<Exception, bool> takes, StrongBox<bool> isTaken)
    {
        using var walk = steps.GetEnumerator();
        while (!isTaken.Value)
        {
            Wait next;
            try
            {
                if (!walk.MoveNext())
                {
                    yield break;
                }

                next = walk.Current;
            }
            catch (Exception exception)
            {
                if (!takes(exception))
                {
                    throw;
                }

                isTaken.Value = true;
                yield break;
            }

            yield return next.Inner is { } inner ? next with { Inner = Catching(inner, takes, isTaken) } : next;
        }
    }
}
