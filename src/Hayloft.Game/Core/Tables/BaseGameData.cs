namespace Hayloft.Game.Core;

/// <summary>A game-data table, which turns its whole file into a structure of its own.</summary>
public abstract class BaseGameData(string fileName)
{
    /// <summary>The file's name, without folder and extension.</summary>
    public string deployName => fileName;

    /// <summary>Rebuilds the table. Read the rows through <see cref="TableRows"/>, so that a failure names its row.</summary>
    public abstract void Init(JsonArray data);
}
