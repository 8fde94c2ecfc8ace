// OUTLINE
namespace Hayloft.Game.Social;

public sealed class SocialInterface() : SerializableManager("social", WebGLProgressSaveFlag.Social)
{
    public static SocialInterface Instance => Launch.Get<SocialInterface>();

    public override void Init() { }

    public override JsonObject Serialize() => [];

    public static Signal<int, IReadOnlyList<string>> OnLikeSuccess => Signals.Of<SocialInterface>().Get<Signal<int, IReadOnlyList<string>>>();

    public static Signal<bool> OnGetFriendsRequest => Signals.Of<SocialInterface>().Get<Signal<bool>>();

    public static Signal<bool> OnGetGiftsRequest => Signals.Of<SocialInterface>().Get<Signal<bool>>();

    public static Signal<bool> OnGetFriendsRatingRequest => Signals.Of<SocialInterface>().Get<Signal<bool>>();

    public static Signal<Art, string> OnGetFriendAvatar => Signals.Of<SocialInterface>().Get<Signal<Art, string>>();

    public static Signal OnGiftOpened => Signals.Of<SocialInterface>().Get();

    public static Signal OnGiftSend => Signals.Of<SocialInterface>().Get();

    public static Signal OnLoginEvent => Signals.Of<SocialInterface>().Get();

    public static Signal OnLogoutEvent => Signals.Of<SocialInterface>().Get();

    public bool IsLoggedIn => false;

    public bool IsInLoginState { get; set; }

    public FriendEntry? PlayerProfile { get; set; }

    public void Login() { }

    public void Login(Action callback) { }

    public void Logout() { }

    public bool FriendsLoaded() => false;

    public List<FriendEntry> GetAllFriends() => [];

    public FriendEntry? GetFriend(string friendId) => null;

    public List<FriendEntry>? GetAvaliableToSendFriends() => null;

    public List<GiftEntry> GetAllGifts() => [];

    public List<FriendEntry> GetFriendsWithRating() => [];

    public void GetUserAvatar(string id) { }

    public void InviteFriend() { }

    public void SendLikeRequest(int slotNum) { }

    public void SendGiftRequest(string id) { }

    public void SendAllGifts() { }

    public void OpenGift(GiftEntry gift) { }

    public void OpenAllGifts() { }

    public string? GetParam(string paramKey) => "";

    public void DeleteAllRatings() { }

    public void IncreasePlayerRating() { }

    public void CheckFrindsDelta() { }

    public override void OnDeserialize(JsonObject json) { }
}
