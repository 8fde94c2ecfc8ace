namespace Hayloft.Game.OK;

public static partial class JSCore
{
    /// <summary>The page's way into the game. Only the methods that are meant for it can be called.</summary>
    public static void SendMessage(string gameObjName, string method, string argument)
    {
        if (gameObjName == Launch.Find<Names>()?.GameObject && OKCommunicator.Instance.PageMethod(method) is { } receive)
        {
            receive(argument);
        }
        else if (Launch.Find<GameControllerN>() is { } farm && (gameObjName, method) == (farm.Name, nameof(farm.OnJSApiCallback)))
        {
            farm.OnJSApiCallback(argument);
        }
        else
        {
            EngineConsole.Error($"The page called {gameObjName}.{method}, which is not there.");
        }
    }

    /// <summary>One of the page's dialogs has closed.</summary>
    public static void OnApiCallback(string response)
    {
        EngineConsole.Log(Secrets.Hide(response));

        // The page puts quotes round an object without escaping those inside it.
        var unquoted = response.Replace("\"{\"", " {\"", StringComparison.Ordinal).Replace("\"}\"", "\"} ", StringComparison.Ordinal);
        if ((ReadDialog(response) ?? ReadDialog(unquoted)) is { } dialog)
        {
            OKCommunicator.Instance.OnApiRequest(dialog.Method, dialog.Result, dialog.Data);
        }
        else
        {
            EngineConsole.Error("The answer of the page's dialog cannot be read.");
        }
    }

    private static Dialog? ReadDialog(string text) => ForeignJson.Read(text, (JsonObject json) => new Dialog(
        json.GetEnum("method", OKRequestMethod.Unknown),
        json.GetEnum("result", OKRequestResult.Unknown),
        json["data"] is JsonObject data ? data.ToJsonString() : $"{json["data"]}"));

    private sealed record Dialog(OKRequestMethod Method, OKRequestResult Result, string Data);
}
