// OUTLINE
namespace Hayloft.Game.Progression;

public sealed class LoginBonusManager() : SerializableManager("loginBonus", WebGLProgressSaveFlag.LoginBonuses)
{
    public static LoginBonusManager Instance => Launch.Get<LoginBonusManager>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public bool CanCollectBonus() => false;

    public override void Reset() { }

    public override void OnDeserialize(JsonObject json) { }
}
