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
        Write(Google, action, () => [("category", category), ("label", label)]);

    void IFirebaseSdk.LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) => Write(Firebase, name, () => parameters);

    // The key is a secret, and no journal needs it.
    void IAppsFlyerSdk.SetDevKey(string devKey)
    {
    }

    void IAppsFlyerSdk.SetAppId(string appId) => _appId = appId;

    void IAppsFlyerSdk.Init(string devKey, string callbackReceiver) => WriteAppId("init");

    void IAppsFlyerSdk.TrackAppLaunch() => WriteAppId("launch");

    void IAppsFlyerSdk.TrackRichEvent(string name, IReadOnlyList<(string Name, string Value)> values) =>
        Write(AppsFlyer, name, () => values.Select(pair => (pair.Name, (object)pair.Value)));

    void IAppEventsClient.LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        WriteAppEvent(() => new() { ["name"] = name, ["value"] = value }, parameters);

    void IAppEventsClient.LogPurchase(decimal price, string currency, IReadOnlyDictionary<string, object>? parameters) =>
        WriteAppEvent(() => new() { ["name"] = "purchase", ["value"] = price, ["currency"] = currency }, parameters);

    // The id as it is now, not as it is once the journal gets to it.
    private void WriteAppId(string name)
    {
        var appId = _appId;
        Write(AppsFlyer, name, () => [("appId", appId)]);
    }

    // On the journal's own thread, as the entry is made: the callers make their parameters anew for each event.
    private static void Write(string service, string name, Func<IEnumerable<(string, object)>> parameters) =>
        EventJournal.Write(service, () => new() { ["name"] = name, ["parameters"] = EventJournal.ToJson(parameters()) });

    private static void WriteAppEvent(Func<JsonObject> entry, IReadOnlyDictionary<string, object>? parameters) =>
        EventJournal.Write(AppEvents, () =>
        {
            var json = entry();
            json["parameters"] = EventJournal.ToJson(parameters?.Select(pair => (pair.Key, pair.Value)) ?? []);
            return json;
        });
}
