/*
 * Builds one location's landscape with a three by three grid of slots in front of it. The
 * constants are the location numbers used as indexes, here into Names and elsewhere into the
 * farm's list of locations, so their values and order must agree.
 */
namespace Hayloft.Game.Farm;

/// <summary>The scene of one location: its landscape and its nine slots, row by row.</summary>
public sealed class FarmLocation : Node
{
    public const int Summer = 0;
    public const int Winter = 1;
    public const int Space = 2;

    private const int Columns = 3;

    private static readonly string[] Names = ["summer", "winter", "space"];
    private static readonly Vector2 FirstSlot = new(132, 610);
    private static readonly Vector2 SlotPitch = new(228, 210);

    public FarmLocation(int location)
    {
        Name = Names[location];
        // The remainder gives the column and the whole quotient the row: slot 5 is column 2, row
        // 1, at (132 + 2 * 228, 610 + 210) = (588, 820).
        Slots =
        [
            .. Enumerable.Range(0, Columns * Columns).Select(slot => new FarmSlotController(location, slot)
            {
                Position = FirstSlot + (SlotPitch * new Vector2(slot % Columns, slot / Columns)),
            }),
        ];
        Children.Add([new Backdrop(Art.Load($"locations/{Name}")), .. Slots]);
    }

    public List<FarmSlotController> Slots { get; }

    public static Art PlotOf(int location, GoodsType kind) => Art.Load($"plots/{Names[location]}-{NameOf(kind)}");

    private static string NameOf(GoodsType kind) => kind switch
    {
        GoodsType.Animal => "animal",
        GoodsType.Water => "water",
        _ => "plant",
    };
}
