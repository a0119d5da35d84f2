/*
 * Turns each trigger call into a synchronous C# event, with or without an integer.
 */
namespace SlotClient.Game.Frame.Effects;

/// <summary>Relays animation events to code.</summary>
public sealed class AnimationEventListener : Component
{
    public event Action? OnEventTriggered;

    public event Action<int>? OnTypedEventTriggered;

    public void TriggerEvent() => OnEventTriggered?.Invoke();

    /// <summary>
    /// Raises only the typed event; with no subscribers, nothing happens.
    /// </summary>
    public void TriggerEventWithType(int type) => OnTypedEventTriggered?.Invoke(type);
}
