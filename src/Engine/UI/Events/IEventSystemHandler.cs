namespace SlotClient.Engine.UI.Events;

/// <summary>Marks a component that receives events from the <see cref="EventSystem"/>.</summary>
public interface IEventSystemHandler
{
}
