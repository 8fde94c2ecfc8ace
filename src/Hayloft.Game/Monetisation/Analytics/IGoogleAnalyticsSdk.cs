/*
 * Narrow interface through which GoogleAnalytics sends its hits.
 */
namespace Hayloft.Game.Monetisation;

public interface IGoogleAnalyticsSdk
{
    void LogEvent(string category, string action, string label);
}
