using System.Collections.Concurrent;

namespace SlotClient.Engine.Runtime;

/// <summary>
/// Hands work from other threads (finished downloads, server answers) to the main thread,
/// where it runs at the start of the next frame.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly SemaphoreSlim _signal = new(0);
    private int _pendingExternal;

    /// <summary>Queues an action for the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        _queue.Enqueue(action);
        _signal.Release();
    }

    /// <summary>Work under way outside the main thread whose result will be posted (a request in flight).</summary>
    public int PendingExternalWork => Volatile.Read(ref _pendingExternal);

    /// <summary>Counts a piece of outside work until <see cref="EndExternalWork"/>.</summary>
    public void BeginExternalWork() => Interlocked.Increment(ref _pendingExternal);

    /// <summary>Ends a piece of outside work counted by <see cref="BeginExternalWork"/>.</summary>
    public void EndExternalWork() => Interlocked.Decrement(ref _pendingExternal);

    /// <summary>Blocks the caller until something is posted or the time runs out (hosts pace headless frames with it).</summary>
    public bool WaitForWork(TimeSpan timeout) => !_queue.IsEmpty || _signal.Wait(timeout);

    /// <summary>Runs everything posted so far; returns how many actions ran.</summary>
    internal int RunPending(Action<Exception> onFailure)
    {
        var count = 0;
        while (_queue.TryDequeue(out var action))
        {
            count++;
            try
            {
                action();
            }
            catch (Exception ex)
            {
                Logging.Log.Error($"[Dispatcher] Posted action failed: {ex}");
                onFailure(ex);
            }
        }

        while (_signal.CurrentCount > 0 && _signal.Wait(0))
        {
        }

        return count;
    }
}
