namespace SlotClient.Game.Frame.Core;

/// <summary>A revocable callback: once disposed, raising it does nothing.</summary>
public sealed class Subscription
{
    private Action? _callback;

    public Subscription(Action? callback)
    {
        _callback = callback;
    }

    /// <summary>Whether a callback is still held.</summary>
    public bool IsLive => _callback is not null;

    /// <summary>Invokes the held callback, if any; bind this to the completion of the work.</summary>
    public void OnCallback() => _callback?.Invoke();

    /// <summary>Replaces the held callback.</summary>
    public void SetCallback(Action? callback) => _callback = callback;

    /// <summary>Drops the held callback.</summary>
    public void Dispose() => _callback = null;
}
