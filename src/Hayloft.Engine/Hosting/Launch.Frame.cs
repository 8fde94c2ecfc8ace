namespace Hayloft.Engine;

public sealed partial class Launch
{
    private const float LongestFrame = 1 / 3f;
    private const int MostFixedStepsPerFrame = 4;

    private float _fixedBacklog;

    public bool IsPaused { get; private set; }

    /// <summary>Frames a second while the window has the focus.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    /// <summary>Raised when the game asks to be sent to the background.</summary>
    public Signal BackgroundRequested { get; } = new();

    /// <summary>The part of the design space that the window shows: the stage and whatever lies beside it.</summary>
    public Rect View { get; internal set; } = Stage.Bounds;

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal float DeltaTime { get; private set; }

    internal double Elapsed { get; private set; }

    internal long Frame { get; private set; }

    /// <summary>Runs one frame of logic. Drawing is apart from it: see <see cref="Renderer"/>.</summary>
    public void Step(float seconds)
    {
        Frame++;
        DeltaTime = Math.Min(seconds, LongestFrame);
        Elapsed += DeltaTime;

        Dispatcher.RunPending();
        Get<SceneManager>().Step();
        Lifecycle.StartNewcomers();
        Keyboard.BeginFrame();
        Pointer.Dispatch();

        _fixedBacklog = Math.Min(_fixedBacklog + DeltaTime, MostFixedStepsPerFrame * Time.FixedStep);
        for (; _fixedBacklog >= Time.FixedStep; _fixedBacklog -= Time.FixedStep)
        {
            Lifecycle.Run(Phase.FixedUpdate);
        }

        Lifecycle.Run(Phase.Update);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(DeltaTime);
        Lifecycle.Run(Phase.EndOfFrame);
        Routines.Resume(atEndOfFrame: true);
        MemoryPolicy.FollowFrame();
        Art.TellDamage();
    }

    /// <summary>Tells every enabled behaviour that the application was paused or resumed. Frames go on meanwhile.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            AnnouncePause(paused);
        }
    }

    /// <summary>Announces a pause even during one: the game has gone on meanwhile, and a pause is its last chance to save.</summary>
    public void PauseToQuit() => AnnouncePause(true);

    private void AnnouncePause(bool paused)
    {
        IsPaused = paused;
        Lifecycle.Run(Phase.Pause);
        StoredSettings.Flush();
    }
}
