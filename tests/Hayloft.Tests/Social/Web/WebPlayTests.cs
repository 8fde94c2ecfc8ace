/*
 * Plays the web variant after its boot: gifts, received tickets, purchases, likes, and the scripts
 * that the game runs in the page. A test acts through the game's windows or managers, answers for
 * the page with HostingPage.CloseDialog, waits for the server, and then compares the requests in
 * Server.Requests, the scripts and dialogs of the page, or the player's state. Replies that a test
 * changes after LaunchInPage affect only the later requests, which lets it boot normally first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Hayloft.Game.OK;
using Reply = Hayloft.Tests.Social.LoopbackServer.Reply;

namespace Hayloft.Tests.Social;

public sealed class WebPlayTests : WebVariantTest
{
    /// <summary>
    /// The quotes inside data are not escaped, so this is not valid JSON as a whole. The purchase
    /// tests need the game to take it as it stands.
    /// </summary>
    private const string PaymentClosed = """{"method":"showPayment","result":"ok","data":"{"amount":"20"}"}""";

    [Fact]
    [SuppressMessage("Security", "CA5351", Justification = "The signature under test.")]
    public void A_gift_is_a_ticket_and_a_signed_notification()
    {
        Server.On("tickets.sendTicketOk", request => $$"""{"receiverOk":"{{request["receiverOk"]}}"}""");
        using var game = LaunchInPage("friends = 1");
        game.Tap(game.Button("GiftWindowSend", game.OpenGifts("Send")));
        game.WaitForOutside(() => Server.Calls.Contains("fb.do"));

        // The ticket has to go out before the notification, so they are the last two requests in
        // this order.
        var (ticket, notice) = (Server.Requests[^2], Server.Requests[^1]);
        Assert.Equal(
            """{"ticketHead":"Gift","ticketCallback":false,"ticketPayload":{"senderId":"7","senderName":"Anna No. 7"}}""",
            ticket.Body);
        var text = Loc.Get("Promo/OKGiftMessage");
        // The signature covers the parameters sorted by name, written as name=value with nothing
        // between them, with the secret at the end; its MD5 is sent as lower-case hex.
        var signed = $"application_key=app-publicformat=jsonmethod=notifications.sendSimpletext={text}uid=1000{AppSecret}";
        Assert.Equal((text, Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)))), (notice["text"], notice["sig"]));
        // The page has one friend only, so after the gift nobody is left to send to.
        Assert.Empty(game.Social.GetAvaliableToSendFriends()!);
    }

    [Fact]
    public void Received_tickets_are_read_page_by_page_and_given_back_when_opened()
    {
        static Reply Page(int first, int count) => new JsonArray([.. Enumerable.Range(first, count).Select(id =>
            JsonNode.Parse($$$"""{"ticketId":{{{id}}},"ticketPayload":{"senderId":"1000","senderName":"Bo"}}"""))]).ToJsonString();
        // Tickets 0 to 19 come first and 20 to 22 under skip=20, which makes 23. Any other skip
        // gets the first page again, so a wrong offset would spoil the count.
        Server.On("tickets.listReceivedTickets", request => request["skip"] == "20" ? Page(20, 3) : Page(0, 20));
        using var game = LaunchInPage();
        Assert.Equal(23, game.Social.GetAllGifts().Count);

        // The last gift is ticket 22. Opening it must confirm the ticket first and release it
        // second.
        game.Social.OpenGift(game.Social.GetAllGifts()[^1]);
        WaitForServer(game);
        Assert.Equal(
            ["/api/tickets.confirmTicketOk?ticketId=22", "/api/tickets.releaseTicket?ticketId=22"],
            Server.Requests.TakeLast(2).Select(request => request.Target));
    }

    [Fact]
    public void A_lot_is_granted_once_however_often_the_server_lists_it()
    {
        using var game = LaunchInPage();
        var gems = game.Profile.Gems;
        Assert.Equal("20 OK", Payment.Instance.GetInappLocalizedPrice("vornprodgems100"));
        Payment.Instance.BuyInAppLot("vornprodgems100");
        game.Settle();
        game.TapAndSettle(game.Button("ButtonOk", game.Window<InappPurchaseWindow>()));
        Assert.Equal(
            """FAPI.UI.showPayment("Handful of Gems", "200 gems", "vornprodgems100", 20, null, null, "ok", "true");""",
            HostingPage.Current.Scripts[^1]);

        // Purchase 1 is already consumed and must give nothing, while purchase 2 is worth 200
        // gems. As consuming fails with 500, the server goes on listing purchase 2 as open.
        Server.On("okJobs.consumePurchase", new Reply("", 500)).On("okJobs.listPurchases", """
            [{"purchaseNum":1,"productCode":"vornprodgems500","isConsumed":true},
             {"purchaseNum":2,"productCode":"vornprodgems100","isConsumed":false}]
            """);
        HostingPage.CloseDialog(PaymentClosed);
        // A second closing of the same dialog must not grant the lot again.
        HostingPage.CloseDialog(PaymentClosed);
        WaitForServer(game);
        Assert.Equal(gems + 200, game.Profile.Gems);

        // The grant has to be remembered across a restart: the new boot lists purchase 2 once
        // more, and the game may only try again to consume it, not add another 200 gems.
        game.Kill();
        game.Start();
        WaitForBoot(game);
        Assert.Equal(gems + 200, game.Profile.Gems);
        Assert.Equal("/api/okJobs.consumePurchase?purchasenum=2", Server.Requests[^1].Target);
    }

    [Fact]
    public void Neither_the_question_before_the_pages_dialog_nor_the_boxes_after_it_bring_an_advert()
    {
        using var game = LaunchInPage(from: Saves.AfterTutorial.WithOffer(0).WithShippedPacing());
        var offer = game.OpenOffer();
        game.Jump(TimeSpan.FromSeconds(181));

        game.TapAndSettle(offer.BuyButton);
        Assert.IsType<InappPurchaseWindow>(WindowsController.TopWindow);
        Assert.Empty(game.All<InterstitialCard>());
        game.TapAndSettle(game.Button("ButtonOk", game.Window<InappPurchaseWindow>()));
        // This reply is set only now because the boot also lists purchases, and would have granted
        // the offer before the player bought it.
        Server.On("okJobs.listPurchases", """[{"purchaseNum":1,"productCode":"hayloft.offer.starter","isConsumed":false}]""");
        HostingPage.CloseDialog(PaymentClosed);
        WaitForServer(game);
        game.Settle();

        Assert.IsType<GetPuzzlePartWindow>(WindowsController.TopWindow);
        Assert.Empty(game.All<InterstitialCard>());
    }

    [Fact]
    public void Likes_come_from_the_pages_dialog_until_the_limit_is_reached()
    {
        using var game = LaunchInPage();
        game.Social.SendLikeRequest(0);
        game.WaitUntil(() => HostingPage.Current.Dialogs.Count == 1);
        // A cancelled dialog adds no likes, so 9 must not show up in the slot.
        HostingPage.CloseDialog("""{"method":"showNotification","result":"cancel","data":"9"}""");
        // The method name is matched whatever its case, and the data is split at the comma into
        // two likers.
        HostingPage.CloseDialog("""{"method":"SHOWNOTIFICATION","result":"ok","data":"11,22"}""");
        game.Step(2);
        Assert.Equal(["11", "22"], game.Slot(0).GetModel().Likes);

        // With no calls left in the page, the request must open the limit window and leave the
        // count of dialogs at one.
        HostingPage.Current.Evaluate("callsLeft = 0");
        game.Social.SendLikeRequest(0);
        game.Wait(3);
        game.Window<OKLikeLimitWindow>();
        Assert.Single(HostingPage.Current.Dialogs);
    }

    [Fact]
    public void Ordinary_values_go_into_the_script_as_they_are_and_hostile_ones_stay_strings()
    {
        // Each piece could break out of a script in its own way: the quote and bracket end the
        // call, the backslash and line breaks upset a string literal, and the closing tag ends a
        // script element.
        const string Hostile = "\"); hacked = 1; ('\\\n\u2028</script><script>hacked = 1</script>";
        using var game = LaunchInPage();
        var page = HostingPage.Current;
        JSCore.ShowInvite("Зоя's farm");
        OKCommunicator.Instance.GetUserProfile(["11", "22"]);
        game.Step();
        Assert.Equal(
        [
            """FAPI.UI.showInvite("Зоя's farm");""",
            """FAPI.Client.call({"method":"users.getInfo", "uids":[11,22],"fields":"GENDER, PIC128X128, FIRST_NAME, LAST_NAME"}, """ +
            "function(status, data, error) {  SendMessage('(singleton) OKCommunicator', 'OnGetUserProfile', JSON.stringify(data));" +
            "             SendMessage('(singleton) OKCommunicator', 'OnApiRequestError', JSON.stringify(error));          });",
        ], page.Scripts.TakeLast(2));

        JSCore.StartInappPurchase(Hostile, 5, Hostile, Hostile);
        // Neither id may go in bare: the first would run as an assignment, and JavaScript would
        // read 010 as the octal number 8. Finding friend 010 afterwards shows that the leading
        // zero was kept.
        OKCommunicator.Instance.GetUserProfile(["hacked = 1", "010"]);
        game.Wait(2);
        // The dialog's first three values are the texts passed in, and must arrive unchanged after
        // the page has evaluated the script.
        Assert.All(page.Dialogs[^1]!.AsArray().Take(3), value => Assert.Equal(Hostile, (string?)value));
        Assert.Equal("undefined", page.Read("typeof hacked"));
        Assert.NotNull(game.Social.GetFriend("010"));
        Assert.DoesNotContain(page.Scripts, script => script.Contains("</script"));
    }
}
