/*
 * Fills a window with one LanguageItem for each entry of Loc.Languages, two to a row. The
 * constructor sizes the frame by their count, and InitWindow adds the buttons once until Reset. A
 * tapped button only has to hide this window, since OnHide opens the settings.
 */
namespace Hayloft.Game.UI;

/// <summary>A flag for each language. However it closes, it leads back to the settings.</summary>
public sealed class ChangeLanguageWindow : BaseWindow
{
    private const int PlaceOfFirstLanguage = 7;
    private const int Columns = 2;

    private readonly Column _buttonsContainer = new() { Spacing = 20 };
    private bool _inited;

    public ChangeLanguageWindow()
    {
        // Rounds up, so that an odd language still gets its row: 9 languages make 5 rows, and
        // their 980 is cut to 940.
        var rows = (Loc.Languages.Count + Columns - 1) / Columns;
        Frame("ButtonLanguage", new(580, Math.Min(940, (rows * 186) + 50)));
        Content.Children.Add(_buttonsContainer);
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.ChangeLanguageWindow;

    public override void InitWindow()
    {
        if (_inited)
        {
            return;
        }

        // The first language moves to index 7, or to the end when there are fewer others.
        var languages = Loc.Languages.Skip(1).ToList();
        languages.Insert(Math.Min(PlaceOfFirstLanguage, languages.Count), Loc.Languages[0]);
        foreach (var pair in languages.Chunk(Columns))
        {
            _buttonsContainer.Children.Add(new Row { Spacing = 20, Children = { pair.Select(language => new LanguageItem(language)) } });
        }

        // Only shrinks: rows that already fit keep scale 1.
        _buttonsContainer.SetScale(Math.Min(1, (Content.Size.Y - 40) / _buttonsContainer.Size.Y));
        _inited = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        WindowsController.Show<SettingsWindow>();
    }

    public override void Reset()
    {
        base.Reset();
        _inited = false;
    }
}
