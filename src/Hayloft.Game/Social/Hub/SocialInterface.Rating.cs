namespace Hayloft.Game.Social;

public sealed partial class SocialInterface
{
    private bool _hasScores;

    /// <summary>The player's profile has arrived, and the request for the scores that follows it has not ended.</summary>
    public bool IsWaitingForScores { get; private set; }

    /// <summary>The friends whose score is known.</summary>
    public List<FriendEntry> GetFriendsWithRating()
    {
        var rated = GetAllFriends().FindAll(friend => friend.Rating != FriendEntry.NoRating);
        EngineConsole.Log($"{rated.Count}");
        return rated;
    }

    /// <summary>One more point, for a puzzle part. It waits in the profile while it cannot be added to the network's score.</summary>
    public void IncreasePlayerRating()
    {
        // Before the scores have arrived, counting up would replace the player's stored score by 0.
        if (!IsLoggedIn || (PlayerProfile is not null && !_hasScores))
        {
            Profile.IncreaseOfflineRating();
        }
        else if (PlayerProfile is not null)
        {
            PlayerProfile.Rating++;
            SendProfileRating();
        }
    }

    public void SendProfileRating()
    {
        if (PlayerProfile is not null)
        {
            Wrapper.SendProfileRating(PlayerProfile.Rating);
        }
    }

    public void DeleteAllRatings() => Wrapper.DeleteAllRating();

    private void OnGetFriendsRating(IReadOnlyDictionary<string, int>? scores)
    {
        EngineConsole.Log("SNCallbackType.OnGetFriendsRating");
        IsWaitingForScores = false;
        if (scores is not null)
        {
            _hasScores = true;
            foreach (var (id, score) in scores)
            {
                GetFriend(id)?.UpdateRating(score);
                if (id == PlayerProfile?.Id)
                {
                    AddOfflineRating(PlayerProfile, score);
                }
            }
        }

        OnGetFriendsRatingRequest.Raise(scores is not null);
    }

    private void AddOfflineRating(FriendEntry player, int score)
    {
        var offline = Profile.GetOfflineRating();
        player.UpdateRating(int.CreateSaturating((long)score + offline));
        if (offline != 0)
        {
            Profile.ResetOfflineRating();
            SendProfileRating();
        }
    }
}
