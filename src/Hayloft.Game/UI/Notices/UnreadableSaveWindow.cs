namespace Hayloft.Game.UI;

/// <summary>Tells of a save that could not be read: what it cost, where the file is kept, and where to read what to do.</summary>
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

        _text.Bind(() => Loc.Get("UnreadableSaveText", Loc.Get(LossOf(kept.Name))));
        _place.SetTerm("UnreadableSavePlace", Path.GetFileName(kept.KeptAs), Path.GetDirectoryName(kept.KeptAs));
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

    private static string LossOf(string save) => save switch
    {
        StoredSettingsKeys.ProfileSavePath => "UnreadableSave/Profile",
        StoredSettingsKeys.SlotsSavePath => "UnreadableSave/Slots",
        StoredSettingsKeys.PuzzlesSavePath => "UnreadableSave/Puzzles",
        StoredSettingsKeys.UpgradesSavePath => "UnreadableSave/Upgrades",
        StoredSettingsKeys.DailyQuestsSavePath => "UnreadableSave/DailyQuests",
        StoredSettingsKeys.LoginBonusSavePath => "UnreadableSave/LoginBonus",
        StoredSettingsKeys.SocialSavePath => "UnreadableSave/Social",
        _ => "UnreadableSave/Other",
    };
}
