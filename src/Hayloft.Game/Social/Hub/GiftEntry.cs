namespace Hayloft.Game.Social;

/// <summary>A gift that a friend sent and, once it is opened, what it held.</summary>
public sealed class GiftEntry(string requestId, string friendId, string friendName) : IPopupItem
{
    /// <summary>The network's id of the request, or the profile server's of the ticket.</summary>
    public string RequestId { get; set; } = requestId;

    public string FriendId { get; set; } = friendId;

    public string FriendName { get; set; } = friendName;

    /// <summary>Unknown before opening, and for a gift that held a box.</summary>
    public ResourceType ResourceType { get; set; }

    /// <summary>Of gold or seeds.</summary>
    public InfInt? ResourceAmount { get; set; }

    public int GemsAmount { get; set; }

    public void UpdateInfo(ResourceType type, InfInt? amount, int gemsAmount) =>
        (ResourceType, ResourceAmount, GemsAmount) = (type, amount, gemsAmount);

    public PopupType GetPopupType() => PopupType.Gift;
}
