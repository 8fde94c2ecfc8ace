/*
 * Declares the HUD's timers, tips, decorations, map buttons and tutorial aids, and joins them into
 * trees. LayOutOverlays fills the timers, tips and tutorial layer, while LayOutMap fills the Map
 * layer. Joining happens in these methods because a field's initializer cannot refer to another
 * instance field. Much of it starts inactive and is switched on later by the game mode, the
 * progress or a lesson.
 */
namespace Hayloft.Game.UI;

// The timers, tips, ornaments and tutorial aids, and the things that stand on the map.
public sealed partial class MainUIController
{
    private readonly HUDText _rainTimer = new("icons/rain", new(156, 38)) { Name = "RainTimer", Position = new(204, 112) };
    /// <summary>
    /// Stays off until StartLikesTimer turns it on. A change of mode or the end of the count turns
    /// it off again.
    /// </summary>
    private readonly Node _likesTimerObject = new() { Name = "LikesTimer", Position = new(Stage.Centre.X, 140), Active = false };
    private readonly Label _likesTimerText = new InkLabel { X = -38, Size = new(170, 48), FontSize = 32, Wraps = false };

    private readonly Plate _specialOfferTimerObject =
        new() { Y = 28, Size = new(96, 28), Radius = 15, Colour = Palette.Red, OutlineWidth = 3, Active = false };

    private readonly Label _specialOfferTimerText = new() { Size = new(88, 24), FontSize = 18, Wraps = false };

    /// <summary>
    /// The tip takes its edges, not its centre: 130 to 584 makes a card 454 wide, centred on 357.
    /// </summary>
    private readonly ModeTip _upgradeInfoText = new("icons/arrow-up", "UpgradeModeTip", left: 130, right: 584);
    /// <summary>
    /// Wraps the upgrade tip to give it a second switch. The mode sets the tip's own flag and a
    /// lesson sets this one, so the tip is seen when both are on, and neither side has to know what
    /// the other wants.
    /// </summary>
    private readonly Node _tipOutsideLessons = new();
    private readonly ModeTip _likesInfoText = new("icons/heart", "LikesInfo", left: 18, right: 584);
    private readonly ModeTip _collectCropTip = new("icons/sickle", "CollectCropTip", left: 60, right: 660);
    private readonly ModeTip _banjoOldmanTip = new("icons/banjo", "BanjoManTip", left: 60, right: 660);

    private readonly Label _banjoOldmanTime =
        new OutlinedLabel { Size = new(640, 130), FontSize = 96, Colour = Palette.Gold, OutlineWidth = 8 };

    /// <summary>
    /// Switched on by the harvest and off on the return to the normal mode.
    /// </summary>
    private readonly FallingLeaves _collectCropFX = new() { Active = false };

    private readonly DecorContainer _decorContainer = new(
        new HalloweenDecor("decor/halloween-garland") { Position = new(Stage.Centre.X, 104) },
        new HalloweenDecor("decor/halloween-web") { Position = new(54) },
        new NewYearDecor("decor/new-year-garland") { Position = new(Stage.Centre.X, 104) });

    // Mirrored, since the wheel's button is at the right edge.
    private readonly TutorialFinger _fortuneWheelTutorFinger =
        new() { Position = RightSide(0) + new Vector2(-18, 8), Scale = new(0.8f), Active = false };

    /// <summary>
    /// Its Active flag is what IsHandVisible reports, and the fortune wheel's own finger gives way
    /// to it.
    /// </summary>
    private readonly TutorialFinger _tutorFinger = new() { Name = "TutorHand", Active = false };
    private readonly TutorialLabel _tutorLabel = new();

