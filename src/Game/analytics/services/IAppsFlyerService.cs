namespace SlotClient.Game.Analytics.Services;

/// <summary>The AppsFlyer attribution SDK: its start-up calls, its device id and rich events of text values.</summary>
public interface IAppsFlyerService
{
    void TrackRichEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values);

    void SetDevKey(string devKey);

    void SetAppId(string appId);

    void SetCustomerUserId(string id);

    void InitSdk(string devKey);

    /// <summary>The SDK's id for this device; empty when it has none.</summary>
    string GetAppsFlyerId();
}
