namespace SlotClient.Engine.Routines;

/// <summary>Yielded from a routine: resume after this many scaled seconds. Holds no state, so one instance can be shared.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>A shared half-second wait.</summary>
    public static readonly WaitForSeconds HalfSecond = new(0.5f);

    /// <summary>A shared one-second wait.</summary>
    public static readonly WaitForSeconds OneSecond = new(1f);

    public float Seconds { get; } = seconds;
}
