namespace SlotClient.Game.Events.Holiday;

/// <summary>The clovane holiday: the shop skins and rules find it by its name; it adds nothing of its own.</summary>
public sealed class EventClovane : EventBase
{
}
