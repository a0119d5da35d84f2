namespace SlotClient.Game.Frame.Effects;

/// <summary>One point of a <see cref="ParticlesPath"/>; an anchor object, when set, stands in for the point's own place.</summary>
public sealed class Waypoint : Component
{
    public ParticlesPath? Path { get; set; }

    /// <summary>A live object whose current position is used instead of the waypoint's own.</summary>
    public GameObject? AnchorObject { get; set; }

    /// <summary>1-based place in the path, for waypoints the path made.</summary>
    public int Number { get; set; }

    /// <summary>The anchor's position when there is a live anchor, else the waypoint's own.</summary>
    public Vector3 BasePosition => AnchorObject is { IsDestroyed: false } anchor ? anchor.Transform.Position : Transform.Position;

    public bool HasAnchor => AnchorObject is { IsDestroyed: false };
}
