namespace Hayloft.Sandbox;

/// <summary>Stands in for the analytics services and the social network's app events, with the <see cref="EventJournal"/>.</summary>
public sealed class SandboxAnalytics : IGoogleAnalyticsSdk, IFirebaseSdk, IAppsFlyerSdk, IAppEventsClient
{
    public const string Google = "google";
    public const string Firebase = "firebase";
    public const string AppsFlyer = "appsflyer";
    public const string AppEvents = "app-events";

    private string _appId = "";

    public static void Install()
    {
        var sink = new SandboxAnalytics();
        Launch.Provide<IGoogleAnalyticsSdk>(sink);
        Launch.Provide<IFirebaseSdk>(sink);
        Launch.Provide<IAppsFlyerSdk>(sink);
        Launch.Provide<IAppEventsClient>(sink);
    }

    void IGoogleAnalyticsSdk.LogEvent(string category, string action, string label) =>
        Write(Google, action, [("category", category), ("label", label)]);

    void IFirebaseSdk.LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) => Write(Firebase, name, parameters);

    // The key is a secret, and no journal needs it.
    void IAppsFlyerSdk.SetDevKey(string devKey)
    {
    }

    void IAppsFlyerSdk.SetAppId(string appId) => _appId = appId;

    void IAppsFlyerSdk.Init(string devKey, string callbackReceiver) => Write(AppsFlyer, "init", [("appId", _appId)]);

    void IAppsFlyerSdk.TrackAppLaunch() => Write(AppsFlyer, "launch", [("appId", _appId)]);

    void IAppsFlyerSdk.TrackRichEvent(string name, IReadOnlyList<(string Name, string Value)> values) =>
        Write(AppsFlyer, name, values.Select(pair => (pair.Name, (object)pair.Value)));

    void IAppEventsClient.LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        WriteAppEvent(new() { ["name"] = name, ["value"] = value }, parameters);

    void IAppEventsClient.LogPurchase(decimal price, string currency, IReadOnlyDictionary<string, object>? parameters) =>
        WriteAppEvent(new() { ["name"] = "purchase", ["value"] = price, ["currency"] = currency }, parameters);

    private static void Write(string service, string name, IEnumerable<(string, object)> parameters) =>
        EventJournal.Write(service, new() { ["name"] = name, ["parameters"] = EventJournal.ToJson(parameters) });

    private static void WriteAppEvent(JsonObject entry, IReadOnlyDictionary<string, object>? parameters)
    {
        entry["parameters"] = EventJournal.ToJson(parameters?.Select(pair => (pair.Key, pair.Value)) ?? []);
        EventJournal.Write(AppEvents, entry);
    }
}
