namespace Hayloft.Game.Progression;

/// <summary>The wheel itself: a disc of sectors that turns clockwise inside a rim of lights, under a pointer at the top.</summary>
public sealed partial class WheelView : Node
{
    private const int CircleInDegrees = 360;

    /// <summary>Degrees that the disc turns from rest to bring the first sector under the pointer.</summary>
    private const float Offset = 30;

    private readonly float _sectorWidth;
    private int _pegsPassed;

    /// <summary>In the order of the configuration's sectors.</summary>
    public IReadOnlyList<WheelPrize> Prizes { get; }

    private static WheelAnimationSettings Timing => FortuneWheelConfig.Instance.animationSettings;

    /// <summary>Back to the pose in which the window opens.</summary>
    public void Rest()
    {
        Disc.Rotation = 0;
        PlayIdle(pace: 1);
    }

    /// <summary>Turns fast, then ever slower, and stops with the middle of a sector under the pointer.</summary>
    public Tween SpinTo(int index)
    {
        PlayIdle(pace: 3);
        var from = Disc.Rotation % CircleInDegrees;

        // These three count anticlockwise.
        var target = -((Timing.fullRotatesCount * CircleInDegrees) + (_sectorWidth * index) + Offset);
        var current = (CircleInDegrees - from) % CircleInDegrees;
        var turn = target - current;
        EngineConsole.Log($"target rotation = {target}");
        EngineConsole.Log($"current rotation = {current}");
        EngineConsole.Log($"final rotation = {turn}");
        return this.Animate().Value(from, from - turn, Timing.wheelRotationTime, TurnTo, Ease.OutCirc);
    }

    /// <summary>Flashes the lights while the prize swells three times.</summary>
    public Tween PlayWin(int index)
    {
        _rim.Play("Win", loop: true).TimeScale = 1;
        Prizes[index].Glow.Active = true;
        var swell = Prizes[index].Animate();
        for (var i = 0; i < 3; i++)
        {
            swell.ScaleTo(Timing.winItemScale, Timing.winScaleTime).Then().ScaleTo(1, Timing.winScaleTime).Then();
        }

        return swell.OnComplete(() => PlayIdle(pace: 1));
    }

    private void PlayIdle(float pace)
    {
        _rim.Play("Idle", loop: true).TimeScale = pace;
        foreach (var prize in Prizes)
        {
            prize.SetScale(1);
            prize.Glow.Active = false;
        }
    }

    /// <summary>Each peg that passes knocks the pointer aside.</summary>
    private void TurnTo(float degrees)
    {
        Disc.Rotation = degrees;
        var pegs = (int)MathF.Floor(((degrees - Offset) / _sectorWidth) + 0.5f);
        if (pegs != _pegsPassed)
        {
            _pegsPassed = pegs;
            _pointer.KillTweens();
            _pointer.Rotation = -26;
            _pointer.Animate().RotateTo(0, 0.3f, Ease.OutBack);
            SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        }
    }
}
