// OUTLINE
namespace Hayloft.Game.Social;

public sealed partial class FBCommunicator : Singleton<FBCommunicator>, ISocialNetworkWrapper
{
    public static Signal<SNCallbackType, object?, object?> OnFBCallback => Signals.Of<FBCommunicator>().Get<Signal<SNCallbackType, object?, object?>>();

    public void GetAppRequests() { }

    public void Init() { }

    public void Login() { }

    public void Logout() { }

    public void GetUserProfile(IReadOnlyList<string> ids) { }

    public void GetPlayerProfile() { }

    public void GetAppUsers() { }

    public void GetUserAvatar(string id) { }

    public void InviteFriend() { }

    public void SendLike(int slotNum) { }

    public void SendGift(IReadOnlyList<string> ids) { }

    public void OpenGift(IReadOnlyList<GiftEntry> gifts) { }

    public bool IsLoggedIn() => false;

    public string? GetParam(string paramKey) => "";

    public void SendGiftNotify(string recieverId) { }

    public void GetFriendsRating() { }

    public void SendProfileRating(int rating) { }

    public void DeleteAllRating() { }
}
