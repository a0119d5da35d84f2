namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>One object of the coin table, pooled: where it lies in the table plane, its kind and its way to the edge.</summary>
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

    /// <summary>Across the table, −1 … 1.</summary>
    public float X { get; set; }

    /// <summary>From the front edge (0) to the back (1).</summary>
    public float Z { get; set; }

    /// <summary>Seconds since the object went over the edge or was caught.</summary>
    public float Clock { get; set; }

    public Vector2 FlightStart { get; set; }

    public Image? Image { get; set; }

    public float Radius => Type switch
    {
        PickableType.Grand => 0.085f,
        PickableType.Valuable => 0.07f,
        PickableType.Hourglass or PickableType.Booster => 0.075f,
        _ => 0.06f,
    };
}
