namespace SlotClient.Game.Events.Holiday;

/// <summary>The friday rush: the friday shop skin binds itself to it by its theme name.</summary>
public sealed class EventFridaysRush : ExpirableEvent
{
}
