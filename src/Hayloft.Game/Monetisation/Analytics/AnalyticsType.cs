/*
 * Flags for choosing analytics services; they combine, so 10 means Google and Firebase.
 */
namespace Hayloft.Game.Monetisation;

[Flags]
public enum AnalyticsType
{
    Google = 2,
    AppsFlyer = 4,
    Firebase = 8,
}
