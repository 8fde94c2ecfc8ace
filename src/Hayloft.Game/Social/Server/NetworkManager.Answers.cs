/*
 * Turns the answer to a request into one report to those who wait for it. OnAnswer lets Read parse
 * the text and choose an action, and runs that action afterwards. Read deals first with a refused
 * log-in and a missing profile, then with failures, and only then lets OnRequestSuccess read the
 * answer by its kind. Faults found while reading end in OnRequestError. The queue starts its next
 * request after the report has run, so requests made by a callback wait their turn.
 */
using System.Text.Json;

namespace Hayloft.Game.Social;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Counts as a refused log-in only together with UnknownUnicornMessage; with another message it
    /// is an ordinary failure.
    /// </summary>
    private const int UnknownLoginIndex = 423;

    /// <summary>The server's marker of the current log-in.</summary>
    public string Unicorn { get; private set; } = "";

    private static bool CheckReloginError(string response, JsonNode? json)
    {
        if (json is not JsonObject error)
        {
            EngineConsole.Log(response.Length == 0 ? "CheckReloginError response == null" : "CheckReloginError respJson == null");
            return false;
        }

        return ErrorIndex(error) == UnknownLoginIndex && error.GetString("message") == UnknownUnicornMessage;
    }

    /// <summary>
    /// An object counts as an error by having an "index" at all. Null means that the answer is no
    /// error of this form, which includes lists and texts that are not JSON.
    /// </summary>
    private static long? ErrorIndex(JsonNode? json) =>
        json is JsonObject error && error.ContainsKey("index") ? error.GetLong("index") : null;

    /// <summary>
    /// The exception's type matters: ForeignJson.IsFault knows it, so OnAnswer turns a wrong shape
    /// into a failed request.
    /// </summary>
    private static JsonObject AsObject(JsonNode? json) => json as JsonObject ?? throw new JsonException("The answer is not an object.");

    /// <summary>
    /// The list is filled here and not lazily, so one bad element fails the whole answer while
    /// OnAnswer can still catch it.
    /// </summary>
    private static List<T> AsList<T>(JsonNode? json, Func<JsonObject, T> read) =>
        [.. (json as JsonArray ?? throw new JsonException("The answer is not a list.")).Select(element => read(AsObject(element)))];

    private static GiftEntry ReadTicket(JsonObject ticket)
    {
        // A ticket without a payload object throws, and the whole list of tickets fails with it.
        var payload = AsObject(ticket["ticketPayload"]);
        return new($"{ticket.GetLong("ticketId")}", payload.GetString("senderId"), payload.GetString("senderName"));
    }

    private static void LogAnswer(NMMethodType kind, string response, JsonNode? json)
    {
        if (kind == NMMethodType.Login)
        {
            // In a text that is not an object there is no telling where the marker stands.
            var account = json?.DeepClone() as JsonObject;
            // Known from here on, so that later answers which quote the marker are masked in the
            // log too.
            Secrets.Add(account?["unicorn"]?.ToString());
            // Removed from the clone only, because OnRequestSuccess still has to read the marker
            // from the json itself.
            account?.Remove("unicorn");
            response = account?.ToJsonString(ForeignJson.Readable) ?? "";
        }

        EngineConsole.Log("==================== OnRequestSuccess ====================");
        EngineConsole.Log($"NetworkManager {kind} OnRequestSuccess = {Secrets.Hide(response)}");
    }

    private static void OnRequestError(GameRequest request, string response, Exception exception)
    {
        EngineConsole.Log("==================== OnRequestError ====================");
        EngineConsole.Error($"NetworkManager OnRequestError = {request.methodType}: {Secrets.Hide(exception.Message)}");
        // A caller may have given either callback or both, and each one given is told. The signal
        // below comes on top, with the exception as its data, for the kinds whose results are
        // announced by signal.
        request.callbackError?.Invoke(exception);
        request.callback?.Invoke(response, (int)ResponseCode.Failed);
        if (request.methodType
            is NMMethodType.ListReceivedTickets or NMMethodType.SendTicket or NMMethodType.ListPurchases or NMMethodType.ConsumePurchase)
        {
            OnNMCallback.Raise(request.methodType, exception);
        }
    }

    // An answer is read whole before anyone hears of it, so that a caller gets either its result or the failure.
    private void OnAnswer(GameRequest request, WebRequest answer)
    {
        var response = answer.Text;
        Action report;
        try
        {
            report = Read(request, response, answer.Error);
        }
        catch (Exception exception) when (exception is HttpRequestException || ForeignJson.IsFault(exception))
        {
            report = () => OnRequestError(request, response, exception);
        }

        // Runs outside the try. Otherwise an InvalidOperationException thrown by a callback would
        // pass for an unreadable answer, and the request would be reported a second time as
        // failed.
        report();
    }

    private Action Read(GameRequest request, string response, string? httpError)
    {
        var json = ForeignJson.Parse(response);
        if (httpError is null)
        {
            LogAnswer(request.methodType, response, json);
        }

        // These two errors have their meaning under any HTTP status.
        if (CheckReloginError(response, json) && request.ReloginsLeft > 0)
        {
            // Relogin uses up one of the request's repeats. With none left the same answer goes on
            // below and fails as "Server error 423", which ends the loop.
            return () => Relogin(request);
        }

        if (request.methodType == NMMethodType.GetProfile)
        {
            EngineConsole.Log("==================== OnGetProfile ====================");
            if (ErrorIndex(json) == (int)ResponseCode.NoProfile)
            {
                // Clears the marker and the request count but leaves the waiting requests in the
                // queue, unlike Reset. The missing profile is then a result with its own code, not
                // a failure.
                ForgetLogin();
                return () => request.callback?.Invoke("", (int)ResponseCode.NoProfile);
            }
        }

        // The server's own index goes before the HTTP error, and makes a failure even of an answer
        // with a good status: index 7 gives "Server error 7".
        var failure = ErrorIndex(json) is { } index ? $"Server error {index}" : httpError;
        // An empty answer or "null" passes here, and the kind decides: Login needs an object and
        // fails, ConsumePurchase reads nothing and succeeds.
        failure ??= json is null && response.Trim() is not ("" or "null") ? "The answer is not JSON." : null;
        return failure is null ? OnRequestSuccess(request, response, json) : throw new HttpRequestException(failure);
    }

    private Action OnRequestSuccess(GameRequest request, string response, JsonNode? json)
    {
        switch (request.methodType)
        {
            case NMMethodType.Login:
                EngineConsole.Log("==================== OnLogin ====================");
                // Set while reading, so the marker is in place before the callback hears of the
                // log-in.
                Unicorn = AsObject(json).GetString("unicorn");
                return Succeed;
            case NMMethodType.GetProfile:
                // Only checks the shape: a profile that is not an object throws here and becomes a
                // failure.
                _ = AsObject(json);
                return Succeed;
            case NMMethodType.ListReceivedTickets:
                return Announce(AsList(json, ReadTicket));
            case NMMethodType.SendTicket:
                return Announce(AsObject(json)["receiverOk"]?.ToString() ?? throw new JsonException("The answer names no receiver."));
            case NMMethodType.ListPurchases:
                return Announce(AsList(json, purchase => new InAppEntry(purchase)));
            case NMMethodType.ConsumePurchase:
                // Null data is the success; a failure raises the same signal with an exception.
                return Announce(null);
            case NMMethodType.UpdateProfile:
                // Queues a read of the profile after the write.
                return () => GetProfile(null);
            case NMMethodType.GetInterstitialTimer:
                // The text form lets both 30 and "30" through as a delay of 30.
                return int.TryParse($"{AsObject(json)["delay"]}", out var delay)
                    ? () => AdsManager.Instance.UpdateInterstitialTimer(delay)
                    : throw new JsonException("The answer names no delay.");
            default:
                return Succeed;
        }

        void Succeed() => request.callback?.Invoke(response, (int)ResponseCode.Success);

        Action Announce(object? data) => () => OnNMCallback.Raise(request.methodType, data);
    }
}
