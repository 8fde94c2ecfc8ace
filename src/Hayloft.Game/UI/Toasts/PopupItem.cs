namespace Hayloft.Game.UI;

/// <summary>The toast. The last of a burst lingers; each one before it gives way as soon as it has appeared.</summary>
public sealed class PopupItem : Node
{
    private const float LingerSeconds = 3;

    // It keeps off the counters, the buttons and a window's ribbon, and makes way for a lesson's label.
    private const float OverBarn = 272;
    private const float OverSky = 150;
    private const float OverBar = 1226;

    private readonly Sprite _icon = new() { X = -196, Size = new(62) };
    private readonly Label _text = new InkLabel { X = 42, Size = new(356, 58), FontSize = 28 };
    private Tween? _lastSeq;

    public PopupItem()
    {
        // It pops in whole, once its picture, icon and words are rasterised, rather than have its first frame rasterise them.
        (Active, Size, X, AppearsWhole) = (false, new(490, 88), Stage.Centre.X, true);
        this.Collapse();
        Children.Add([new Sprite("ui/toast") { Size = new(508, 108) }, _icon, _text]);
    }

    public static Signal OnHide => Signals.Of<PopupItem>().Get();

    private static bool IsLast => PopupManager.Instance.GetPopupsCount() == 0;

    public void UpdateInfo(PopupEntry entry) => (_icon.Art, _text.Text) = (entry.PopupImage, entry.PopupText);

    public void Show()
    {
        _lastSeq?.Kill(complete: true);
        Active = true;
        _lastSeq = this.PopIn().OnComplete(OnShown);
    }

    public void Hide() => this.FadeAway(delay: IsLast ? LingerSeconds : 0).OnComplete(Leave);

    protected override void OnEnable() => EndOfFrame();

    protected override void EndOfFrame() =>
        Y = WindowsController.IsAnyWindowOpened() ? OverBar : MainUIController.Instance.IsTutorialLabelOverBarn() ? OverSky : OverBarn;

    private void OnShown()
    {
        if (IsLast)
        {
            Hide();
        }
        else
        {
            Leave();
        }
    }

    private void Leave()
    {
        Active = false;
        this.Collapse();
        OnHide.Raise();
    }
}
