namespace Hayloft.Game.UI;

/// <summary>The standard button: an icon, a text or both. It squashes when clicked and is grey while disabled.</summary>
public class UIButton : Button
{
    private const float Padding = 14;

    private readonly Sprite _icon = new();
    private Tween? _clickSequence;

    public UIButton()
        : this(new ButtonFace(Palette.Green))
    {
    }

    protected UIButton(ButtonFace face)
    {
        Children.Add([Face = face, _icon, Label]);
        Components.Add(new ButtonSound());
        Size = new(300, 88);
    }

    public ButtonFace Face { get; }

    public Label Label { get; } = new OutlinedLabel { FontSize = 30 };

    public Colour Colour
    {
        get => Face.Colour;
        set => Face.Colour = value;
    }

    /// <inheritdoc cref="Label.Term"/>
    public string Term
    {
        set => (Label.Term, Label.Wraps) = (value, true);
    }

    /// <summary>A price or another text that must stay on one line.</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Wraps) = (value, false);
    }

    /// <summary>Left of the text; alone in the middle of a button that is about square.</summary>
    public Art? Icon
    {
        get => _icon.Art;
        set
        {
            _icon.Art = value;
            OnResized();
        }
    }

    protected override void OnClick()
    {
        base.OnClick();
        _clickSequence?.Kill(complete: true);
        _clickSequence = this.ScaleTo(0.9f, 0.1f).Then().ScaleTo(1, 0.1f);
    }

    protected override void OnInteractableChanged() => Greyscale = !Interactable;

    protected override void OnResized()
    {
        Face.Size = Size;
        var isSquare = Size.X < Size.Y * 1.4f;
        _icon.Size = new(isSquare ? Size.Y * 0.6f : Math.Min(56, Size.Y * 0.54f));
        _icon.Position = new(isSquare ? 0 : Padding + ((_icon.Size.X - Size.X) / 2), Face.CentreY);

        var iconRoom = Icon is null ? 0 : _icon.Size.X + 6;
        Label.Size = new(Math.Max(1, Size.X - (2 * Padding) - iconRoom), Size.Y - 26);
        Label.Position = new(iconRoom / 2, Face.CentreY);
    }
}
