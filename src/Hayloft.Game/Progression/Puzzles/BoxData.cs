namespace Hayloft.Game.Progression;

/// <summary>The table of the box lots on sale.</summary>
public sealed class BoxData() : BaseGameData("box_data")
{
    /// <summary>The lots, sorted by their type.</summary>
    public BoxItem[] Boxes { get; private set; } = [];

    /// <summary>What the toast announces when a single box is found.</summary>
    public BoxItem boxForCollect { get; } = new();

    public override void Init(JsonArray data) => Boxes = [.. data.MapRows(row => new BoxItem(row)).OrderBy(box => box.Type)];

    /// <summary>The lot whose growing price the profile saves.</summary>
    public BoxItem? GetGoldBox() => Array.Find(Boxes, box => box.Type == BoxType.Gold);
}
