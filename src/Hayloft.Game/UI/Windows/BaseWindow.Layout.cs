namespace Hayloft.Game.UI;

public abstract partial class BaseWindow
{
    private DecorContainer? _decorContainer;
    private Ribbon? _ribbon;

    protected BaseWindow()
    {
        Active = false;
        AppearsWhole = true;
        Position = Stage.Centre;
        Children.Add([Shade, Body]);
        Content = Body;
    }

    /// <summary>The red cross of a framed window. It hides the window unless given something else to do.</summary>
    public CloseButton? CloseButton { get; private set; }

    /// <summary>Darkens the game and takes every touch that misses the window.</summary>
    protected Box Shade { get; } =
        new() { Name = "Shade", Size = Stage.Everywhere, Colour = Palette.Shade, Alpha = ShadeAlpha, Touchable = true };

    /// <summary>All that pops in and out.</summary>
    protected Node Body { get; } = new() { Name = "Body" };

    /// <summary>Where the window's own things go: the middle of the cream sheet once there is a frame.</summary>
    protected Node Content { get; private set; }

    /// <summary>The text on the ribbon of a framed window.</summary>
    protected Label Title => _ribbon?.Title ?? throw new InvalidOperationException($"{Name} has no frame.");

    /// <summary>Gives the window its board, ribbon and cross round a sheet of this size; 640 by 940 is the largest that fits.</summary>
    protected void Frame(string? titleTerm, Vector2 sheet, bool closable = true, TabControl? tabs = null)
    {
        var header = tabs is null ? Panel.Header : Panel.HeaderWithTabs;
        var panel = new Panel(sheet + new Vector2(2 * Panel.Border, header + Panel.Border), header);
        var corner = new Vector2(panel.Size.X, -panel.Size.Y) / 2;
        Body.Y = 40;
        Body.Children.Add([panel, _ribbon = new Ribbon(Math.Min(520, panel.Size.X - 120)) { Y = corner.Y - 6 }]);
        Body.Children.Add(_decorContainer = DecorContainer.ForWindow(panel.Size));
        Content = panel.Sheet;
        if (titleTerm is not null)
        {
            Title.Term = titleTerm;
        }

        if (tabs is not null)
        {
            tabs.Y = -(sheet.Y + Tab.Height) / 2;
            Content.Children.Add(tabs);
        }

        if (closable)
        {
            Body.Children.Add(CloseButton = new CloseButton { Position = corner + new Vector2(-22, 14), Clicked = HideWindow });
        }
    }

    /// <summary>The picture of a window laid out by <see cref="Notice"/>.</summary>
    protected Sprite? NoticePicture { get; private set; }

    /// <summary>The whole layout of a window that only tells something: a picture, a text, and a button or two under them.</summary>
    /// <param name="below">The buttons, and any further line before them.</param>
    protected Label Notice(string titleTerm, string picture, string? textTerm, params Node[] below)
    {
        var text = new InkLabel { Size = new(520, 150) };
        if (textTerm is not null)
        {
            text.Term = textTerm;
        }

        NoticePicture = new Sprite(picture) { Size = new(456, 288) };
        var column = new Column { Spacing = 16, Children = { NoticePicture, text, below } };
        Frame(titleTerm, new(580, column.Size.Y + 60));
        Content.Children.Add(column);
        return text;
    }
}
