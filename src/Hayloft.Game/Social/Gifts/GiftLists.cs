/*
 * Fills the rows of both lists; the item's type picks the SetData overload, and with it whether a
 * row sends or opens.
 */
namespace Hayloft.Game.Social;

public sealed class FriendsListView : ListView<FriendItemComponent, FriendEntry>
{
    protected override void SetData(FriendItemComponent row, FriendEntry item) => row.SetData(item);
}

public sealed class GiftsListView : ListView<FriendItemComponent, GiftEntry>
{
    protected override void SetData(FriendItemComponent row, GiftEntry item) => row.SetData(item);
}
