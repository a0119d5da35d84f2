namespace SlotClient.Engine.UI;

/// <summary>
/// A list of listeners taking one argument (a toggle's new state, a scroll view's position). Listeners added or
/// removed while it is being raised take effect from the next raise; a listener that throws is logged.
/// </summary>
public sealed class UiEvent<T> : UiListenerList<Action<T>>
{
    /// <summary>Calls every listener in the order added.</summary>
    public void Invoke(T value)
    {
        var listeners = Snapshot();
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception ex)
            {
                ReportFailure(ex);
            }
        }
    }
}
