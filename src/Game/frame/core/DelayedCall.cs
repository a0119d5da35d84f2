namespace SlotClient.Game.Frame.Core;

/// <summary>Runs a callback after a number of frame ends, on a host it dies with.</summary>
public static class DelayedCall
{
    /// <summary>0 or fewer frames: now; 1: at the end of this frame; 2: at the end of the next one; and so on.</summary>
    public static void SkipFrames(Component host, int framesNum, Action? action)
    {
        if (framesNum <= 0)
        {
            action?.Invoke();
            return;
        }

        host.StartRoutine(SkipFramesRoutine(framesNum, action));
    }

    private static IEnumerator SkipFramesRoutine(int framesNum, Action? action)
    {
        for (var i = 0; i < framesNum; i++)
        {
            yield return WaitForEndOfFrame.Instance;
        }

        action?.Invoke();
    }
}
