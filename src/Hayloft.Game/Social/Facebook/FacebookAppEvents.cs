namespace Hayloft.Game.Social;

/// <summary>The social network's app events. Those logged before its client library is initialised are dropped.</summary>
public static class FacebookAppEvents
{
    public static bool IsInitialized => Launch.Find<IFacebookClient>() is { IsInitialized: true };

    private static IAppEventsClient? Client => IsInitialized ? Launch.Require<IAppEventsClient>() : null;

    public static void Log(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        Client?.LogAppEvent(name, value, parameters);

    public static void LogPurchase(decimal price, string currency, IReadOnlyDictionary<string, object>? parameters = null) =>
        Client?.LogPurchase(price, currency, parameters);
}
