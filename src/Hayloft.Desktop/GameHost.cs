/*
 * Owns the window, the launch, the sound and the signal handlers of one game, and drives them in a
 * single loop. The constructor wires the platform's services and starts the game; Run then repeats
 * events, step, drawing and rest until _isQuitting is set; Dispose takes it all down. Window
 * events and termination signals both end the loop through that flag, so either way the game is
 * paused before the exit code is given.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hayloft.Game.Core;
using Hayloft.Game.Monetisation;
using Hayloft.Game.UI;
using Hayloft.Sandbox;
using SDL;
using static SDL.SDL3;

namespace Hayloft.Desktop;

/// <summary>Runs one launch in a window until it is closed.</summary>
internal sealed unsafe partial class GameHost : IDisposable
{
    /// <summary>
    /// Frames per second: 15 leaves about 67 ms to a frame and 4 leaves 250 ms, which is also
    /// roughly how long a signal may wait to be noticed.
    /// </summary>
    private const int UnfocusedFrameRate = 15;
    private const int MinimisedFrameRate = 4;

    private readonly GameWindow _window;
    private readonly Launch _launch;
    private readonly PosixSignalRegistration[] _signals;
    private readonly PeakMemory _peakMemory = new();
    private readonly FrameTimes _frames = new();
    /// <summary>
    /// Null while the window is minimised and until the first frame; FollowMinimising opens and
    /// closes it.
    /// </summary>
    private AudioOutput? _audio;
    /// <summary>
    /// Volatile because signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool _isQuitting;
    private string _shownScene = "";

    public GameHost(Options options)
    {
        // Registered first, so that a signal during the start does not kill the process: Run then
        // skips its loop and goes straight to the pause.
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        // The full path pins a relative folder to the directory the game was started in. The
        // launch must exist before the services below, as DBusNotifications takes the current
        // launch's dispatcher when it is made.
        _launch = new(new(Path.GetFullPath(options.DataFolder), new DesktopDevice(), new Random()) { SavesInBackground = true });
        ShippedFiles.Begin();
        SceneManager.Instance.KeepAcrossScenes(new ArtPreloader());
        _window = GameWindow.Open(options);
        EngineConsole.MessageLogged.Add(PrintFailure);
        _launch.BackgroundRequested.Add(() => SDL_MinimizeWindow(_window.Handle));
        Launch.Provide<IUrlOpener>(new SystemUrlOpener());
        Launch.Provide<IInstalledApps>(new DesktopEntries());
        Launch.Provide<INotificationDisplay>(new DBusNotifications());
        SandboxServices.Install();
        // Without a choice on the command line the edition is left alone. A choice has to be set
        // before the game starts.
        if (options.Edition is { } edition)
        {
            HayloftGame.SetEdition(edition);
        }

        HayloftGame.Start();
    }

    /// <summary>
    /// Minimised is asked first, since a minimised game is paused as well and would otherwise run
    /// at the higher of the two low rates.
    /// </summary>
    private int FrameRate => _window.IsMinimised ? MinimisedFrameRate : _launch.IsPaused ? UnfocusedFrameRate : _launch.TargetFrameRate;

    /// <summary>Gives the exit code: 1 when the game's own files stopped it at its boot screen, which told the player.</summary>
    public int Run()
    {
        var previous = Stopwatch.GetTimestamp();
        while (!_isQuitting)
        {
            var start = Stopwatch.GetTimestamp();
            _frames.Begin();
            HandleEvents();
            _frames.Lap(FramePart.Events);
            // The step covers the time from the last frame's start to this one's, its drawing and
            // rest included, so game time keeps up with real time at any frame rate. The first
            // step is close to zero.
            _launch.Step((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            _peakMemory.Follow();
            FollowRequests();
            FollowMinimising();
            _frames.Lap(FramePart.Step);
            // A minimised game still steps, but nothing is drawn or presented.
            if (!_window.IsMinimised)
            {
                var changed = _window.Render();
                _frames.Lap(FramePart.Draw);
                _window.Present(changed);
                if (!_window.ShowsLastScene)
                {
                    NoteScene();
                }
            }

            if (!_window.IsShown)
            {
                // Only now that the boot screen is drawn, so that the window never shows black.
                _window.Show(Art.Load("ui/app-icon").EncodePng(128));
            }

            _frames.Lap(FramePart.Present);
            _frames.End(SceneManager.Instance.ActiveScene, WindowsController.TopWindow?.Name);
            // Sleeps only for what the frame left over: at 15 frames a second, 10 ms of work
            // leaves about 57 ms. A frame that overran gets no rest, and the debt is not carried
            // on.
            var rest = TimeSpan.FromSeconds(1.0 / FrameRate) - Stopwatch.GetElapsedTime(start);
            if (rest > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
        }

        EngineConsole.Log("Application paused to quit");
        _launch.PauseToQuit();
        if (_peakMemory.Report is { } report)
        {
            EngineConsole.Log(report);
        }

        EngineConsole.Log(_frames.Report);
        return DownloadController.DamagedFile is null ? 0 : 1;
    }

    /// <summary>
    /// The sound goes before the launch whose mixer it was given, and SDL closes only after the
    /// window. The signal handlers go last, so that a signal during the teardown cannot cut it
    /// short.
    /// </summary>
    public void Dispose()
    {
        _audio?.Dispose();
        _window.Dispose();
        _launch.Dispose();
        _peakMemory.Dispose();
        SDL_Quit();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private static void PrintFailure(string message, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
        {
            // Trimming drops the line break left over when there is no stack trace.
            Console.Error.WriteLine($"{message}\n{stackTrace}".TrimEnd());
        }
    }

    // A game that is put away falls silent: an open audio device would be most of what it costs.
    private void FollowMinimising()
    {
        if (_window.IsMinimised)
        {
            _audio?.Dispose();
            _audio = null;
        }
        else
        {
            // Runs every frame but opens a device only when there is none, so it serves both the
            // first frame and the return from minimising.
            _audio ??= new(_launch.Mixer);
        }
    }

    private void NoteScene()
    {
        // Run asks this frame after frame; comparing with the last scene noted gives one log line
        // per change.
        if (_shownScene != SceneManager.Instance.ActiveScene)
        {
            _shownScene = SceneManager.Instance.ActiveScene;
            EngineConsole.Log($"Showing {_shownScene}. Drawing with {_window.DrawingPath}, in {Font.Current.Face}");
        }
    }

    private void SetPaused(bool paused)
    {
        // Repeated requests stop here, so the log and the launch see only real changes.
        if (_launch.IsPaused != paused)
        {
            EngineConsole.Log(paused ? "Application paused" : "Application resumed");
            _launch.SetPaused(paused);
        }
    }

    // The runtime's own handling would end the process without a save.
    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => _isQuitting = context.Cancel = true);

    private void FollowRequests()
    {
        // A focused text field asks for text input. SDL's own state is compared, so it is started
        // or stopped only on a change.
        var wantsText = _launch.Keyboard.Focus is not null;
        if (wantsText != SDL_TextInputActive(_window.Handle))
        {
            _ = wantsText ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }

        // A paused game lets the screen sleep, even if it asked to keep it awake.
        _ = _launch.KeepScreenAwake && !_launch.IsPaused ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
