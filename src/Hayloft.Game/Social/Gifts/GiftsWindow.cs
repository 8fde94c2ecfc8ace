/*
 * Fills the two pages of the gifts window and refreshes them while it is shown. The buttons only
 * call the hub; the lists change when its signals come back, after a request has ended or a gift
 * was opened or sent. Each refresh reads the whole list from the hub again, so the window keeps no
 * copy to bring up to date.
 */
namespace Hayloft.Game.Social;

/// <summary>Where the player opens the gifts that friends sent, and sends some back.</summary>
public sealed partial class GiftsWindow : BaseWindow
{
    private static SocialInterface Hub => SocialInterface.Instance;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Gifts;

    public override void InitWindow()
    {
        _recieveInfo.Active = _sendInfo.Active = false;
        // The waiting state has to be set before the updates below, which replace it with what the
        // hub already holds. In the other order it would cover a list that is ready.
        _recieveWaitText.ShowWaiting("GiftWindowGettingInfo");
        _sendWaitText.ShowWaiting("GiftWindowGettingInfo");
        UpdateRecieveInfo();
        UpdateSendInfo();
        _tabsControl.Select(0);
    }

    public override void OnShow()
    {
        base.OnShow();
        ListenWhileShown(SocialInterface.OnGetFriendsRequest, OnGetFriendsRequest);
        ListenWhileShown(SocialInterface.OnGetGiftsRequest, OnGetGiftsRequest);
        ListenWhileShown(SocialInterface.OnGiftOpened, UpdateRecieveInfo);
        ListenWhileShown(SocialInterface.OnGiftSend, UpdateSendInfo);
    }

    private static void OnOpenAllButton() => Hub.OpenAllGifts();

    private static void OnSendAllButton() => Hub.SendAllGifts();

    private static void OnInviteButton() => Hub.InviteFriend();

    /// <summary>
    /// Hides a list that was already filled, too. The next successful update brings it back and
    /// hides the notice.
    /// </summary>
    private static void ShowFailure(Node info, ListNotice waitText)
    {
        info.Active = false;
        waitText.ShowFailure("GiftWindowGetInfoFailed");
    }

    private void UpdateRecieveInfo()
    {
        var gifts = Hub.GetAllGifts();
        _giftsList.Items = gifts;
        (_recieveInfo.Active, _recieveWaitText.Active) = (true, false);
        _openAllButton.Interactable = _recieveHeading.Active = gifts.Count > 0;
        _noReceivedGifts.Active = gifts.Count == 0;
    }

    private void UpdateSendInfo()
    {
        // Null differs from an empty list: it leaves the page as it stands, waiting or failed,
        // while an empty list shows the notice for no friends and disables the button that sends
        // to all.
        if (Hub.GetAvaliableToSendFriends() is not { } friends)
        {
            return;
        }

        _friendsList.Items = friends;
        (_sendInfo.Active, _sendWaitText.Active) = (true, false);
        _sendAllButton.Interactable = _sendHeading.Active = friends.Count > 0;
        _noSendGifts.Active = friends.Count == 0;
    }

    private void OnGetFriendsRequest(bool success)
    {
        if (success)
        {
            UpdateSendInfo();
        }
        else
        {
            ShowFailure(_sendInfo, _sendWaitText);
        }
    }

    private void OnGetGiftsRequest(bool success)
    {
        if (success)
        {
            UpdateRecieveInfo();
        }
        else
        {
            ShowFailure(_recieveInfo, _recieveWaitText);
        }
    }
}
