namespace SlotClient.Game.Analytics.Push;

/// <summary>An opened push: its additional data, its action string and the name of its action type.</summary>
public sealed record PushMessage(List<KeyValuePair<string, string>> AdditionalData, string ActionString, string ActionType);
