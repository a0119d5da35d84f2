namespace SlotClient.Game.Analytics.Services;

/// <summary>The AppsFlyer attribution SDK: rich events of text values.</summary>
public interface IAppsFlyerService
{
    void TrackRichEvent(string name, IReadOnlyList<KeyValuePair<string, string>> values);
}
