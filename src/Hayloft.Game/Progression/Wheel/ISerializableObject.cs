namespace Hayloft.Game.Progression;

/// <summary>State that is saved inside another's file.</summary>
public interface ISerializableObject
{
    JsonObject Serialize();

    void Deserialize(JsonObject json);
}
