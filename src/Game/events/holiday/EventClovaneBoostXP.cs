namespace SlotClient.Game.Events.Holiday;

/// <summary>The clovane experience boost: the boost rules find it by its name; it adds nothing of its own.</summary>
public sealed class EventClovaneBoostXP : EventBase
{
}
