namespace Hayloft.Game.Social;

/// <summary>A social network. Operations only start work; the outcome arrives later through the wrapper's result event.</summary>
public interface ISocialNetworkWrapper
{
    void Init();

    void Login();

    void Logout();

    void GetUserProfile(IReadOnlyList<string> ids);

    void GetPlayerProfile();

    void GetAppUsers();

    void GetUserAvatar(string id);

    void InviteFriend();

    void SendLike(int slotNum);

    void SendGift(IReadOnlyList<string> ids);

    void OpenGift(IReadOnlyList<GiftEntry> gifts);

    bool IsLoggedIn();

    string? GetParam(string paramKey);

    void SendGiftNotify(string recieverId);

    void GetFriendsRating();

    void SendProfileRating(int rating);

    void DeleteAllRating();
}
