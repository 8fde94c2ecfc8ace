/*
 * Creates the HUD's buttons, counters and badges and puts them in the node tree. Buttons that open
 * a window are built in field initialisers; those that call a method of this controller have to
 * wait for the constructor, where the instance is available. The constructor then fills the
 * counters, pins the badges, groups widgets under _mainUI, lays out the overlays and the map, and
 * finally resets the buttons. The counters hang under a separate node, Counters, so that they can
 * have a layer of their own.
 */
using WindowType = Hayloft.Game.UI.ButtonWindow.WindowType;

namespace Hayloft.Game.UI;

public sealed partial class MainUIController
{
    private const string ColdWeatherSprite = "icons/snowflake";
    private const string HotWeatherSprite = "icons/sun";
    private const string SpaceSprite = "icons/rocket";
    private const string EarthSprite = "icons/earth";
    private const float BarSize = 116;
    /// <summary>
    /// Shared by the row of main buttons and, with 6 added, the settings button.
    /// </summary>
    private const float BarY = 1198;
    /// <summary>
    /// The step between rows in LeftSide has to stay larger than this size, or the side buttons
    /// overlap.
    /// </summary>
    private const float SideSize = 82;

    /// <summary>
    /// Each counter starts 38 after the end of the one before: 38 + 188 + 38 = 264 and 264 + 208 +
    /// 38 = 510. A new width therefore moves the counters to its right.
    /// </summary>
    private readonly Counter _goldObject = new("icons/coin", left: 38, width: 188) { Name = "Gold" };
    private readonly Counter _seedsObject = new("icons/seed", left: 264, width: 208, hasButton: true) { Name = "Seeds", Active = false };
    private readonly Counter _gemsObject = new("icons/gem", left: 510, width: 198, hasButton: true) { Name = "Gems", Active = false };
    private readonly HUDButton _seedsPlusButton = new("icons/plus", 58, Palette.Green, WindowType.SeedInfo) { Name = HudButtons.SeedsPlus };
    private readonly HUDButton _gemsPlusButton;

    private readonly HUDButton _upgradeBtn;

    private readonly HUDButton _upgradeMarketButton =
        new("icons/shovel", BarSize, Palette.Gold, WindowType.Upgrades) { Name = HudButtons.Market };

    private readonly HUDButton _puzzlesButton =
        new("icons/puzzle", BarSize, Palette.Cream, WindowType.Puzzles) { Name = HudButtons.Puzzles };

    private readonly HUDButton _likesButton;
    private readonly HUDButton _socialBtn;
    private readonly HUDButton _closeUpgradeLikeModeButton;
    private readonly HUDButton _settingsButton = SettingsButton();

    private readonly HUDButton _dailyQuestsButton =
        new("icons/quests", SideSize, Palette.Cream, WindowType.DailyQuests) { Name = HudButtons.Quests, Position = LeftSide(0) };

    private readonly HUDButton _loginBonusBtn =
        new("icons/calendar", SideSize, Palette.Cream, WindowType.LoginBonusWindow) { Name = HudButtons.Calendar, Position = LeftSide(1) };

    private readonly HUDButton _specialOfferButton = new SpecialOfferButton { Name = HudButtons.Offer, Position = LeftSide(2) };

    private readonly HUDButton _fortuneWheelButton =
        new("icons/wheel", SideSize, Palette.Cream, WindowType.FortuneWheelWindow) { Name = HudButtons.Wheel, Position = RightSide(0) };

    private readonly HUDButton _spaceLocationButton;
    private readonly HUDButton _earthLocationButton;
    /// <summary>
    /// Starts inactive, so the season button inside stays hidden until this group is activated,
    /// whatever its own state.
    /// </summary>
    private readonly Node _changeLocationBtnObject = new() { Active = false };
    private readonly Node _mainUI = new() { Name = "MainUI" };

    private readonly HUDBadge _upgradesNotify = new();
    private readonly HUDBadge _puzzlesNotify = new();
    private readonly HUDBadge _dailyQuestsNotify = new();
    private readonly HUDBadge _loginBonusNotify = new();

