namespace Hayloft.Engine;

/// <summary>
/// A timeline of changes, written as one chain and playing from the moment it is made. Steps start together until
/// <see cref="Then"/>: <c>panel.ScaleTo(1.1f, 0.2f).FadeTo(1, 0.2f).Then().ScaleTo(1, 0.05f)</c>.
/// It goes on while its node is inactive, and ends when the node is destroyed.
/// </summary>
public sealed partial class Tween
{
    private readonly List<Step> _steps = [];
    private Node _subject;
    private Action? _completed;
    private float _cursor;
    private float _time;
    private bool _loops;

    internal Tween(Node target)
    {
        Target = _subject = target;
        Launch.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    public float Duration { get; private set; }

    internal Node Target { get; }

    internal object? Id { get; private set; }

    public static bool IsAnyPlaying(object id) => Launch.Current.Tweens.Playing(tween => id.Equals(tween.Id)).Count > 0;

    public static void KillAll(object id, bool complete = false) =>
        Launch.Current.Tweens.Playing(tween => id.Equals(tween.Id)).ForEach(tween => tween.Kill(complete));

    /// <summary>The steps that follow start when all before them have ended, and after a pause if one is given.</summary>
    public Tween Then(float pause = 0) => At(Duration + pause);

    /// <summary>The steps that follow start this many seconds into the timeline.</summary>
    public Tween At(float seconds)
    {
        _cursor = seconds;
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    /// <summary>The steps that follow change another node.</summary>
    public Tween On(Node node)
    {
        _subject = node;
        return this;
    }

    /// <summary>Tags the tween for <see cref="IsAnyPlaying"/> and <see cref="KillAll"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Starts over at the end, until killed or until its node is deactivated.</summary>
    public Tween Loop()
    {
        _loops = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, jumps to the end and runs what was still to be called.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (complete)
        {
            _loops = false;
            Advance(float.PositiveInfinity);
        }

        IsPlaying = false;
    }

    internal void Advance(float seconds)
    {
        IsPlaying &= !Target.IsDestroyed && (!_loops || Target.IsActiveInScene);
        _time += seconds;
        for (var i = 0; i < _steps.Count && IsPlaying; i++)
        {
            _steps[i].Seek(_time);
        }

        if (!IsPlaying || _time < Duration)
        {
            return;
        }

        if (_loops && Duration > 0)
        {
            _time %= Duration;
            _steps.ForEach(static step => step.Rewind());
            return;
        }

        IsPlaying = false;
        EngineConsole.Guard(_completed);
    }

    private Tween Add(float duration, Ease ease, Func<Action<float>> begin)
    {
        // In order of their start, so that a long frame ends a step before the next one reads its start value.
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= _cursor) + 1, new Step(_cursor, duration, ease, begin));
        Duration = Math.Max(Duration, _cursor + duration);
        return this;
    }

    private sealed class Step(float start, float duration, Ease ease, Func<Action<float>> begin)
    {
        private Action<float>? _apply;
        private bool _isDone;

        public float Start => start;

        public void Seek(float time)
        {
            if (_isDone || time < start)
            {
                return;
            }

            _isDone = time >= start + duration;
            _apply ??= begin();
            EngineConsole.Guard(ease.Apply(_isDone ? 1 : (time - start) / duration), _apply);
        }

        public void Rewind() => _isDone = false;
    }
}
