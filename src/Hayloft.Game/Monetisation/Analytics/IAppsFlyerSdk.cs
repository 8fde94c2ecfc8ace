namespace Hayloft.Game.Monetisation;

public interface IAppsFlyerSdk
{
    void SetDevKey(string devKey);

    void SetAppId(string appId);

    /// <summary>The SDK delivers its callbacks to the node of the given name.</summary>
    void Init(string devKey, string callbackReceiver);

    void TrackAppLaunch();

    void TrackRichEvent(string name, IReadOnlyList<(string Name, string Value)> values);
}
