/*
 * Writes the game's requests as JavaScript and hands them to the hosting page. Nothing is
 * returned: Login and Api build a SendMessage call into their script, through which the page later
 * passes its result as one JSON text to a method of the game. That call is addressed to the name
 * given to Init, so Init has to come before them.
 */
using System.Text;

namespace Hayloft.Game.OK;

/// <summary>The bridge to the hosting page: every request is a piece of JavaScript that the page evaluates.</summary>
public static partial class JSCore
{
    /// <summary>
    /// The second name is the method that gets the error part of each Api call.
    /// </summary>
    public static void Init(string gameObjName, string callbackErrorName) => Launch.Provide(new Names(gameObjName, callbackErrorName));

    public static void Login(string callback) => Evaluate(Reply(callback, "getRParams()"));

    /// <summary>The parameters are JavaScript as they stand: put any text among them through <see cref="Quote"/>.</summary>
    public static void Api(string name, string? parameters, string callbackSuccess) => Evaluate(
        $"FAPI.Client.call({{\"method\":{Quote(name)}, {parameters}}}, function(status, data, error) {{  " +
        $"{Reply(callbackSuccess, "data")}             {Reply(Launch.Require<Names>().CallbackError, "error")}          }});");

    public static void ShowInvite(string inviteText) => Evaluate($"FAPI.UI.showInvite({Quote(inviteText)});");

    public static void ShowNotifyWindow(string likeMessage) => Evaluate($"FAPI.UI.showNotification({Quote(likeMessage)});");

    public static void CanShowVideo() => Evaluate("FAPI.invokeUIMethod(\"prepareMidroll\");");

    public static void ShowVideo() => Evaluate("FAPI.invokeUIMethod(\"showMidroll\");");

    /// <summary>
    /// The texts are quoted, while the price stands in the script as a bare number.
    /// </summary>
    public static void StartInappPurchase(string lotId, int price, string title, string description) =>
        Evaluate($"FAPI.UI.showPayment({Quote(title)}, {Quote(description)}, {Quote(lotId)}, {price}, null, null, \"ok\", \"true\");");

    /// <summary>A string literal that holds exactly this text, also inside a script element.</summary>
    internal static string Quote(string text, char quote = '"')
    {
        var literal = new StringBuilder().Append(quote);
        foreach (var letter in text)
        {
            var isUnsafe = letter == quote || letter is '\\' or '<' or '\u2028' or '\u2029' || char.IsControl(letter);
            literal.Append(isUnsafe ? $"\\u{(int)letter:x4}" : letter);
        }

        return literal.Append(quote).ToString();
    }

    /// <summary>
    /// JSON.stringify makes one string of the value, since SendMessage takes its argument as text.
    /// </summary>
    private static string Reply(string method, string value) =>
        $"SendMessage({Quote(Launch.Require<Names>().GameObject, '\'')}, {Quote(method, '\'')}, JSON.stringify({value}));";

    /// <summary>
    /// Without a page the request is dropped after the log entry, and its callback is not called.
    /// </summary>
    private static void Evaluate(string script)
    {
        if (Launch.Find<IHostingPage>() is { } page)
        {
            page.Evaluate(script);
        }
        else
        {
            EngineConsole.Error("There is no hosting page to talk to.");
        }
    }

    private sealed record Names(string GameObject, string CallbackError);
}
