namespace SlotClient.Engine.Platform;

/// <summary>Vibration on a machine without a motor: counts the requests and does nothing else.</summary>
public sealed class RecordingVibration : IVibration
{
    private int _count;

    /// <summary>How many times vibration was asked for.</summary>
    public int Count => Volatile.Read(ref _count);

    public void Vibrate() => Interlocked.Increment(ref _count);
}