    public MainUIController()
    {
        // The controller is registered while the buttons assigned below are still null; the fields
        // with initialisers are already set.
        Launch.Provide(this);
        _gemsPlusButton = new("icons/plus", 58, Palette.Green, OnGemsPlusButton) { Name = HudButtons.GemsPlus };
        _upgradeBtn = new("icons/rake", BarSize, Palette.Gold, OnUpgradeMode) { Name = HudButtons.UpgradeMode };
        _likesButton = new("icons/heart", BarSize, Palette.Cream, OnLikeMode) { Name = HudButtons.LikeMode };
        _socialBtn = new("icons/gift", BarSize, Palette.Cream, OnSocialButton) { Name = HudButtons.Social };
        _closeUpgradeLikeModeButton =
            new("icons/close", 104, Palette.Red, OnCloseLikeUpgradeModeClick) { Name = HudButtons.CloseMode, Position = new(650, 1202) };
        _spaceLocationButton =
            new(SpaceSprite, SideSize, Palette.Sky, () => OnChangeLocationButton(true)) { Name = HudButtons.Space };
        _earthLocationButton =
            new(ColdWeatherSprite, SideSize, Palette.Sky, () => OnChangeLocationButton(false)) { Name = HudButtons.Season };
        (_spaceLocationButton.Position, _earthLocationButton.Position) = (RightSide(1), RightSide(2));

        // These two buttons live under Counters and not under this node, so the closing loop has
        // to search both trees.
        _seedsObject.ButtonHolder.Children.Add(_seedsPlusButton);
        _gemsObject.ButtonHolder.Children.Add(_gemsPlusButton);
        Counters.Children.Add([_goldObject, _seedsObject, _gemsObject]);

        _upgradesNotify.PinTo(_upgradeMarketButton);
        _puzzlesNotify.PinTo(_puzzlesButton);
        _dailyQuestsNotify.PinTo(_dailyQuestsButton);
        _loginBonusNotify.PinTo(_loginBonusBtn);

        // In space this group is put away, so the button that leads back stays out of it.
        _changeLocationBtnObject.Children.Add(_earthLocationButton);
        _mainUI.Children.Add(
        [
            _tipOutsideLessons, _likesInfoText, _settingsButton, _closeUpgradeLikeModeButton,
            new Row
            {
                Position = new(Stage.Centre.X, BarY),
                Spacing = 20,
                Children = { _upgradeBtn, _upgradeMarketButton, _puzzlesButton, _likesButton, _socialBtn },
            },
            _specialOfferButton, _loginBonusBtn, _dailyQuestsButton,
            _fortuneWheelButton, _spaceLocationButton, _changeLocationBtnObject,
            _rainTimer, _likesTimerObject, _fortuneWheelTutorFinger,
        ]);
        Children.Add([_collectCropFX, new WoodenBar(), _decorContainer, _mainUI, _collectCropTip, _banjoOldmanTip]);
        // Both layout calls run before the loop, so that a HUDButton they attach is found and
        // reset too.
        LayOutOverlays();
        LayOutMap();
        foreach (var button in FindAll<HUDButton>().Concat(Counters.FindAll<HUDButton>()))
        {
            button.ResetToHide();
        }
    }

    /// <summary>The layer of the counters, which the scene puts in front of the windows.</summary>
    public Node Counters { get; } = new() { Name = "Counters" };

    /// <summary>
    /// Rows step by 94, which leaves 12 between buttons of 82: y is 142, 236 and 330 for rows 0 to
    /// 2.
    /// </summary>
    private static Vector2 LeftSide(int row) => new(54, 142 + (94 * row));

    /// <summary>
    /// Mirrors the left column, so a row has the same height on both sides.
    /// </summary>
    private static Vector2 RightSide(int row) => LeftSide(row) with { X = Stage.Width - 54 };

    /// <summary>
    /// Static, because a field initialiser calls it.
    /// </summary>
    private static HUDButton SettingsButton()
    {
        var button = new HUDButton("icons/settings", 92, Palette.Cream, WindowType.Settings) { Name = HudButtons.Settings };
        button.Position = new(70, BarY + 6);
        foreach (var node in button.FindAll<Node>())
        {
            // The loop tags the nodes that exist now; one added to the button later has to be
            // given the tag separately.
            node.Tag = TutorialStepBase.AlwaysOpenTag;
        }

        return button;
    }
}
