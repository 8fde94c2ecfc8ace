// OUTLINE
namespace Hayloft.Game.Social;

public sealed class FriendEntry
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string Icon { get; set; } = "";

    public DateTime? GiftCooldownEndTime { get; set; }

    public int Rating { get; set; } = -1;

    public void UpdateInfoFB(JsonObject obj) { }

    public void UpdateInfoOK(JsonObject json) { }
}
