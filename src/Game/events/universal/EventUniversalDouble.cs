namespace SlotClient.Game.Events.Universal;

/// <summary>The universal "double" event: all its behaviour is the base's; its look is its archive.</summary>
public sealed class EventUniversalDouble : EventUniversalBase
{
}
