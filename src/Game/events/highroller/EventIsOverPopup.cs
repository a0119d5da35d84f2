namespace SlotClient.Game.Events.HighRoller;

/// <summary>Tells the player in a slot that the event has ended; the slot's state is read again after it closes.</summary>
public sealed class EventIsOverPopup : Popup<EventIsOverPopup>
{
}
