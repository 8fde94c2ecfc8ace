namespace Hayloft.Game.UI;

/// <summary>The toast. The last of a burst lingers; each one before it gives way as soon as it has appeared.</summary>
public sealed class PopupItem : Node
{
    private const float LingerSeconds = 3;

    private readonly Sprite _icon = new() { X = -196, Size = new(66) };
    private readonly Label _text = new OutlinedLabel { X = 40, Size = new(376, 68), FontSize = 28 };
    private Tween? _lastSeq;

    public PopupItem()
    {
        (Active, Size) = (false, new(490, 84));
        this.Collapse();
        Children.Add(
        [
            new Box { Size = Size, Y = 6, Radius = 42, Colour = Palette.Shade.WithAlpha(0.3f) },
            new Plate { Size = Size, Radius = 42, Colour = Palette.Water },
            new Box { Size = new(380, 22), Position = new(26, -22), Radius = 11, Colour = Colour.White.WithAlpha(0.3f) },
            new Plate { Size = new(100), X = _icon.X, Radius = 50, Colour = Palette.Cream },
            _icon,
            _text,
        ]);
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
