/*
 * Logs contact callbacks in arrival order, so physics tests can check which objects met and when.
 * The callbacks append to one shared list; the two enter callbacks then run an optional hook.
 * Collision enters also keep the whole collision for closer checks.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Physics;

namespace SlotClient.Engine.Tests.Physics;

/// <summary>Writes the trigger and collision calls it receives as "object:Event:other".</summary>
public sealed class ContactRecorder : Component, ITriggerHandler2D, ICollisionHandler2D
{
    public List<string> Events { get; } = [];

    public List<Collision2D> Collisions { get; } = [];

    public Action<Collider2D>? OnEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        Events.Add($"{Name}:TriggerEnter:{other.Name}");
        // Runs after the entry is added, so the hook already finds it in Events.
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other) => Events.Add($"{Name}:TriggerExit:{other.Name}");

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Events.Add($"{Name}:CollisionEnter:{collision.Collider.Name}");
        Collisions.Add(collision);
        OnEnter?.Invoke(collision.Collider);
    }

    public void OnCollisionExit2D(Collision2D collision) => Events.Add($"{Name}:CollisionExit:{collision.Collider.Name}");
}
