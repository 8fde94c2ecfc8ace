namespace Hayloft.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Text in a box of <see cref="Node.Size"/>, centred vertically. It wraps, then shrinks, until it fits.</summary>
public class Label : Node
{
    private Func<string>? _source;
    private string _text = "";
    private string? _language;
    private TextLayout? _layout;
    private TextPicture? _picture;

    /// <summary>Setting it shows a text that stays the same in every language.</summary>
    public string Text
    {
        get
        {
            if (_source is not null && _language != Loc.Language)
            {
                _language = Loc.Language;
                Show(_source());
            }

            return _text;
        }

        set
        {
            _source = null;
            Show(value);
        }
    }

    /// <summary>Shows a term, in whatever the language is from now on.</summary>
    public string Term
    {
        set => SetTerm(value);
    }

    /// <summary>The size that the text has when it fits.</summary>
    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 28;

    public Colour Colour
    {
        get;
        set => Restyle(ref field, value);
    } = Colour.White;

    public Colour Outline
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Pixels at the full <see cref="FontSize"/>; it shrinks with the text.</summary>
    public float OutlineWidth
    {
        get;
        set => Restyle(ref field, value);
    }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Off for amounts and timers, which shrink rather than break at their blank.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Where the text lies, in the label's coordinates.</summary>
    public Rect TextBounds => Rect.Around(new((Size.X - Layout.Size.X) * ((int)Align - 1) / 2, 0), Layout.Size);

    private TextLayout Layout
    {
        get
        {
            var text = Text;
            return _layout?.Font == Font.Current ? _layout : _layout = TextLayout.Fit(text, FontSize, Size, Wraps);
        }
    }

    /// <summary>Shows a term with its placeholders filled in, in whatever the language is from now on.</summary>
    public void SetTerm(string term, params object?[] values) => Bind(() => Loc.Get(term, values));

    /// <summary>Shows what a function gives now, and asks it again whenever the language has changed.</summary>
    public void Bind(Func<string> source)
    {
        (_source, _language) = (source, Loc.Language);
        Show(source());
    }

    protected override void OnResized() => _layout = null;

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        if (_picture is null || !ReferenceEquals(_picture.Layout, Layout))
        {
            _picture = new(Layout, TextBounds, Align, Colour, Outline, OutlineWidth * Layout.FontSize / FontSize);
        }

        painter.Draw(_picture);
    }

    private void Show(string text) => Restyle(ref _text, text);

    private void Restyle<T>(ref T style, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(style, value))
        {
            style = value;
            _layout = null;
        }
    }
}
