using SlotClient.Engine.Core;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events;

/// <summary>Base of the running live-ops events; each is described by its theme.</summary>
public abstract class EventBase : Component
{
    /// <summary>The theme the server sent for this event.</summary>
    public Theme Theme { get; set; } = new();

    /// <summary>Whether the event is data-driven: its pictures and sounds come unpacked from its own archive.</summary>
    public virtual bool IsUniversal => false;

    /// <summary>The slot's bet list changed; an event with bet rules applies them again.</summary>
    public virtual void OnBetListModified()
    {
    }
}
