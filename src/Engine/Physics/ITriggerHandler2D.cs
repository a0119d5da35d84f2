namespace SlotClient.Engine.Physics;

/// <summary>
/// Implemented by a component that wants to know when another collider enters or leaves one of its object's
/// trigger colliders (or when its object's collider passes through another's trigger). Called after the physics step.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>Another collider began to overlap a trigger.</summary>
    void OnTriggerEnter2D(Collider2D other);

    /// <summary>Another collider stopped overlapping a trigger (also when either one was disabled or destroyed).</summary>
    void OnTriggerExit2D(Collider2D other);
}
