/*
 * Builds the cheat window's widgets and wires each button to its handler. Widgets that the
 * window's other methods read or change are fields; the rest are made inside the constructor. The
 * small factory methods fix the sizes so that the rows line up. The constructor assembles the
 * column first and then sizes the frame from it.
 */
namespace Hayloft.Game.UI;

public sealed partial class CheatsWindow
{
    /// <summary>
    /// Takes up to 60 characters, since the amount is read as a BigInteger and may pass the range
    /// of int.
    /// </summary>
    private readonly InputField _goldInput = new(new(250, 64)) { Name = "GoldInput", Text = "1000000", MaxLength = 60 };
    private readonly InputField _gemsInput = new(new(250, 64)) { Name = "GemsInput", Text = "100" };
    private readonly Toggle _adsSwitch = new() { Name = "AdsSwitch" };
    private readonly Toggle _debugShowSwitch = new() { Name = "DebugSwitch" };
    private readonly Toggle _timeProtectSwitch = new() { Name = "TimeSwitch" };
    /// <summary>
    /// A field initialiser cannot use instance methods, so the handlers of this button and the next
    /// must stay static.
    /// </summary>
    private readonly UIButton _btnUnlockContent = Cheat("Cheats/UnlockAll", Palette.Gold, OnUnlockAllContent);
    private readonly UIButton _btnSkipTutor = Cheat("Cheats/SkipTutorial", Palette.Gold, SkipTutorial);
    /// <summary>
    /// Starts transparent; LogCheat fades it in with each message.
    /// </summary>
    private readonly Label _status = new() { Name = "Status", Size = new(560, 40), FontSize = 24, Align = TextAlign.Left, Alpha = 0 };

    public CheatsWindow()
    {
        var column = new Column
        {
            Spacing = 12,
            Children =
            {
                Line(new Sprite("icons/coin", 56), _goldInput, Add("Cheats/AddGold", OnAddGoldButton)),
                Line(new Sprite("icons/gem", 56), _gemsInput, Add("Cheats/AddGems", OnAddGemsButton)),
                Line(
                    Captioned("Cheats/Ads", _adsSwitch),
                    Captioned("Cheats/DebugInfo", _debugShowSwitch),
                    Captioned("Cheats/TimeProtection", _timeProtectSwitch)),
                Line(
                    Cheat("Cheats/AddFortune", Palette.Green, OnAdd1ddGoldButton),
                    Cheat("Cheats/UnlockLocations", Palette.Green, OnUnlockLocations)),
                Line(
                    Cheat("Cheats/EnableAds", Palette.Green, EnableAds),
                    Cheat("Cheats/RemoveAds", Palette.Green, RemoveAds)),
                Line(
                    Cheat("Cheats/PurchaseEvent", Palette.Water, OnSendInappEventButton),
                    Cheat("Cheats/LikeEvent", Palette.Water, OnSendLikeEventButton)),
                Line(
                    Cheat("Cheats/GiftEvent", Palette.Water, OnSendGiftEventButton),
                    Cheat("Cheats/DeleteRatings", Palette.Water, OnDeleteAllRating)),
                Line(_btnUnlockContent, Cheat("Cheats/FirstHarvest", Palette.Gold, CheatCompleteFirstCrop)),
                Line(_btnSkipTutor, Cheat("Cheats/Reset", Palette.Red, OnResetButton)),
                new Plate { Size = new(596, 54), Radius = 14, Colour = Palette.DarkWood, Children = { _status } },
            },
        };
        // The height depends on the finished column, so this must follow its construction. The
        // rows are 596 wide, for example two buttons of 292 and a gap of 12, which leaves 44 of
        // the 640 for the sides.
        Frame("Cheats/Title", new(640, column.Size.Y + 52));
        Content.Children.Add(column);
    }

    private static Row Line(params Node[] widgets) => new() { Spacing = 12, Children = { widgets } };

    private static UIButton Cheat(string term, Colour colour, Action clicked) =>
        new() { Term = term, Size = new(292, 76), Colour = colour, Clicked = clicked, Label = { FontSize = 24 } };

    private static UIButton Add(string term, Action clicked)
    {
        var button = Cheat(term, Palette.Green, clicked);
        // Narrower, so that 56 for the icon, 250 for the input, 266 here and two gaps of 12 also
        // make 596.
        button.Size = new(266, 76);
        return button;
    }

    private static Column Captioned(string term, Toggle toggle) =>
        new() { Children = { new NoteLabel { Term = term, Size = new(190, 44) }, toggle } };
}
