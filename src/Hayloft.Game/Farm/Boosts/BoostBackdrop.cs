/*
 * Paints a stage in the colours of the current location, from back to front: sky, clipped rays,
 * ground and a clear plate as the frame. The layout is fixed by the constructor, while the colours
 * are set on each enabling. Callers add their own figures on top and place them by Floor.
 */
namespace Hayloft.Game.Farm;

/// <summary>A framed patch of the shown location's sky and ground, for a boost to perform on.</summary>
public sealed class BoostBackdrop : Node
{
    private const float GroundHeight = 84;

    /// <summary>
    /// Indexed by location number in the order summer, winter, space, so a further location needs
    /// an entry here.
    /// </summary>
    private static readonly (Colour Sky, Colour Ground)[] Looks =
    [
        (Colour.Hex(0x9fdcfa), Palette.Green),
        (Colour.Hex(0xa9cdee), Colour.Hex(0xf4faff)),
        (Colour.Hex(0x46408c), Colour.Hex(0xb3aad0)),
    ];

    private readonly Box _sky;
    private readonly Node _ground;

    public BoostBackdrop(Vector2 size)
    {
        Size = size;
        // Positions count from the centre. At a height of 390 the ground sits at (390 - 84) / 2 =
        // 153, which is also Floor. The inner box covers the ground's upper half and squares off
        // its rounded top corners.
        Children.Add(
        [
            _sky = new Box { Size = size, Radius = 22 },
            new Node { Size = size, ClipsChildren = true, Children = { new Rays(size.X * 1.2f) { Alpha = 0.6f } } },
            _ground = new Box
            {
                Size = new(size.X, GroundHeight),
                Y = (size.Y - GroundHeight) / 2,
                Radius = 22,
                Children = { new Box { Size = new(size.X, GroundHeight / 2), Y = -GroundHeight / 4 } },
            },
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

    protected override void OnEnable() => (_sky.Colour, _ground.Tint) = Looks[GameControllerN.Instance.CurrentLocation];
}
