namespace Hayloft.Game.Social;

/// <summary>The kinds of result that a network wrapper reports.</summary>
public enum SNCallbackType
{
    OnLogin,
    OnLogout,
    OnGetUserProfile,
    OnGetPlayerProfile,
    OnGetAppUsers,
    OnGiftSend,
    OnLikeSend,
    OnFBGetAppRequests,
    OnGetUserAvatar,
    OnShowPayment,
    OnGetFriendsRating,
}
