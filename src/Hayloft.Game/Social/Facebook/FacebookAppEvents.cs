// OUTLINE
namespace Hayloft.Game.Social;

public static class FacebookAppEvents
{
    public static bool IsInitialized => false;

    public static void Log(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null) { }

    public static void LogPurchase(decimal price, string currency, IReadOnlyDictionary<string, object>? parameters = null) { }
}
