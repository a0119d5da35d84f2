using R3;

namespace SlotClient.Game.Frame.Core;

/// <summary>
/// Runs a light per-frame routine on the reactive library's main-thread frame runner: one advance per frame, whatever
/// it yields. Pumps run in the order they were started; one started during the runner's pass first advances next frame.
/// </summary>
public sealed class FramePump : IFrameRunnerWorkItem
{
    private readonly IEnumerator _routine;

    private FramePump(IEnumerator routine)
    {
        _routine = routine;
    }

    /// <summary>True until the routine ends or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts a routine on the default frame provider; its first advance comes with the provider's next pass.</summary>
    public static FramePump Start(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var pump = new FramePump(routine);
        ObservableSystem.DefaultFrameProvider.Register(pump);
        return pump;
    }

    /// <summary>Stops the routine before its next advance.</summary>
    public void Stop() => IsRunning = false;

    bool IFrameRunnerWorkItem.MoveNext(long frameCount)
    {
        if (!IsRunning)
        {
            return false;
        }

        try
        {
            IsRunning = _routine.MoveNext();
        }
        catch (Exception ex)
        {
            Log.Error($"[FramePump] Routine failed: {ex}");
            IsRunning = false;
        }

        return IsRunning;
    }
}
