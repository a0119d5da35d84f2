using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// The one-at-a-time queue of transient hints (jackpot and tournament winners, the full safe): a hint's action runs
/// when the queue reaches it and the next follows once the shown one releases the queue. A hint that never
/// releases is found out when a further hint is queued after its duration (server-clock seconds) has passed.
/// </summary>
public static class HintsHelper
{
    private static readonly Queue<HintActionWrapper> ActionQueue = new();
    private static HintActionWrapper? _currentWrappedAction;

    /// <summary>The hint that owns the screen, or null.</summary>
    public static object? Current => _currentWrappedAction?.Hint;

    /// <summary>How many hints wait behind the one on screen.</summary>
    public static int WaitingCount => ActionQueue.Count;

    /// <summary>Queues a hint; its action shows it when the queue reaches it.</summary>
    public static void AddToList(object hint, Action show, float duration)
    {
        ArgumentNullException.ThrowIfNull(hint);
        ArgumentNullException.ThrowIfNull(show);
        ActionQueue.Enqueue(new HintActionWrapper(hint, show, duration));
        if (_currentWrappedAction is { } current && current.IsOutdated())
        {
            Release();
            return;
        }

        ApplyNext();
    }

    /// <summary>The hint on screen gives the screen back; the next one starts.</summary>
    public static void Release()
    {
        _currentWrappedAction = null;
        ApplyNext();
    }

    /// <summary>Forgets every hint (a new run, or a test).</summary>
    public static void Reset()
    {
        _currentWrappedAction = null;
        ActionQueue.Clear();
    }

    private static void ApplyNext()
    {
        if (_currentWrappedAction is not null || !ActionQueue.TryDequeue(out var next))
        {
            return;
        }

        _currentWrappedAction = next;

        // A hint gone with its scene keeps the screen, never shown and stamped 0, until the next release or add.
        if (!next.IsHintAvailable())
        {
            return;
        }

        next.SetTimeAndGetAction()();
    }
}
