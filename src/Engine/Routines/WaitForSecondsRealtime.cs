namespace SlotClient.Engine.Routines;

/// <summary>Yielded from a routine: resume after this many unscaled (real) seconds.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
