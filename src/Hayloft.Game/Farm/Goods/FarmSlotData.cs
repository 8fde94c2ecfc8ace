namespace Hayloft.Game.Farm;

/// <summary>The table of what it costs to plant each slot.</summary>
public sealed class FarmSlotData() : BaseGameData("farm_slot_data")
{
    /// <summary>The prices on the first location, by slot number.</summary>
    public InfInt[] CreatePrice { get; private set; } = [];

    public override void Init(JsonArray data) => CreatePrice = data.MapRows(row => new InfInt(row.GetString("createPrice")));
}
