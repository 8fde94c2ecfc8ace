/*
 * Builds the wheel out of nodes that all hang from the centre of the disc. AtSector wraps an
 * upright piece in a node turned to its sector, so wedges, spokes and prizes are each drawn as if
 * at the top, with negative Y pointing outwards. The angles must agree with SpinTo, which turns
 * the disc by Offset plus the index times the sector width to bring a prize under the pointer.
 */
namespace Hayloft.Game.Progression;

public sealed partial class WheelView
{
    /// <summary>Of the disc where the rim begins. The sectors are triangles, whose corners the rim hides.</summary>
    private const float Radius = 250;

    private const float PrizeRadius = 152;

    private static readonly Colour[] SectorColours =
        [Palette.Water, Palette.Red, Palette.Green, Colour.Hex(0xff9a2e), Colour.Hex(0x9b6be0)];

    private readonly Skeleton _rim = new("wheel/rim");
    private readonly Node _pointer = new() { Y = -Radius - 50, Children = { new Sprite("wheel/pointer") { Size = new(66, 88), Y = 24 } } };

    public WheelView(IReadOnlyList<FortuneWheelItem> items)
    {
        // Comes first, because Wedge and AtSector below read it. The cast keeps the fraction: 7
        // sectors are 51.43 degrees each, not 51.
        _sectorWidth = (float)CircleInDegrees / items.Count;
        Prizes = [.. items.Select(item => new WheelPrize(item, items) { Y = -PrizeRadius })];
        PrizeRing.Children.Add([.. Prizes.Select((prize, index) => AtSector(index, prize))]);
        Disc.Children.Add(
        [
            .. items.Select((item, index) => AtSector(index, Wedge(ColourOf(item, index)))),
            .. items.Select((_, index) => AtSector(index + 0.5f, Spoke())),
            PrizeRing,
        ]);
        Children.Add([new Sprite("wheel/stand") { Y = 270 }, Disc, _rim, new Sprite("wheel/hub", 116), _pointer]);
    }

    /// <summary>All that turns.</summary>
    public Node Disc { get; } = new();

    public Node PrizeRing { get; } = new();

    private static Colour ColourOf(FortuneWheelItem item, int index) =>
        item.itemType == WheelItemType.Jackpot ? Palette.Gold : SectorColours[index % SectorColours.Length];

    private static Box Spoke() => new()
    {
        Size = new(5, Radius),
        Y = -Radius / 2,
        Colour = Palette.Ink,
        Children = { new Plate { Size = new(18), Y = 14 - (Radius / 2), Radius = 9, OutlineWidth = 3, Colour = Palette.Cream } },
    };

    private Sprite Wedge(Colour colour) => new("wheel/sector")
    {
        Size = new(2 * Radius * MathF.Tan(float.DegreesToRadians(_sectorWidth / 2)), Radius),
        Y = -Radius / 2,
        Stretch = true,
        Tint = colour,
    };

    /// <summary>
    /// Negative, since the disc turns clockwise to fetch a sector: with 6 sectors, the one at index
    /// 2 sits at -30 - 120 = -150 degrees, and a turn of 150 brings it to the top.
    /// </summary>
    private Node AtSector(float index, Node upright) => new() { Rotation = -Offset - (index * _sectorWidth), Children = { upright } };
}
