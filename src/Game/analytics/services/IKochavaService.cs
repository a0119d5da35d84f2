namespace SlotClient.Game.Analytics.Services;

/// <summary>The Kochava attribution SDK: an event with double and text custom values.</summary>
public interface IKochavaService
{
    void SendEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> customValues);
}
