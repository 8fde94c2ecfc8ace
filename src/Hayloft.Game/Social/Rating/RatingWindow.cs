namespace Hayloft.Game.Social;

/// <summary>Ranks the player among the friends by the puzzle parts that each has found.</summary>
public sealed class RatingWindow : BaseWindow
{
    private readonly Node _info;
    private readonly ListNotice _wait = new() { Y = 50 };
    private readonly RatingListView _ratingList = new() { Y = 92, CellSize = FriendItemComponent.CellSize, Size = new(620, 660) };

    public RatingWindow()
    {
        _info = new Node { Children = { new ListHeading("pictures/podium", "RatingWindowHint") { Y = -336 }, _ratingList } };
        Frame("RatingWindowTitle", new(640, 884));
        Content.Children.Add([_info, _wait]);
    }

    private static SocialInterface Hub => SocialInterface.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.RatingWindow;

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(SocialInterface.OnGetFriendsRatingRequest, OnGetFriendsRating);
    }

    public override void InitWindow()
    {
        _info.Active = false;
        _wait.ShowWaiting("WaitingADCallbackDesc");
        var hasScores = Hub.GetFriendsWithRating().Count > 0;
        if (hasScores || !Hub.IsWaitingForScores)
        {
            OnGetFriendsRating(hasScores);
        }
    }

    private void OnGetFriendsRating(bool success)
    {
        if (success)
        {
            var people = Hub.GetFriendsWithRating().Prepend(Hub.PlayerProfile).OfType<FriendEntry>();
            _ratingList.Items = [.. people.OrderByDescending(person => person.Rating)];
            (_info.Active, _wait.Active) = (true, false);
        }
        else if (_wait.Active)
        {
            _wait.ShowFailure("NoAdText");
        }
    }
}
