/*
 * Holds what the monkey does with finger, wheel and keys. An action picks a point with Aim or
 * Anywhere, sends it to the pointer and steps the game so that it is handled. Aim counts its
 * targets in _aimedAt to favour the neglected ones, and PlaySensibly leaves a move to Novice.
 */
namespace Hayloft.Workbench;

public sealed partial class Monkey
{
    private static readonly string[] Typings = ["7", "250000", "-40", "99999999999999999999", "1e9", "ü ", "\b\b\b", "\n"];

    /// <summary>How often each thing was aimed at, by its path.</summary>
    private readonly Dictionary<string, int> _aimedAt = [];

    /// <summary>
    /// Looked up on each use, so it follows whatever game is running now.
    /// </summary>
    private Pointer Finger => _game.Running.Pointer;

    private void Tap(int times)
    {
        // One point serves all the taps, so later ones land there even if the first moved or
        // closed the target.
        var point = Aim();
        for (var i = 0; i < times; i++)
        {
            Click(point);
            Pass(times == 1 ? 0.001 : _dice.Pick(0, 0.001, 0.1));
        }

        _game.Step();
    }

    private void TapTwoAtOnce()
    {
        // No step lies between the clicks, so the game has not advanced when the second arrives.
        Click(Aim());
        Click(Aim());
        _game.Step();
    }

    private void TapAnywhere() => _game.TapAt(Anywhere());

    private void Swipe()
    {
        Finger.Press(_dice.OneIn(2) ? Aim() : Anywhere());
        // One to three strokes, each in four moves to 0.25, 0.5, 0.75 and 1 of the way. The finger
        // stays down between strokes.
        for (var strokes = _dice.Next(1, 4); strokes > 0; strokes--)
        {
            _game.Step();
            var (from, to) = (Finger.Position, Anywhere());
            for (var share = 0.25f; share <= 1; share += 0.25f)
            {
                Finger.Move(Vector2.Lerp(from, to, share));
                _game.Step();
            }
        }

        Lift();
    }

    /// <summary>The world goes on under a resting finger.</summary>
    private void Hold()
    {
        Finger.Press(Aim());
        _game.Step();
        // Three of the five entries are Wait, which makes it the choice in three cases of five.
        _dice.Pick(Wait, Wait, Wait, JumpTime, Pause)();
        Lift();
    }

    private void TurnWheel()
    {
        Finger.Wheel(Anywhere(), Note(_dice.Pick(-100, -8, -3, -1, 1, 3, 100)));
        _game.Step();
    }

    private void PressKeys()
    {
        _game.Running.Keyboard.PressBack();
        _game.Type(_dice.Pick(Typings));
    }

    /// <summary>Chance alone would seldom finish a lesson or a harvest, and never find the cheats.</summary>
    private void PlaySensibly()
    {
        if (_game.FrontCard is null && WindowsController.TopWindow is DevelopersWindow credits)
        {
            Note("the secret taps");
            foreach (var name in Enumerable.Repeat("FirstCredit", 5).Concat(Enumerable.Repeat("SecondCredit", 2)))
            {
                Click(_game.Named(name, credits).WorldPosition);
            }
        }

        new Novice(_game).Move();
    }

    private void Click(Vector2 point)
    {
        Finger.Press(point);
        Finger.Release(point);
    }

    private void Lift()
    {
        Finger.Release(Finger.Position);
        _game.Step();
    }

    /// <summary>
    /// The area reaches 20 beyond the stage on each side, so some touches fall outside it.
    /// </summary>
    private Vector2 Anywhere() => Note(_dice.PointIn(Stage.Bounds.Inflate(20)));

    /// <summary>A point on something that takes a touch now: of two such things, the one that was tried less.</summary>
    private Vector2 Aim()
    {
        // One time in ten, or when there is neither card nor window, front is null and the search
        // is not limited to one of them.
        var front = _dice.OneIn(10) ? null : _game.FrontCard ?? (Node?)WindowsController.TopWindow;
        var targets = _game.All<Node>(front).Where(node => node is IClickHandler or IPressHandler or ITouchHandler).ToArray();
        _dice.Shuffle(targets);
        // After the shuffle, the first two reachable nodes are a random pair, and MinBy takes the
        // one with the lower count. With none in reach it returns null, and the touch goes
        // anywhere.
        if (targets.Where(_game.CanReach).Take(2).MinBy(node => _aimedAt.GetValueOrDefault(PathOf(node))) is not { } target)
        {
            return Anywhere();
        }

        Count(_aimedAt, Note(PathOf(target)));
        return target.WorldPosition;
    }

    /// <summary>
    /// A button's text is part of its path, so buttons of the same name with different texts are
    /// counted apart. An empty text adds nothing.
    /// </summary>
    private static string PathOf(Node node) => $"{node.Nearest<BaseWindow>()?.Name ?? node.Parent?.Name}/{node.Name}"
        + (node is UIButton { Text: [_, ..] text } ? $" \"{text}\"" : "");
}
