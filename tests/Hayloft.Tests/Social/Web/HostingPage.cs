/*
 * Plays the web page that hosts the game, with a stub of the page's API written in JavaScript. A
 * script from the game comes in through Evaluate, is noted in Scripts and runs in the engine;
 * calls to the stub are noted in ApiCalls, and dialogs in a script variable. Answers go back
 * through Send, which posts them to the launch's dispatcher instead of calling the game straight
 * away. A test shapes the page with its set-up script and reaches it through Current.
 */
using Hayloft.Game.OK;

namespace Hayloft.Tests.Social;

/// <summary>The page round the web variant, played by a JavaScript engine. Like a browser, it answers on a later frame.</summary>
internal sealed class HostingPage : IHostingPage, IDisposable
{
    /// <summary>
    /// The &amp; and = here, and the + in the signature, change the meaning of a query string
    /// unless they are escaped.
    /// </summary>
    public const string SessionKey = "session&key=1";
    public const string SessionSecret = "session-secret";
    public const string AuthSig = "auth+sig";

    /// <summary>
    /// The set-up script may reassign friends, callsLeft and failing. With friends at 2, the app
    /// users are "1000" and "1001". The method named by failing answers 'error' without data but
    /// with the session values; a method that has no entry in answers throws. Three dollar signs
    /// make only triple braces insert a value, so the script's own braces stay as they are.
    /// </summary>
    private const string Script = $$$"""
        var friends = 0, callsLeft = 1, failing = null, dialogs = [];
        var user = id => ({ uid: String(id), first_name: 'Anna', last_name: 'No. ' + id, pic128x128: '' });
        var answers = {
            'users.getCurrentUser': () => user(7),
            'friends.getAppUsers': () => ({ uids: Array.from({ length: friends }, (_, i) => String(1000 + i)) }),
            'users.getInfo': call => call.uids.map(user),
            'users.getCallsLeft': () => [{ available: true, callsLeft }],
        };
        var getRParams = () =>
            ({ logged_user_id: '7', session_key: '{{{SessionKey}}}',
               session_secret_key: '{{{SessionSecret}}}', auth_sig: '{{{AuthSig}}}' });
        var dialog = (...values) => dialogs.push(values);
        var FAPI = {
            UI: { showInvite: dialog, showNotification: dialog, showPayment: dialog },
            Client: {
                call(call, done) {
                    record(call.method, call.uids ? call.uids.length : 0);
                    call.method === failing ? done('error', null, getRParams()) : done('ok', answers[call.method](call), null);
                },
            },
        };
        """;

    private readonly Jint.Engine _browser = new();

    public HostingPage(string setUp)
    {
        // Both functions must be known to the engine before a script uses them. The set-up runs
        // after the stub, so that its values win.
        _browser.SetValue("SendMessage", Send);
        _browser.SetValue("record", (string method, int ids) => ApiCalls.Add((method, ids, Device.Uptime)));
        _browser.Execute(Script).Execute(setUp);
    }

    public static HostingPage Current => (HostingPage)Launch.Require<IHostingPage>();

    public List<string> Scripts { get; } = [];

    /// <summary>
    /// Ids is the number of uids a call asked for, 0 if it had none; Time allows the spacing
    /// between calls to be checked.
    /// </summary>
    public List<(string Method, int Ids, TimeSpan Time)> ApiCalls { get; } = [];

    /// <summary>The arguments of every dialog that was opened.</summary>
    public JsonArray Dialogs => JsonNode.Parse(Read("JSON.stringify(dialogs)"))!.AsArray();

    /// <summary>
    /// Answers as the page would when the player closes a dialog. The stub only records dialogs, so
    /// they stay open until a test calls this.
    /// </summary>
    public static void CloseDialog(string answer) => Send(nameof(GameControllerN), "OnJSApiCallback", answer);

    public void Evaluate(string script)
    {
        Scripts.Add(script);
        _browser.Execute(script);
    }

    /// <summary>
    /// Leaves Scripts alone, so a test can look at the page without adding to what the game ran.
    /// </summary>
    public string Read(string expression) => _browser.Evaluate(expression).ToString();

    public void Dispose() => _browser.Dispose();

    /// <summary>
    /// Posting keeps the game from being called back while its own script is still running.
    /// </summary>
    private static void Send(string target, string method, string text) =>
        Launch.Current.Dispatcher.Post(() => JSCore.SendMessage(target, method, text));
}
