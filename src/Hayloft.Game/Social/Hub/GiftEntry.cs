// OUTLINE
namespace Hayloft.Game.Social;

public sealed class GiftEntry(string requestId, string friendId, string friendName) : IPopupItem
{
    public string RequestId { get; set; } = requestId;

    public string FriendId { get; set; } = friendId;

    public string FriendName { get; set; } = friendName;

    public ResourceType ResourceType { get; set; }

    public InfInt? ResourceAmount { get; set; }

    public int GemsAmount { get; set; }

    public void UpdateInfo(ResourceType type, InfInt? amount, int gemsAmount) { }

    public PopupType GetPopupType() => PopupType.Gift;
}
