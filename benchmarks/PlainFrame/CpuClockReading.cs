namespace SlotClient.PlainFrame;

/// <summary>A reading of one of the C library's clocks: seconds and nanoseconds.</summary>
internal struct CpuClockReading
{
    public long Seconds;
    public long Nanoseconds;
}
