namespace Hayloft.Game.Core;

/// <summary>A row of a balance table.</summary>
public interface IDataStorageObject
{
    /// <summary>Fills the row. False leaves it out of the table; throwing fails the table.</summary>
    bool Init(JsonObject data);

    int GetId();
}
