namespace SlotClient.Game.Events.Universal;

/// <summary>The universal "triple" event: all its behaviour is the base's; its look is its archive.</summary>
public sealed class EventUniversalTriple : EventUniversalBase
{
}
