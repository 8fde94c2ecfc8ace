namespace Hayloft.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <summary>The engine's console. It keeps nothing: whoever wants the messages listens.</summary>
public static class EngineConsole
{
    /// <summary>Raised with the message, its stack trace and its type.</summary>
    public static Signal<string, string, LogType> MessageLogged => Signals.Of<Launch>().Get<Signal<string, string, LogType>>();

    public static void Log(string message) => MessageLogged.Raise(message, "", LogType.Log);

    public static void Warning(string message) => MessageLogged.Raise(message, "", LogType.Warning);

    /// <summary>Reports a failure that the caller has dealt with.</summary>
    public static void Error(string message) => MessageLogged.Raise(message, "", LogType.Error);

    /// <summary>Raised in place of the report of a failure that nobody expected, when a damaged file of the game's is behind it.</summary>
    public static Signal<ContentException> ContentFailed => Signals.Of<Launch>().Get<Signal<ContentException>>();

    /// <summary>Reports a failure that nobody expected.</summary>
    public static void Exception(Exception exception)
    {
        if (ContentException.In(exception) is { } damaged && ContentFailed.IsHeard)
        {
            ContentFailed.Raise(damaged);
            return;
        }

        MessageLogged.Raise($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
