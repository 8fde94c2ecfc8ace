/*
 * Shows the ranking, or a notice until there are scores. InitWindow starts with the notice and
 * calls OnGetFriendsRating at once if scores are known or none are awaited. Otherwise the hub's
 * rating event calls it, as long as the window is shown. It swaps the notice for the list, or
 * turns the notice into a failure message.
 */
namespace Hayloft.Game.Social;

/// <summary>Ranks the player among the friends by the puzzle parts that each has found.</summary>
public sealed class RatingWindow : BaseWindow
{
    private const float FirstVacancyY = 248;

    private readonly Node _info;
    private readonly ListNotice _wait = new() { Y = -104, Picture = "pictures/podium-empty" };
    private readonly RatingListView _ratingList = new() { Y = 92, CellSize = FriendItemComponent.CellSize, Size = new(620, 660) };

    public RatingWindow()
    {
        _info = new Node { Children = { new ListHeading("pictures/podium", "RatingWindowHint") { Y = -336 }, _ratingList } };
        string[] medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];
        _wait.Children.Add([.. medals.Select(VacantPlace)]);
        _wait.Spinner.Position = new(228, FirstVacancyY);
        // The vacant places were added to the notice after its spinner, so it is brought back
        // above them.
        _wait.Spinner.BringToFront();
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
        // With no scores and no request pending, this passes false and shows the failure instead
        // of waiting for an event that may not come.
        if (hasScores || !Hub.IsWaitingForScores)
        {
            OnGetFriendsRating(hasScores);
        }
    }

    /// <summary>
    /// The place is an index from 0, so the rows sit at Y 248, 360 and 472, and their bars are 260,
    /// 210 and 160 wide.
    /// </summary>
    private static Box VacantPlace(string medal, int place) => new()
    {
        Y = FirstVacancyY + (place * 112),
        Size = new(596, 100),
        Radius = 22,
        Colour = Colour.Hex(0xf6e4bb),
        Children =
        {
            new Sprite(medal, 74) { X = -250 },
            new Sprite("icons/avatar", 72) { X = -166, Alpha = 0.4f },
            new Box { X = 20 - (place * 25), Size = new(260 - (place * 50), 22), Radius = 11, Colour = Colour.Hex(0xe6cc98) },
        },
    };

    private void OnGetFriendsRating(bool success)
    {
        if (success)
        {
            // OfType drops the player while the profile is null. The sort is stable, so the
            // player, put in front, comes before friends with the same score.
            var people = Hub.GetFriendsWithRating().Prepend(Hub.PlayerProfile).OfType<FriendEntry>();
            _ratingList.Items = [.. people.OrderByDescending(person => person.Rating)];
            (_info.Active, _wait.Active) = (true, false);
        }
        else if (_wait.Active)
        {
            // A failure that arrives when the list is already showing leaves it as it is.
            _wait.ShowFailure("NoAdText");
        }
    }
}
