/*
 * Keeps one window of each class and a list of the open ones in the order they were shown. The
 * constructor provides the controller to the launch and registers the windows; Show and Hide are
 * static and find it again through Current. Both save first, then keep the list in step with the
 * window's OnShow or OnHide, and raise a signal that carries the class.
 */
namespace Hayloft.Game.UI;

/// <summary>The only way that windows open and close. Any number may be open; each change is a save point.</summary>
public sealed partial class WindowsController : Node
{
    /// <summary>
    /// Showing one of these classes skips the request for an interstitial in Show.
    /// </summary>
    private static readonly Type[] InterstitialWindowsExceptions =
    [
        typeof(BanjoWindow), typeof(DailyQuestsWindow), typeof(CollectCropWindow),
        typeof(FinishCollectCropWindow), typeof(InterstitialWindow), typeof(CheatsWindow), typeof(WaitWindow),
        typeof(UnwritableSaveWindow),
    ];

    /// <summary>
    /// Keyed by the exact class, so asking for a base class finds nothing. Register fills this and
    /// _windowsTypes with the same windows.
    /// </summary>
    private readonly Dictionary<Type, BaseWindow> _allWindows = [];
    private readonly Dictionary<ButtonWindow.WindowType, BaseWindow> _windowsTypes = [];
    /// <summary>
    /// The last entry is TopWindow. A class is listed at most once, and only after it was found in
    /// _allWindows, so Hide and TopWindow can index that dictionary without a check.
    /// </summary>
    private readonly List<Type> _allShownWindows = [];

    public WindowsController(IEnumerable<BaseWindow> windows)
    {
        GameLogManager.Instance.Log("WindowsController awake");
        // Provided before the windows register, so code that runs while they are added can already
        // find the controller.
        Launch.Provide(this);
        foreach (var window in windows)
        {
            Register(window);
        }
    }

    public static WindowsController Instance => Launch.Require<WindowsController>();

    public static Signal<Type> OnWindowShow => Signals.Of<WindowsController>().Get<Signal<Type>>();

    public static Signal<Type> OnWindowHide => Signals.Of<WindowsController>().Get<Signal<Type>>();

    /// <summary>The open window that lies in front, if any.</summary>
    public static BaseWindow? TopWindow => Current is { _allShownWindows: [.., var top] } controller ? controller._allWindows[top] : null;

    private static WindowsController? Current => Launch.Find<WindowsController>();

    public static void Show<T>() where T : BaseWindow => Show(typeof(T));

    public static void Hide<T>() where T : BaseWindow => Hide(typeof(T));

    /// <summary>For a window of the running main scene, which has one of every class.</summary>
    public static T GetWindowWithType<T>() where T : BaseWindow =>
        GetWindowWithType(typeof(T)) as T ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    public static void Show(Type type)
    {
        // The save comes before the checks, so it happens even when the request opens nothing.
        SaveDirtyFiles();
        if (Current is not { } controller || !controller._allWindows.TryGetValue(type, out var window))
        {
            EngineConsole.Error("Dont show window " + type.Name);
            return;
        }

        if (!InterstitialWindowsExceptions.Contains(type))
        {
            AdsManager.Instance.TryToShowInterstitial();
        }

        // A repeated request leaves an open window at its place in the list, and neither OnShow
        // nor the signal runs again.
        if (controller._allShownWindows.Contains(type))
        {
            return;
        }

        // Listed before OnShow, so code called from there already sees the window as shown and can
        // hide it.
        controller._allShownWindows.Add(type);
        window.OnShow();
        if (window.GetWindowType() == ButtonWindow.WindowType.CrossPromoWindow)
        {
            ProfileManager.Instance.OnCrossPromoWindowShown();
        }

        GameLogManager.Instance.Log($"WindowsController showing window: {type.Name}");
        OnWindowShow.Raise(type);
    }

    public static void Hide(Type type)
    {
        SaveDirtyFiles();
        // Hiding a window that is not open is an ordinary case and logs no error, unlike showing
        // an unknown one.
        if (Current is not { } controller || !controller._allShownWindows.Contains(type))
        {
            return;
        }

        // During OnHide the window still counts as shown. By the time of the signal it is off the
        // list, so listeners see the new state.
        controller._allWindows[type].OnHide();
        controller._allShownWindows.Remove(type);
        if (type == typeof(WaitWindow))
        {
            // Also when its timer closed it: requests that outlived the window must not hold the next one open.
            controller._waitCounter = 0;
        }

        OnWindowHide.Raise(type);
        GameLogManager.Instance.Log($"WindowsController hiding window: {type.Name}");
        // Checked after the signal, so a window that a listener opens during Raise keeps the
        // tutorial waiting. With two windows open, hiding one leaves a count of 1 and does not set
        // the flag.
        if (!IsAnyWindowOpened())
        {
            Launch.Find<GameControllerN>()?.TryStartTutorial = true;
        }
    }

    public static BaseWindow? GetWindowWithType(Type type)
    {
        var window = Current?._allWindows.GetValueOrDefault(type);
        if (window is null)
        {
            EngineConsole.Error("Dont get window " + type.Name);
        }

        return window;
    }

    /// <summary>
    /// Gives null without logging, unlike the lookup by class; IsWindowOpened reads that null as
    /// false.
    /// </summary>
    public static BaseWindow? GetWindowWithType(ButtonWindow.WindowType type) => Current?._windowsTypes.GetValueOrDefault(type);

    /// <summary>Whether the window is on screen: not yet while it appears, and still while it disappears.</summary>
    public static bool IsWindowOpened(ButtonWindow.WindowType type) => GetWindowWithType(type)?.IsVisible ?? false;

    /// <summary>Whether the window has been shown and not hidden since, whatever its animation is doing.</summary>
    public static bool IsShown<T>() where T : BaseWindow => Current?._allShownWindows.Contains(typeof(T)) ?? false;

    public static bool IsAnyWindowOpened() => GetOpenedWindowsCount() > 0;

    public static int GetOpenedWindowsCount() => Current?._allShownWindows.Count ?? 0;

    protected override void OnDestroy() => Launch.Forget<WindowsController>();

    private static void SaveDirtyFiles() => UserData.Instance.DumpData(false);

    private void Register(BaseWindow window)
    {
        Children.Add(window);
        if (window.IsAnimationEnabled())
        {
            window.Reset();
        }

        // The first window of a class is the one kept. Two classes must not return the same
        // WindowType, because Add throws on a key it already has.
        if (_allWindows.TryAdd(window.GetType(), window))
        {
            _windowsTypes.Add(window.GetWindowType(), window);
        }
        else
        {
            EngineConsole.Error("Double window " + window.GetType().Name);
        }
    }
}
