namespace Hayloft.Game.UI;

/// <summary>
/// Tells of a save that could not be read: what started afresh, where the file is kept, and how to put a copy back. A save
/// that the game may not open is told of too, with what the player must change.
/// </summary>
public sealed class UnreadableSaveWindow : BaseWindow
{
    private readonly Label _text;
    private readonly Label _place = new NoteLabel { Size = new(520, 124) };

    public UnreadableSaveWindow()
    {
        _text = Notice("UnreadableSaveTitle", "pictures/chewed-page", null, _place, new UIButton { Term = "ButtonOk", Clicked = OnClick });
        CloseButton!.Clicked = OnClick;
    }

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.UnreadableSaveWindow;

    /// <summary>Opens the window if there is a kept file that the player has not yet been told of.</summary>
    public static void TellOfKeptSaves()
    {
        if (KeptSaves.Instance.Untold is not null)
        {
            WindowsController.Show<UnreadableSaveWindow>();
        }
    }

    public override void InitWindow()
    {
        if (KeptSaves.Instance.Untold is not { } kept)
        {
            return;
        }

        var (file, folder) = (Path.GetFileName(kept.KeptAs), Path.GetDirectoryName(kept.KeptAs));
        NoticePicture!.Art = Art.Load(kept.IsUnopened ? "pictures/locked-barn" : "pictures/chewed-page");
        if (kept.IsUnopened)
        {
            Title.Term = "UnopenedSaveTitle";
            // While a save of progress is locked, none is written; the settings are written apart from them.
            _text.Term = kept.Name == "settings" ? "UnopenedSaveText" : "UnopenedProgressText";
            _place.SetTerm("UnopenedSavePlace", file, folder);
        }
        else
        {
            Title.Term = "UnreadableSaveTitle";
            _text.Bind(() => Loc.Get("UnreadableSaveText", string.Join(", ", kept.Losses.Select(term => Loc.Get(term)))));
            _place.SetTerm("UnreadableSavePlace", file, folder, kept.Name + ".json");
        }
    }

    /// <summary>Goes on to the next kept file, or closes after the last.</summary>
    public void OnClick()
    {
        KeptSaves.Instance.Told();
        if (KeptSaves.Instance.Untold is null)
        {
            HideWindow();
        }
        else
        {
            InitWindow();
        }
    }
}
