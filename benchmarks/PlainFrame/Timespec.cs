namespace SlotClient.PlainFrame;

/// <summary>The C library's time value: seconds and nanoseconds.</summary>
internal struct Timespec
{
    public long Seconds;
    public long Nanoseconds;
}
