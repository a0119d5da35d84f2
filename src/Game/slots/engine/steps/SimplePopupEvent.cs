namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Holds the queue while a popup is shown, for a machine that opens one of its own.</summary>
public class SimplePopupEvent : WaitForPopupCloseEvent
{
}
