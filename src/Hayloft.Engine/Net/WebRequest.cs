/*
 * Fetches bytes from an http, https or file address without making the caller wait for the
 * network. Get and Post go through Send, which picks the path: an unusable address and a file are
 * answered at once, the rest by Fetch on a pool thread. Each path hands its Answer to Finish,
 * which posts to the launch's dispatcher, so the properties change and the callback runs there.
 * Until IsDone is true, the other properties hold their empty defaults.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Hayloft.Engine;

/// <summary>An HTTP or file request. It always ends, on the launch's thread, with a result or an <see cref="Error"/>.</summary>
public sealed class WebRequest
{
    /// <summary>
    /// 16 times 1,048,576 is 16,777,216 bytes. HttpClient fails a longer body, which then ends as
    /// an Error with status 0.
    /// </summary>
    private const int LargestAnswer = 16 << 20;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private WebRequest()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, never with its address; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 where no server answered.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url, Action<WebRequest>? done = null, TimeSpan? timeout = null) => Send(url, null, done, timeout);

    /// <summary>
    /// A content type that cannot be parsed throws here, at the caller, before there is a request
    /// to carry the error.
    /// </summary>
    public static WebRequest Post(string url, string body, string contentType, Action<WebRequest>? done = null, TimeSpan? timeout = null) =>
        Send(url, new StringContent(body, MediaTypeHeaderValue.Parse(contentType)), done, timeout);

    private static WebRequest Send(string url, HttpContent? body, Action<WebRequest>? done, TimeSpan? timeout)
    {
        var request = new WebRequest();
        // Taken on the calling thread, because Launch.Current is kept per thread and would throw
        // on the pool thread that calls Finish after a Fetch.
        var dispatcher = Launch.Current.Dispatcher;
        void Finish(Answer answer) => dispatcher.Post(() =>
        {
            (request.Status, request.Bytes, request.Error) = answer;
            request.IsDone = true;
            done?.Invoke(request);
        });

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file"))
        {
            Finish(new(0, [], "Unusable address"));
        }
        else if (uri.IsFile)
        {
            Finish(ReadFile(uri));
        }
        else
        {
            var client = Launch.Get(static () => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });
            _ = Task.Run(async () => Finish(await Fetch(client, uri, body, timeout ?? DefaultTimeout)));
        }

        return request;
    }

    /// <summary>
    /// Reads on the calling thread and gives 200 for success, so files and servers can be checked
    /// alike. Exceptions that Disk.IsFailure turns down go on to the caller.
    /// </summary>
    private static Answer ReadFile(Uri uri)
    {
        try
        {
            return new(200, File.ReadAllBytes(uri.LocalPath), null);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return new(0, [], exception.GetType().Name);
        }
    }

    private static async Task<Answer> Fetch(HttpClient client, Uri uri, HttpContent? body, TimeSpan timeout)
    {
        try
        {
            // One deadline covers both the sending and the reading of the body.
            using var deadline = new CancellationTokenSource(timeout);
            using var message = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = body };
            using var response = await client.SendAsync(message, deadline.Token);
            var status = (int)response.StatusCode;
            var bytes = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            // A 404 keeps its status and body beside the error "HTTP 404".
            return new(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status}");
        }
        catch (Exception exception)
        {
            // An exception's message may quote the address, and addresses carry session keys.
            return new(0, [], exception switch
            {
                OperationCanceledException => "Timed out",
                HttpRequestException failure => failure.HttpRequestError.ToString(),
                _ => exception.GetType().Name,
            });
        }
    }

    private sealed record Answer(int Status, byte[] Bytes, string? Error);
}
