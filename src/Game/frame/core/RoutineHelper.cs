namespace SlotClient.Game.Frame.Core;

/// <summary>Shared host of per-frame routines that must outlive their callers; they survive scene loads.</summary>
public sealed class RoutineHelper : Component
{
    /// <summary>Shared half-second wait.</summary>
    public static readonly WaitForSeconds WaitHalfSecond = WaitForSeconds.HalfSecond;

    /// <summary>Shared one-second wait.</summary>
    public static readonly WaitForSeconds WaitSecond = WaitForSeconds.OneSecond;

    private static RoutineHelper? _shared;

    /// <summary>The shared host: the helper manager's when it has made one, else one created here and kept across loads.</summary>
    public static RoutineHelper Shared
    {
        get
        {
            if (!IsAlive(_shared))
            {
                var host = new GameObject(nameof(RoutineHelper));
                DontDestroyOnLoad(host);
                _shared = host.AddComponent<RoutineHelper>();
            }

            return _shared!;
        }
    }

    /// <summary>Stops a routine of the shared host and clears the handle; an empty handle is left alone.</summary>
    public static void ClearRoutine(ref Routine? routine)
    {
        if (routine is null)
        {
            return;
        }

        if (IsAlive(_shared))
        {
            _shared!.StopCurrentRoutine(routine);
        }

        routine = null;
    }

    /// <summary>Starts a routine on this host.</summary>
    public Routine LaunchRoutine(IEnumerator routine) => StartRoutine(routine);

    /// <summary>Stops a routine started on this host.</summary>
    public void StopCurrentRoutine(Routine? routine) => StopRoutine(routine);

    /// <summary>Calls the action after this many scaled seconds, on the shared host.</summary>
    public Routine DelayedCall(float duration, Action? action) => Shared.StartRoutine(DelayedCallRoutine(duration, action));

    /// <summary>A routine that waits this many scaled seconds once.</summary>
    public IEnumerator WaitingRoutine(float duration)
    {
        yield return new WaitForSeconds(duration);
    }

    protected override void Awake()
    {
        if (!IsAlive(_shared))
        {
            _shared = this;
        }
    }

    private IEnumerator DelayedCallRoutine(float duration, Action? action)
    {
        yield return WaitingRoutine(duration);
        action?.Invoke();
    }
}
