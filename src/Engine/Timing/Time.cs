namespace SlotClient.Engine.Timing;

/// <summary>Frame time of the running engine, for code that has no runtime at hand.</summary>
public static class Time
{
    private static FrameTime Frame => EngineRuntime.Current.Time;

    public static float DeltaTime => Frame.DeltaTime;

    public static float UnscaledDeltaTime => Frame.UnscaledDeltaTime;

    public static float FixedDeltaTime => Frame.FixedDeltaTime;

    public static double Now => Frame.Time;

    public static double UnscaledNow => Frame.UnscaledTime;

    public static double RealtimeSinceStartup => Frame.RealtimeSinceStartup;

    public static int FrameCount => Frame.FrameCount;

    /// <summary>Wall-clock time of the device in UTC.</summary>
    public static DateTimeOffset UtcNow => Frame.Clock.UtcNow;

    public static float TimeScale
    {
        get => Frame.TimeScale;
        set => Frame.TimeScale = value;
    }
}
