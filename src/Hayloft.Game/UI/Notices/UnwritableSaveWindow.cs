namespace Hayloft.Game.UI;

/// <summary>Tells that progress is not being saved, why, and where; or that a purchase was called off for that reason.</summary>
public sealed class UnwritableSaveWindow : BaseWindow
{
    private readonly Label _text;
    private readonly Label _place = new NoteLabel { Size = new(520, 124) };
    private SaveTrouble? _trouble;
    private bool _isForPurchase;

    public UnwritableSaveWindow() =>
        _text = Notice("UnwritableSaveTitle", "pictures/locked-barn", null, _place, new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.UnwritableSaveWindow;

    /// <summary>
    /// Tells of a trouble that the player has not heard of, or that progress is saved again. Over another window, whose
    /// opening is often the save point that failed, its ribbon and cross would lie on that one's: it waits for it to close.
    /// </summary>
    public static void TellOfTrouble()
    {
        var health = SaveHealth.Instance;
        if (health.Untold is { } trouble)
        {
            if (WindowsController.TopWindow is null or UnwritableSaveWindow)
            {
                Tell(trouble, forPurchase: false);
            }
        }
        else if (health.IsRecoveryUntold)
        {
            health.ToldRecovery();
            PopupManager.Instance.ShowPopup(new SavedAgain());
        }
    }

    /// <summary>For a purchase refused because the store could not record it on this disk.</summary>
    public static void TellOfRefusedPurchase()
    {
        if (Launch.Find<WindowsController>() is not null)
        {
            // The store's record may be all that failed, and then that trouble has already ended.
            Tell(SaveHealth.Instance.LastTrouble ?? new(SaveTroubleKind.Other, Helper.GetGameSavesPath()), forPurchase: true);
        }
    }

    public override void InitWindow()
    {
        if (_trouble is not { } trouble)
        {
            return;
        }

        var reason = $"UnwritableSave/{trouble.Kind}";
        var place = trouble.Kind == SaveTroubleKind.InTheWay ? "UnwritableSaveBlocked" : "UnwritableSaveFolder";
        var isForPurchase = _isForPurchase;
        _text.Bind(() => Loc.Get(isForPurchase ? "UnwritablePurchase" : "UnwritableSaveText", Loc.Get(reason)));
        var next = trouble.IsForTheLaunch ? "UnwritableSaveRestart" : "UnwritableSaveTrying";
        _place.Bind(() => isForPurchase ? Loc.Get(place, trouble.Place) : $"{Loc.Get(next)} {Loc.Get(place, trouble.Place)}");
    }

    public override void OnHide()
    {
        base.OnHide();
        _isForPurchase = false;
    }

    // Told before the window opens: its own save point may end the trouble, and then that is told next.
    private static void Tell(SaveTrouble trouble, bool forPurchase)
    {
        SaveHealth.Instance.Told();
        var window = WindowsController.GetWindowWithType<UnwritableSaveWindow>();
        (window._trouble, window._isForPurchase) = (trouble, window._isForPurchase || forPurchase);
        if (WindowsController.IsShown<UnwritableSaveWindow>())
        {
            window.InitWindow();
        }
        else
        {
            WindowsController.Show<UnwritableSaveWindow>();
        }
    }
}
