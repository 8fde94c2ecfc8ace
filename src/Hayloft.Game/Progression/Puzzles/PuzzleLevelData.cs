using System.Text.Json;

namespace Hayloft.Game.Progression;

/// <summary>A row of the puzzle level table.</summary>
public sealed class PuzzleLevelData : IDataStorageObject
{
    private int _id;

    /// <summary>The parts needed to reach this level from the one below.</summary>
    public int PuzzlesCountToOpen { get; private set; }

    /// <summary>The income factor of a goods whose puzzle stands at this level.</summary>
    public int GoldMultiplier { get; private set; }

    public PuzzleType PuzzleType { get; private set; }

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        PuzzlesCountToOpen = data.GetInt("puzzlesCount");
        GoldMultiplier = data.GetInt("goldMultiplier");
        PuzzleType = data["type"] is null
            ? throw new JsonException($"Puzzle level {_id} has no \"type\".")
            : data.GetEnum("type", PuzzleType.Blocked);
        return true;
    }

    public int GetId() => _id;
}
