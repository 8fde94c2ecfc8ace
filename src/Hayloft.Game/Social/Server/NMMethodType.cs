namespace Hayloft.Game.Social;

/// <summary>The kinds of request to the profile server.</summary>
public enum NMMethodType
{
    Unknown,
    Login,
    GetProfile,
    CreateProfile,
    ListReceivedTickets,
    ListSendedTickets,
    SendTicket,
    ConfirmTicket,
    ReleaseTicket,
    SetProfile,
    UpdateProfile,
    ListPurchases,
    ConsumePurchase,
    GetInterstitialTimer,
}
