namespace Hayloft.Workbench;

public static class PuzzleSaves
{
    /// <summary>With exactly these boxes; each puzzle box is given as the id of its goods.</summary>
    public static Scenario WithBoxes(this Scenario scenario, int common, int super = 0, params int[] puzzleBoxes) =>
        scenario.WithSaved("puzzles", new()
        {
            ["commonBoxCount"] = common,
            ["superBoxCount"] = super,
            ["puzzleBoxes"] = Numbers(puzzleBoxes),
            ["workingCrossPromoPresent"] = true,
        });

    /// <summary>With a goods' puzzle visible at a level, holding some parts of the next.</summary>
    public static Scenario WithPuzzle(this Scenario scenario, int goodsId, PuzzleType level, params int[] parts)
    {
        var visible = JsonNode.Parse(scenario.Files.GetValueOrDefault("puzzles", "{}"))!["visible"] ?? new JsonObject();
        visible[$"{goodsId}"] = new JsonObject { ["idGoods"] = goodsId, ["curLevel"] = level.ToString(), ["openedParts"] = Numbers(parts) };
        return scenario.WithSaved("puzzles", new() { ["visible"] = visible.DeepClone() });
    }

    private static JsonArray Numbers(int[] values) => [.. values.Select(value => (JsonNode)value)];
}