    private readonly ButtonBanjo _banjoOldmanButton = new() { Name = HudButtons.Banjo, Active = false };
    private readonly ButtonCloud _rainButton = new() { Name = HudButtons.Cloud };
    /// <summary>
    /// The holder, not the button inside, does the wobble on and off the map. It begins inactive
    /// and at scale zero, and GetTutorHandTarget aims the hand at its position.
    /// </summary>
    private readonly MapButtonHolder _banjoOldmanTransform = new();
    private readonly MapButtonHolder _rainButtonTransform = new() { Position = new(200, 185) };
    private readonly CollectCropButton _collectCropButton = new() { Name = HudButtons.Harvest };
    private readonly CrossPromoButton _crossPromoButton = new() { Name = HudButtons.CrossPromo, Position = new(520, 175), Active = false };
    /// <summary>
    /// Placed without Standing, since its origin is at his feet already.
    /// </summary>
    private readonly BanjoManEffect _banjoManEffect = new() { Position = new(366, 460) };

    /// <summary>
    /// Grouped so that one flag in OnChangeGameMode can make both buttons deaf to touches.
    /// </summary>
    private readonly Node _socialObjects = new()
    {
        Children =
        {
            new RatingsWindowButton { Name = HudButtons.Rating, Position = new(76, 474) },
            new PhoneButton { Name = HudButtons.Phone, Position = new(196, 470) },
        },
    };

    /// <summary>The layer of the things that stand on the map, which the scene puts into the world.</summary>
    public Node Map { get; } = new() { Name = "MapButtons" };

    /// <summary>The layer of the tutorial's hand and label, which the scene puts in front of the windows.</summary>
    public Node TutorialAids { get; } = new() { Name = "TutorialAids", IgnoresPointer = true };

    /// <summary>
    /// Finds the centre of a thing from the point it stands on, as Y grows downwards. A thing 100
    /// high with its feet at (366, 478) gets the centre (366, 428). Its size must be set before the
    /// call.
    /// </summary>
    private static Vector2 Standing(Node thing, Vector2 feet) => feet - new Vector2(0, thing.Size.Y / 2);

    private void LayOutOverlays()
    {
        _likesTimerObject.Children.Add(
        [
            new Plate { Size = new(340, 64), Radius = 32, Colour = Palette.Cream },
            new Sprite("icons/heart", 72) { X = -156 },
            _likesTimerText,
            new VideoButton
            {
                Name = HudButtons.MoreLikes,
                Text = "+",
                X = 122,
                Size = new(122, 78),
                Label = { FontSize = 44 },
                Clicked = OnLikesAddTimeButton,
            },
        ]);
        _specialOfferTimerObject.Children.Add(_specialOfferTimerText);
        // Being a child of the offer's button, the timer is out of sight whenever the button is
        // inactive.
        _specialOfferButton.Children.Add(_specialOfferTimerObject);
        _banjoOldmanTip.Children.Add(_banjoOldmanTime);
        // The time is a child of the tip but belongs near the top of the screen, so the tip's own
        // Y is taken off: with the tip at 1200 this gives -1030, which lands at 170.
        _banjoOldmanTime.Y = 170 - _banjoOldmanTip.Y;
        // Started once here; later code only switches the finger's Active flag.
        _fortuneWheelTutorFinger.PlayAnimation(TutorialAnimations.FingerClick);
        _tipOutsideLessons.Children.Add(_upgradeInfoText);
        // The label compares its place with the hand's destination at the end of each frame.
        // Without the hand it would take each place for clear and could cover what the lesson
        // points at.
        _tutorLabel.Hand = _tutorFinger;
        TutorialAids.Children.Add([_tutorLabel, _tutorFinger]);
    }

    private void LayOutMap()
    {
        _collectCropButton.Position = Standing(_collectCropButton, new(366, 478));
        // The height comes from the button, because the holder is given no size of its own.
        _banjoOldmanTransform.Position = Standing(_banjoOldmanButton, new(550, 470));
        _banjoOldmanTransform.Children.Add(_banjoOldmanButton);
        _rainButtonTransform.Children.Add(_rainButton);
        Map.Children.Add(
            [_crossPromoButton, _socialObjects, _banjoOldmanTransform, _collectCropButton, _rainButtonTransform, _banjoManEffect]);
    }
}
