namespace SlotClient.Engine.UI;

/// <summary>
/// The listeners of a UI event, in the order added. Listeners added or removed while the event is being raised take
/// effect from the next raise; a listener that throws is logged and the others still run.
/// </summary>
public abstract class UiListenerList<TListener>
    where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];
    private TListener[] _snapshot = [];
    private bool _dirty;

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _dirty = true;
    }

    /// <summary>Removes one registration of the listener (the last one added).</summary>
    public void RemoveListener(TListener listener)
    {
        var index = _listeners.LastIndexOf(listener);
        if (index >= 0)
        {
            _listeners.RemoveAt(index);
            _dirty = true;
        }
    }

    public void RemoveAllListeners()
    {
        if (_listeners.Count > 0)
        {
            _listeners.Clear();
            _dirty = true;
        }
    }

    /// <summary>The listeners to call in this raise: those registered when it began.</summary>
    protected TListener[] Snapshot()
    {
        if (_dirty)
        {
            _snapshot = [.. _listeners];
            _dirty = false;
        }

        return _snapshot;
    }

    /// <summary>Logs a listener's failure and reports it to the runtime; the raise goes on.</summary>
    protected static void ReportFailure(Exception ex)
    {
        Log.Error($"[UiEvent] A listener failed: {ex}");
        EngineRuntime.TryCurrent?.ReportFailure(ex);
    }
}
