/*
 * Builds the gifts window with one tab for receiving and one for sending. Each page lays two nodes
 * over each other: an info node with the heading, the list, the notice for an empty list and the
 * buttons, and a wait notice with an invite button of its own. UpdateRecieveInfo, UpdateSendInfo
 * and ShowFailure switch Active so that one of the two is seen, and a node added to a page must
 * fit that scheme.
 */
namespace Hayloft.Game.Social;

public sealed partial class GiftsWindow
{
    private const float HeadingY = -332;
    /// <summary>
    /// Positions are centres, and Y grows downwards. The list is 540 high and so spans -236 to 304,
    /// between the heading, which ends at -252, and the buttons, which begin at 322. A change to
    /// one of these numbers has to keep the gaps.
    /// </summary>
    private const float ListY = 34;

    private static readonly Vector2 ListSize = new(620, 540);
    private static readonly Vector2 ButtonSize = new(288, 88);
    /// <summary>
    /// The right-hand place of two. Info puts the invite button at -154; with a width of 288 each
    /// button ends 10 from the middle, which leaves a gap of 20.
    /// </summary>
    private static readonly Vector2 ButtonPosition = new(154, 366);

    private readonly TabControl _tabsControl;

    private readonly Node _recieveInfo;
    /// <summary>
    /// The invite button is centred here, as no second button shares its row.
    /// </summary>
    private readonly ListNotice _recieveWaitText = new() { Children = { InviteButton(0) } };
    private readonly ListNotice _noReceivedGifts = new("pictures/mailbox-empty", "GiftWindowNoGifts");
    private readonly ListHeading _recieveHeading = new("pictures/mailbox-full", "GiftWindowReceiveHint") { Y = HeadingY };
    private readonly GiftsListView _giftsList = new() { Y = ListY, CellSize = FriendItemComponent.CellSize, Size = ListSize };
    private readonly UIButton _openAllButton = AllButton("GiftWindowOpenAll", OnOpenAllButton);

    private readonly Node _sendInfo;
    private readonly ListNotice _sendWaitText = new() { Children = { InviteButton(0) } };
    private readonly ListNotice _noSendGifts = new("pictures/friends", "GiftWindowNoFriends");
    private readonly ListHeading _sendHeading = new("pictures/friends", "GiftWindowSendHint") { Y = HeadingY };
    private readonly FriendsListView _friendsList = new() { Y = ListY, CellSize = FriendItemComponent.CellSize, Size = ListSize };
    private readonly UIButton _sendAllButton = AllButton("GiftWindowSendAll", OnSendAllButton);

    public GiftsWindow()
    {
        _recieveInfo = Info(_recieveHeading, _giftsList, _noReceivedGifts, _openAllButton);
        _sendInfo = Info(_sendHeading, _friendsList, _noSendGifts, _sendAllButton);
        var receivePage = new Node { Children = { _recieveInfo, _recieveWaitText } };
        var sendPage = new Node { Children = { _sendInfo, _sendWaitText } };
        _tabsControl = new TabControl
        {
            Spacing = 6,
            Children =
            {
                new Tab("Receive", 286, "icons/gift", "GiftWindowReceiveTab") { Page = receivePage },
                new Tab("Send", 286, "icons/mail", "GiftWindowSendTab") { Page = sendPage },
            },
        };
        Frame("GiftWindowTitle", new(640, 860), tabs: _tabsControl);
        Content.Children.Add([receivePage, sendPage]);
    }

    private static Node Info(params Node[] parts) => new() { Children = { parts, InviteButton(-ButtonPosition.X) } };

    private static UIButton InviteButton(float x) => new()
    {
        Term = "GiftWindowInvite",
        Icon = SpriteConfig.Instance.odnoklassniki.inviteIcon,
        Colour = Palette.Water,
        Position = ButtonPosition with { X = x },
        Size = ButtonSize,
        Clicked = OnInviteButton,
    };

    private static UIButton AllButton(string term, Action clicked) =>
        new() { Term = term, Position = ButtonPosition, Size = ButtonSize, Clicked = clicked };
}
