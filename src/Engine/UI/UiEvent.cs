namespace SlotClient.Engine.UI;

/// <summary>
/// A list of listeners without arguments (a button's click). Listeners added or removed while it is being
/// raised take effect from the next raise; a listener that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent : UiListenerList<Action>
{
    /// <summary>Calls every listener in the order added.</summary>
    public void Invoke()
    {
        var listeners = Snapshot();
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception ex)
            {
                ReportFailure(ex);
            }
        }
    }
}
