namespace Hayloft.Game.UI;

/// <summary>The standard button: an icon, a text or both. It squashes when clicked and is grey while disabled.</summary>
public class UIButton : Button
{
    private const float Padding = 14;
    private const float EndShare = 0.25f;

    private readonly Caption _caption = new(new Sprite(), new OutlinedLabel { FontSize = 30 });
    private Colour _colour;
    private Tween? _clickSequence;

    public UIButton()
        : this(new ButtonFace(Palette.Green))
    {
    }

    protected UIButton(ButtonFace face)
    {
        _colour = face.Colour;
        Children.Add([Face = face, _caption]);
        Components.Add(new ButtonSound());
        Size = new(300, 88);
    }

    public ButtonFace Face { get; }

    public Label Label => _caption.Label;

    public Colour Colour
    {
        get => _colour;
        set
        {
            _colour = value;
            OnInteractableChanged();
        }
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

    /// <summary>Left of the text, or alone in the middle.</summary>
    public Art? Icon
    {
        get => _caption.Icon.Art;
        set => _caption.Icon.Art = value;
    }

    protected override void OnClick()
    {
        base.OnClick();
        _clickSequence?.Kill(complete: true);
        _clickSequence = this.ScaleTo(0.9f, 0.1f).Then().ScaleTo(1, 0.1f);
    }

    protected override void OnInteractableChanged() =>
        (Face.Colour, _caption.Greyscale) = Interactable ? (_colour, false) : (Palette.Stone, true);

    protected override void OnResized()
    {
        Face.Size = Size;
        var isSquare = Size.X < Size.Y * 1.4f;
        _caption.Icon.Size = new(isSquare ? Size.Y * 0.6f : Math.Min(56, Size.Y * 0.54f));
        // The ends are rounded with a share of the height: a long text keeps clear of the curve, on a tall button too.
        var padding = MathF.Max(Padding, Size.Y * EndShare);
        (_caption.Size, _caption.Y) = (new(Math.Max(1, Size.X - (2 * padding)), Size.Y - 26), Face.CentreY);
    }
}
