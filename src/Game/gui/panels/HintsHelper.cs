using SlotClient.Engine.Tweening;

namespace SlotClient.Game.Gui.Panels;

/// <summary>
/// The one-at-a-time queue of transient hints: a hint's action runs when the queue reaches it, and the next hint
/// follows once the shown one releases the queue, or at the latest when its duration has passed.
/// </summary>
public static class HintsHelper
{
    private static readonly Queue<Entry> Waiting = new();
    private static object? _current;
    private static Tween? _timeout;

    /// <summary>The hint on screen now, or null.</summary>
    public static object? Current => _current;

    /// <summary>How many hints wait behind the one on screen.</summary>
    public static int WaitingCount => Waiting.Count;

    /// <summary>Queues a hint; its action runs at once when no other hint is on screen.</summary>
    public static void AddToList(object hint, Action show, float duration)
    {
        ArgumentNullException.ThrowIfNull(hint);
        ArgumentNullException.ThrowIfNull(show);
        Waiting.Enqueue(new Entry(hint, show, duration));
        if (_current is null)
        {
            Next();
        }
    }

    /// <summary>The hint on screen is done: the next one starts.</summary>
    public static void Release()
    {
        _timeout?.Kill();
        _timeout = null;
        _current = null;
        Next();
    }

    /// <summary>Forgets every hint (a new run, or a test).</summary>
    public static void Reset()
    {
        _timeout?.Kill();
        _timeout = null;
        _current = null;
        Waiting.Clear();
    }

    private static void Next()
    {
        if (!Waiting.TryDequeue(out var entry))
        {
            return;
        }

        _current = entry.Hint;
        _timeout = Tween.DelayedCall(entry.Duration, Release, ignoreTimeScale: true);
        entry.Show();
    }

    private readonly record struct Entry(object Hint, Action Show, float Duration);
}
