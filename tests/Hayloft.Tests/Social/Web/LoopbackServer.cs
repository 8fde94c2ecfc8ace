/*
 * Serves HTTP over a real socket so that a client can be tested with its true timeouts, refusals
 * and broken connections. The constructor starts listening and leaves Accept running in the
 * background, which hands each connection to its own Serve. Serve reads one request, records it,
 * looks up the route for its Call and writes the reply, then closes the connection. The test reads
 * the records from its own thread, so routes and requests are kept in concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hayloft.Tests.Social;

/// <summary>A real HTTP server on loopback that records what it is asked and answers as told.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers in parallel tests don't collide. Address
    /// can tell the port only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<Request, Reply>> _routes = new();
    private readonly ConcurrentQueue<Request> _requests = new();

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Accept);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public IReadOnlyList<Request> Requests => [.. _requests];

    public IEnumerable<string> Calls => Requests.Select(request => request.Call);

    /// <summary>Sets the answer to a call ("profile.getProfile"). Any other gets an empty object.</summary>
    public LoopbackServer On(string call, Func<Request, Reply> answer)
    {
        _routes[call] = answer;
        return this;
    }

    /// <summary>Gives these answers in turn, and the last from then on.</summary>
    public LoopbackServer On(string call, params Reply[] replies) =>
        On(call, _ => replies[Math.Min(Calls.Count(asked => asked == call), replies.Length) - 1]);

    public void Dispose() => _listener.Dispose();

    private async Task Accept()
    {
        while (true)
        {
            // Not awaited, so a connection that is kept in silence doesn't hold up the next.
            _ = Serve(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        // Latin-1 maps each byte to one character, so Content-Length, a count of bytes, also
        // counts characters. The body is turned back into bytes and read as UTF-8 below: "Зоя"
        // arrives as 6 characters and ends as 3.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        // The blank line after the headers splits into a single piece, which doesn't match and
        // ends the loop, as does the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        var request = new Request(start[0], start[1], headers.GetValueOrDefault("Content-Type"), text);
        // Recorded before the route runs, because replies given in turn count the calls so far:
        // the first call counts 1 and takes index 0.
        _requests.Enqueue(request);

        var reply = _routes.GetValueOrDefault(request.Call)?.Invoke(request) ?? "{}";
        // Replies are compared by value, so a Reply of empty text and status -1 is silence too,
        // and one with -2 hangs up.
        if (reply == Reply.Silence)
        {
            // Holds the connection without a reply until the client gives up and closes it.
            await reader.ReadToEndAsync();
        }
        else if (reply != Reply.HangUp)
        {
            var head = $"HTTP/1.1 {reply.Status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply.Text)}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{reply.Text}"));
        }
    }

    public sealed record Request(string Method, string Target, string? ContentType, string Body)
    {
        /// <summary>
        /// The last path segment without the query: "/api/profile.getProfile?x=1" gives
        /// "profile.getProfile".
        /// </summary>
        public string Call => Target.Split('?')[0].Split('/')[^1];

        /// <summary>
        /// The unescaped value of a query parameter, or null if the target has none of that name.
        /// </summary>
        public string? this[string parameter] => System.Web.HttpUtility.ParseQueryString(Target.Split('?')[^1])[parameter];
    }

    public sealed record Reply(string Text, int Status = 200)
    {
        public static Reply Silence { get; } = new("", -1);

        public static Reply HangUp { get; } = new("", -2);

        public static implicit operator Reply(string text) => new(text);
    }
}
