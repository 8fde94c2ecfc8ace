// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class FortuneWheelManager : ISerializableObject
{
    public int FreeSpins => 0;

    public int AdSpins { get; set; }

    public bool WindowOpened { get; set; }

    public void Activate() { }

    public void OnUpdate() { }

    public JsonObject Serialize() => [];

    public void Deserialize(JsonObject json) { }
}
