/*
 * Builds a scene from layers: a sky, turning rays clipped to the frame, land along the bottom edge
 * and a clear plate that adds just the outline. The constructor fixes the sizes, while OnEnable
 * picks the sky colour and land art, so a diorama that is enabled again follows a change of
 * location. Figures are placed by Floor, which Crops uses too.
 */
namespace Hayloft.Game.UI;

/// <summary>A framed patch of the shown location's sky and land, for a window's figure to stand in.</summary>
public sealed class Diorama : Node
{
    /// <summary>
    /// Feet stand half this far above the bottom edge: at a height of 300, Floor is 108 and the
    /// edge is at 150.
    /// </summary>
    private const float GroundHeight = 84;
    private const float LandHeightPerWidth = 0.4f;

    /// <summary>
    /// Indexed by the location's number, so the order matters, and a location without an entry
    /// makes OnEnable throw.
    /// </summary>
    private static readonly (Colour Sky, string Land)[] Looks =
    [
        (Colour.Hex(0x9fdcfa), "scenery/summer"),
        (Colour.Hex(0xa9cdee), "scenery/winter"),
        (Colour.Hex(0x46408c), "scenery/space"),
    ];

    private readonly Box _sky;
    private readonly Sprite _land;

    public Diorama(Vector2 size)
    {
        Size = size;
        var land = new Vector2(size.X, size.X * LandHeightPerWidth);
        Children.Add(
        [
            _sky = new Box { Size = size, Radius = 22 },
            new Node { Size = size, ClipsChildren = true, Children = { new Rays(size.X * 1.2f) { Alpha = 0.6f } } },
            _land = new Sprite { Size = land, Y = (size.Y - land.Y) / 2 },
            new Plate { Size = size, Colour = Colour.Clear },
        ]);
    }

    /// <summary>Where feet stand.</summary>
    public float Floor => (Size.Y - GroundHeight) / 2;

    /// <summary>Three thirsty crops, for a cloud to water.</summary>
    public Node Crops() => new()
    {
        Y = Floor + 12,
        Children =
        {
            new Skeleton("goods/carrots", "Idle") { X = -160, Scale = new(0.85f) },
            new Skeleton("goods/pumpkin", "Idle") { Scale = new(0.85f) },
            new Skeleton("goods/sunflowers", "Idle") { X = 160, Scale = new(0.85f) },
        },
    };

    protected override void OnEnable()
    {
        // Without a game controller the first look, summer, is used.
        var (sky, land) = Looks[Launch.Find<GameControllerN>()?.CurrentLocation ?? 0];
        (_sky.Colour, _land.Art) = (sky, Art.Load(land));
    }
}
