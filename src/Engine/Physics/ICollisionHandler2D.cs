namespace SlotClient.Engine.Physics;

/// <summary>Implemented by a component that wants to know when its object's solid colliders touch or leave another. Called after the physics step.</summary>
public interface ICollisionHandler2D
{
    /// <summary>A solid collider of this object began touching another.</summary>
    void OnCollisionEnter2D(Collision2D collision);

    /// <summary>A solid collider of this object stopped touching another (also when either one was disabled or destroyed).</summary>
    void OnCollisionExit2D(Collision2D collision);
}
