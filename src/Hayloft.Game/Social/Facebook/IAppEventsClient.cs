namespace Hayloft.Game.Social;

/// <summary>The side of the social network's client library that takes app events.</summary>
public interface IAppEventsClient
{
    void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(decimal price, string currency, IReadOnlyDictionary<string, object>? parameters);
}
