/*
 * Splits the building of the scene into a list of small actions, which whoever loads the scene
 * runs one by one. The constructor only lists them; each then leaves its window, the HUD or the
 * farm in a field, and Assemble, the last, joins them into one tree. They must run in order and
 * once each, as Assemble relies on all the fields being filled and a repeated window action would
 * add a second copy.
 */
namespace Hayloft.Game.Scenes;

/// <summary>The scene that is played in, from back to front. It is built a window at a time while the boot bar fills.</summary>
public sealed class MainScene : Node, IBuiltInPieces
{
    private readonly List<BaseWindow> _windows = [];
    /// <summary>
    /// Null until its piece has run, as is _farm; Assemble takes both as present.
    /// </summary>
    private MainUIController? _hud;
    private GameControllerN? _farm;

    /// <summary>
    /// Windows gives factories rather than windows, so making this list constructs none of them,
    /// and each costs its time only when its own piece runs.
    /// </summary>
    public MainScene() => Pieces =
    [
        .. Windows().Select(window => (Action)(() => _windows.Add(window()))),
        () => _hud = new MainUIController(),
        () => _farm = new GameControllerN(),
        NotificationsManager.Prepare,
        () => UserData.Instance.Rehearse(),
        Assemble,
    ];

    public IReadOnlyList<Action> Pieces { get; }

    private void Assemble()
    {
        // Fails on a null HUD or farm if it is run before the pieces that make them.
        var (hud, farm) = (_hud!, _farm!);
        var windows = new WindowsController([.. _windows]);
        var toasts = new PopupManager();
        (farm.Targets.Coin, farm.Targets.Seeds, farm.Targets.Gems) = (hud.GoldIcon, hud.SeedsIcon, hud.GemsIcon);
        // The targets are handed over before the farm joins the tree, so that nothing it does
        // there finds them unset.
        farm.Targets.LikesButton = hud.LikesButton;
        Components.Add(new UIFontChanger());
        // Later children lie in front. The HUD's counters come after the windows and so stay
        // visible above them, and the toasts cover everything. Two parts cross over: the HUD's map
        // belongs to the world, and the farm's overlay to the screen.
        Children.Add(
        [
            new Node
            {
                Name = "World",
                Components = { new GamePhysics2DRaycaster() },
                Children = { farm, hud.Map, new Rainfall(), new BanjoManGlow() },
            },
            new Node
            {
                Name = "Screen",
                Components = { new GameGraphicRaycaster { SortOrder = 1 } },
                Children = { hud, windows, hud.Counters, farm.Overlay, hud.TutorialAids, toasts },
            },
        ]);
    }

    /// <summary>
    /// The only source of the scene's windows: a new window class needs an entry here, or
    /// WindowsController is never given it.
    /// </summary>
    private static Func<BaseWindow>[] Windows() =>
    [
        () => new AdditionalSpecialOfferWindow(),
        () => new AfterADWindow(),
        () => new BanjoEndWindow(),
        () => new BanjoWindow(),
        () => new BuySlotWindow(),
        () => new BuySlotWindowNew(),
        () => new ChangeLanguageWindow(),
        () => new CheatsWindow(),
        () => new CollectCropWindow(),
        () => new CrossPromoThankWindow(),
        () => new CrossPromoWindow(),
        () => new DailyQuestsWindow(),
        () => new DevelopersWindow(),
        () => new FacebookLoginBonusWindow(),
        () => new FinishCollectCropWindow(),
        () => new FortuneWheelWindow(),
        () => new GetPuzzlePartWindow(),
        () => new GiftsWindow(),
        () => new InappPurchaseWindow(),
        () => new InterstitialWindow(),
        () => new LocationsNotOpenedWindow(),
        () => new LocationsUnlockWindow(),
        () => new LoginBonusWindow(),
        () => new MultiplyOnStartWindow(),
        () => new NeedLoginFBWindow(),
        () => new NoAdWindow(),
        () => new NoFocusWindow(),
        () => new NoProgressWindow(),
        () => new NotEnoughWindow(),
        () => new NotificationsWindow(),
        () => new OKLikeLimitWindow(),
        () => new PurchaseForAdWindow(),
        () => new PuzzlesWindow(),
        () => new RateUsThankWindow(),
        () => new RateUsWindow(),
        () => new RatingWindow(),
        () => new SeedInfoWindow(),
        () => new ServerProgressWindow(),
        () => new SettingsWindow(),
        () => new SpecialOfferWindow(),
        () => new TappingWindow(),
        () => new TimeTravelWindow(),
        () => new UnreadableSaveWindow(),
        () => new UnwritableSaveWindow(),
        () => new UpgradesWindow(),
        () => new WaitWindow(),
    ];
}
