namespace SlotClient.Engine.Physics;

/// <summary>A contact that began or ended during a step, kept until the world is unlocked and handlers may run.</summary>
internal readonly record struct ContactEvent(
    Collider2D A,
    Collider2D B,
    bool Began,
    bool IsTrigger,
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity);
