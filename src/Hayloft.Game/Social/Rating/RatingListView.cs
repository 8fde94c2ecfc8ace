/*
 * Fills each row with a person and their place.
 */
namespace Hayloft.Game.Social;

public sealed class RatingListView : ListView<RatingItemComponent, FriendEntry>
{
    protected override void SetData(RatingItemComponent row, FriendEntry item)
    {
        row.SetData(item);
        // Equal scores share a place: 9, 7, 7 and 4 get places 1, 2, 2 and 4.
        row.ShowPlace(1 + Items.Count(other => other.Rating > item.Rating));
    }
}
