/*
 * Assembles the farm scene: the three locations, the seasonal decorations over them, and the
 * effects kept apart in Overlay. The constructor registers the controller, hands over the slots of
 * each location in order, and then builds the two node trees. The position of a location in the
 * array is its number throughout, which CurrentLocation relies on.
 */
namespace Hayloft.Game.Farm;

public sealed partial class GameControllerN
{
    /// <summary>
    /// Only summer starts active, to match CurrentLocation, which starts at 0. ShowLocation later
    /// keeps one active at a time.
    /// </summary>
    private readonly FarmLocation[] _locations =
        [new(FarmLocation.Summer), new(FarmLocation.Winter) { Active = false }, new(FarmLocation.Space) { Active = false }];

    private readonly List<FarmSlotsContainer> _slots = [];
    private readonly TrailController _trailController = new();
    private readonly FXObjectPool _objectPool = new();
    private readonly LikeFX _likeFX = new();
    private readonly CollectCropSplash _cropSplash = new();
    private readonly LocationTransition _transitionFX = new();

    private readonly DecorContainer _decorContainer = new(
        new HalloweenDecor("decor/halloween-garland") { Position = new(366, 292), Size = new(196, 34) },
        new HalloweenDecor("decor/halloween-pumpkin") { Position = new(262, 456), Size = new(66) },
        new HalloweenDecor("decor/halloween-pumpkin") { Position = new(668, 458), Size = new(76), Rotation = 6 },
        new HalloweenDecor("decor/halloween-bat") { Position = new(318, 140), Size = new(70), Rotation = -14 },
        new HalloweenDecor("decor/halloween-bat") { Position = new(420, 186), Size = new(54), Rotation = 12 },
        new HalloweenDecor("decor/halloween-ghost") { Position = new(140, 320), Size = new(72), Rotation = -8 },
        new NewYearDecor("decor/new-year-garland") { Position = new(366, 292), Size = new(196, 34) },
        new NewYearDecor("decor/new-year-wreath") { Position = new(366, 246), Size = new(54) },
        new NewYearDecor("decor/new-year-snowman") { Position = new(264, 434), Size = new(80) },
        new NewYearDecor("decor/new-year-tree") { Position = new(668, 434), Size = new(112) });

    public GameControllerN()
    {
        // From here on other nodes can find the controller, as BanjoMan does through Launch.Find.
        // The field initialisers have already run by now, so the constructors of the locations
        // can't count on it.
        Launch.Provide(this);
        UpdateSlotsArrays(_locations.Select(location => location.Slots));
        _lastRainActiveState = new bool[_locations.Length];
        // The decorations stand beside the locations and not inside one, so changing the location
        // doesn't deactivate them.
        Children.Add([LocationsContainer = new Node { Name = "Locations", Children = { _locations } }, _decorContainer]);
        Overlay = new Node { Name = "Farm effects", Children = { _likeFX, _trailController, _transitionFX, _cropSplash, _objectPool } };
    }

    public Node LocationsContainer { get; }

    /// <summary>The effects that fly over the HUD and the windows. The scene puts it in front of them.</summary>
    public Node Overlay { get; }
}
