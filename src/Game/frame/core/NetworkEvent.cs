namespace SlotClient.Game.Frame.Core;

/// <summary>Base of events that carry a server answer to their subscribers.</summary>
public abstract class NetworkEvent : GameEvent
{
    /// <summary>Raised with the parsed answer and its text.</summary>
    public event Action<object?, string>? ResponseReseived;

    /// <summary>Hands an answer to the subscribers, when there are any.</summary>
    public void OnResponceReseived(object? json, string jsonString) => ResponseReseived?.Invoke(json, jsonString);
}
