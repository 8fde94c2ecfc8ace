/*
 * Turns the results of a network wrapper into the hub's own work and signals. OnSNCallback
 * receives the kind of result with two untyped payloads, checks what they hold, and calls a
 * handler or raises a signal itself. Windows, rows and the telephone listen to these signals and
 * not to the wrapper, so they need not know which network is in use.
 */
namespace Hayloft.Game.Social;

public sealed partial class SocialInterface
{
    /// <summary>With the slot's number and the ids of the friends who liked it.</summary>
    public static Signal<int, IReadOnlyList<string>> OnLikeSuccess =>
        Signals.Of<SocialInterface>().Get<Signal<int, IReadOnlyList<string>>>();

    /// <summary>A request for the friends ended, in success or not.</summary>
    public static Signal<bool> OnGetFriendsRequest => Signals.Of<SocialInterface>().Get<Signal<bool>>();

    /// <summary>A request for the received gifts ended, in success or not.</summary>
    public static Signal<bool> OnGetGiftsRequest => Signals.Of<SocialInterface>().Get<Signal<bool>>();

    /// <summary>A request for the scores ended, in success or not.</summary>
    public static Signal<bool> OnGetFriendsRatingRequest => Signals.Of<SocialInterface>().Get<Signal<bool>>();

    /// <summary>With a downloaded picture and the id of the person it shows.</summary>
    public static Signal<Art, string> OnGetFriendAvatar => Signals.Of<SocialInterface>().Get<Signal<Art, string>>();

    /// <summary>
    /// Carries no data: GiftsWindow answers it by reading the gifts from the hub again.
    /// </summary>
    public static Signal OnGiftOpened => Signals.Of<SocialInterface>().Get();

    public static Signal OnGiftSend => Signals.Of<SocialInterface>().Get();

    public static Signal OnLoginEvent => Signals.Of<SocialInterface>().Get();

    public static Signal OnLogoutEvent => Signals.Of<SocialInterface>().Get();

    /// <summary>
    /// The kind decides what the payloads must hold. Where a case has a guard, a payload that is
    /// null or of another type matches no case, and the result is dropped without a signal:
    /// OnGiftSend with null data, for example, never reaches OnGiftsSent. A new kind needs a case
    /// here, or it is dropped in the same way.
    /// </summary>
    public void OnSNCallback(SNCallbackType callbackType, object? data, object? addData)
    {
        switch (callbackType)
        {
            case SNCallbackType.OnLogin:
                OnLogin();
                break;
            case SNCallbackType.OnLogout:
                EngineConsole.Log("SNCallbackType.OnLogout");
                OnLogoutEvent.Raise();
                break;
            case SNCallbackType.OnGetPlayerProfile when data is FriendEntry player:
                OnGetPlayerProfile(player);
                break;
            case SNCallbackType.OnGetAppUsers:
                // No guard here, nor for the app requests and the ratings: data of the wrong type
                // becomes null, and the handler still runs. A guard would keep the handler from
                // learning that the request has ended.
                OnGetAppUsers(data as IReadOnlyDictionary<string, FriendEntry>);
                break;
            case SNCallbackType.OnGiftSend when data is IReadOnlyList<string> recipients:
                OnGiftsSent(recipients);
                break;
            // Both payloads must fit. The slot number comes boxed and has to be exactly an int; a
            // boxed long of 3 would not match, and neither the analytics nor the listeners would
            // hear of the like.
            case SNCallbackType.OnLikeSend when (data, addData) is (int slotNum, IReadOnlyList<string> friends):
                AnalyticsManager.Instance.SendEventLikeRequest();
                OnLikeSuccess.Raise(slotNum, friends);
                break;
            case SNCallbackType.OnFBGetAppRequests:
                EngineConsole.Log("SNCallbackType.OnFBGetAppRequests");
                OnGiftsReceived(data as IReadOnlyList<GiftEntry>);
                break;
            case SNCallbackType.OnGetUserAvatar when (data, addData) is (Art picture, string friendId):
                OnGetFriendAvatar.Raise(picture, friendId);
                break;
            case SNCallbackType.OnShowPayment:
                ListPurchases();
                break;
            case SNCallbackType.OnGetFriendsRating:
                OnGetFriendsRating(data as IReadOnlyDictionary<string, int>);
                break;
        }
    }
}
