/*
 * Sends and opens gifts, and notifies their receivers. SendGift and OpenGift go through
 * NetworkManager's queue and do not wait for an outcome. SendGiftNotify bypasses that queue with
 * its own signed request to the social network, whose answer is only logged.
 */
using System.Text;
using Hayloft.Game.OK;
using static Hayloft.Game.Social.HTTPRequestHelper;

namespace Hayloft.Game.Social;

// A gift is a ticket on the profile server. The social network only tells its receiver.
public sealed partial class OKCommunicator
{
    public void SendGift(IReadOnlyList<string> ids)
    {
        // One text serves all receivers, since the receiver stands in the address and not in the
        // ticket.
        var ticket = new JsonObject
        {
            ["ticketHead"] = nameof(RequestData.Gift),
            ["ticketCallback"] = false,
            ["ticketPayload"] = new JsonObject
            {
                ["senderId"] = GetParam(nameof(rParamType.logged_user_id)),
                ["senderName"] = SocialInterface.Instance.PlayerProfile?.Name ?? "",
            },
        }.ToJsonString(ForeignJson.Readable);
        foreach (var id in ids)
        {
            NetworkManager.Instance.SendTicket(id, ticket);
        }
    }

    public void OpenGift(IReadOnlyList<GiftEntry> gifts)
    {
        foreach (var gift in gifts)
        {
            // The queue keeps this order, so a ticket is confirmed before it is released. The
            // release is sent even if the confirmation fails.
            NetworkManager.Instance.ConfirmTicket(gift.RequestId);
            NetworkManager.Instance.ReleaseTicket(gift.RequestId);
        }
    }

    public void SendGiftNotify(string recieverId)
    {
        var build = BuildConfig.Instance;
        var secretKey = build.webOK.GetApplicationKey(secretKey: true);

        // In the order of their names, which the signature depends on.
        (string Name, string Value)[] parameters =
        [
            ("application_key", build.webOK.GetApplicationKey(secretKey: false)),
            ("format", "json"),
            ("method", "notifications.sendSimple"),
            ("text", Loc.Get("Promo/OKGiftMessage")),
            ("uid", recieverId),
        ];
        // Signs the plain values, joined without separators and followed by the key:
        // "...format=jsonmethod=notifications.sendSimple...".
        var signed = string.Concat(parameters.Select(pair => $"{pair.Name}={pair.Value}")) + secretKey;
        var signature = EncryptingManager.Instance.EncryptMD5(signed, Encoding.UTF8);
        // Both are made known before the request starts, so that an answer quoting them is masked
        // in the log.
        Secrets.Add(secretKey);
        Secrets.Add(signature);

        // Escaping happens only here, after signing; a signature over escaped values would differ
        // as soon as the message holds a space.
        var query = string.Join('&', parameters.Select(pair => $"{pair.Name}={Escape(pair.Value)}"));
        WebRequest.Get(
            On(build.servers.socialApi, $"fb.do?{query}&sig={signature}"),
            answer => EngineConsole.Log(answer.Error ?? Secrets.Hide(answer.Text)),
            NetworkManager.Timeout);
    }
}
