namespace SlotClient.Engine.Effects;

/// <summary>One live particle of an emitter's pool.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
