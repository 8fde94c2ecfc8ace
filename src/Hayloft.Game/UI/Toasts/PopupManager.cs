namespace Hayloft.Game.UI;

/// <summary>Announces rewards with toasts, one after another, over whatever is open.</summary>
public sealed partial class PopupManager : Node
{
    private readonly Queue<PopupEntry> _popups = new();
    private readonly PopupItem _popupItem = new();
    private bool _isShowingPopup;

    public PopupManager()
    {
        Launch.Provide(this);
        Children.Add(_popupItem);
        OnStartAction.Raise();
    }

    public static PopupManager Instance => Launch.Require<PopupManager>();

    /// <summary>Raised when a scene's manager has been made.</summary>
    public static Signal OnStartAction => Signals.Of<PopupManager>().Get();

    public void ShowPopup(IPopupItem item) => Enqueue(MakeEntry(item));

    /// <summary>Shows the toast now or, when there is no farm yet, as soon as there is one.</summary>
    public static void ShowWhenThere(IPopupItem item)
    {
        if (Launch.Find<PopupManager>() is { } toasts)
        {
            toasts.ShowPopup(item);
        }
        else
        {
            Launch.Get<Untold>().Items.Add(item);
        }
    }

    public void ShowGemsPopup(int amount) => Enqueue(GemsEntry(amount));

    /// <summary>The toasts that are waiting; the one on screen is not among them.</summary>
    public int GetPopupsCount() => _popups.Count;

    protected override void OnEnable() => Listen(PopupItem.OnHide, ShowPopupProcess);

    protected override void Start()
    {
        var untold = Launch.Get<Untold>().Items;
        untold.ForEach(ShowPopup);
        untold.Clear();
    }

    protected override void OnDestroy() => Launch.Forget<PopupManager>();

    private void Enqueue(PopupEntry? entry)
    {
        SoundsController.Instance.PlayWindowSound(WindowSoundType.PopUp);
        if (entry is null)
        {
            return;
        }

        _popups.Enqueue(entry);
        if (!_isShowingPopup)
        {
            ShowPopupProcess();
        }
    }

    private void ShowPopupProcess()
    {
        _isShowingPopup = _popups.Count > 0;
        if (_isShowingPopup)
        {
            _popupItem.UpdateInfo(_popups.Dequeue());
            _popupItem.Show();
        }
    }

    /// <summary>What was to be told while there was no farm to tell it over.</summary>
    private sealed class Untold
    {
        public List<IPopupItem> Items { get; } = [];
    }
}
