namespace Hayloft.Workbench;

/// <summary>Something for xdotool to do to the real game's window, so long after its scene began, at a point of the stage.</summary>
internal readonly record struct Cue(TimeSpan At, string Command, Vector2 Point = default)
{
    /// <summary>Stands for the window's id in <see cref="Command"/>.</summary>
    public const string Window = "WINDOW";

    /// <summary>Stands for <see cref="Point"/> in the window's pixels.</summary>
    public const string Where = "WHERE";

    /// <summary>Stands for a size of the window that much larger than the one it opened at.</summary>
    public const string Grown = "GROWN";
}

/// <summary>Notes down what a game without a window is played with, as cues for the real game's window.</summary>
internal sealed class Rehearsal(Driver game)
{
    // A real window takes a moment more than the fake clock to come to what a touch is for, and a window it opens waits a frame
    // or two for its pictures.
    private static readonly TimeSpan BeforeEachPress = TimeSpan.FromSeconds(0.1);

    private List<Cue>? _cues;

    /// <summary>Where a touch closes a window, by the window's name.</summary>
    public Dictionary<string, Vector2> Dismissals { get; } = [];
    private TimeSpan _start;

    /// <summary>The cues of some play, the last of them its end.</summary>
    public List<Cue> Record(Action play)
    {
        (_cues, _start) = ([], game.Machine.Uptime);
        game.Touched += Note;
        try
        {
            play();
        }
        finally
        {
            game.Touched -= Note;
        }

        _cues.Add(new(Now, ""));
        return _cues;
    }

    /// <summary>Resizes the real window to this much larger than it opened at, from the next frame on; the game without one has no size to change.</summary>
    public void Resize(Vector2 grown) => _cues?.Add(new(Now, $"windowsize {Cue.Window} {Cue.Grown}", grown));

    private TimeSpan Now => game.Machine.Uptime - _start;

    private void Note(Touch touch)
    {
        if (touch.Kind == TouchKind.Press)
        {
            _start -= BeforeEachPress;
        }

        var move = $"mousemove --window {Cue.Window} {Cue.Where}";
        _cues!.Add(new(Now, touch.Kind switch
        {
            TouchKind.Press => $"{move} mousedown 1",
            TouchKind.Release => $"{move} mouseup 1",
            TouchKind.WheelUp => $"{move} click 4",
            TouchKind.WheelDown => $"{move} click 5",
            _ => move,
        }, touch.Point));
    }
}
