namespace Hayloft.Game.Core;

/// <summary>A balance table.</summary>
public interface IDataStorage
{
    void Init(JsonArray json);

    /// <summary>The file's name, without folder and extension.</summary>
    string GetDeployFileName();

    void Reset();
}
