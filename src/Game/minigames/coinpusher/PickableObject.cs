using SlotClient.Engine.Physics;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// One object of the coin table, pooled: a round body in the table's physics world with its look on the canvas. It
/// rides a feeder strip as a kinematic body until it reaches the field, where it becomes a free body that others push;
/// over the front edge it falls and may be caught; caught, it flies to the score.
/// </summary>
public sealed class PickableObject : Component
{
    /// <summary>On the table, over the edge and catchable, caught and flying to the score.</summary>
    public enum State
    {
        Sliding = 0,
        Falling = 1,
        Collecting = 2,
    }

    public State CurrentState { get; set; }

    public PickableType Type { get; set; }

    public BoosterType BoosterType { get; set; } = BoosterType.None;

    public PickableBalance? Balance { get; set; }

    public Rigidbody2D? Body { get; set; }

    public CircleCollider2D? Collider { get; set; }

    /// <summary>The feeder strip it rides while it is still held (−1 once it is free on the field).</summary>
    public int Strip { get; set; } = -1;

    /// <summary>Where it was placed, then where it flies when caught (world units).</summary>
    public Vector2 StackPosition { get; set; }

    /// <summary>Seconds since it was caught.</summary>
    public float Clock { get; set; }

    /// <summary>Its look on the canvas.</summary>
    public Image? Image { get; set; }

    public RectTransform? View => Image?.RectTransform;

    /// <summary>Its face's caption (the booster's multiplier); empty for coins.</summary>
    public Text? Caption { get; set; }

    public float Radius => Table.CoinTableLayout.Radius(Type);

    public Vector2 Position => new(Transform.Position.X, Transform.Position.Y);
}
