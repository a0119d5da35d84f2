namespace SlotClient.Engine.Runtime;

/// <summary>Something that completes in a later frame (a scene load, a download). A routine can yield it to wait for its end.</summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? _completed;

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>True once the operation has ended, successfully or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Raised on the main thread when the operation ends; a handler added after the end runs at once.</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (IsDone)
            {
                value?.Invoke(this);
                return;
            }

            _completed += value;
        }

        remove => _completed -= value;
    }

    /// <summary>Ends the operation and raises <see cref="Completed"/>.</summary>
    protected void Complete()
    {
        if (IsDone)
        {
            return;
        }

        Progress = 1f;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
