namespace SlotClient.Game.Net.Requests;

/// <summary>
/// Owns the request queue for the whole run, pumped once per frame: queued requests are applied one at a time in their
/// order; the leading run of those that may go ahead is on the wire together.
/// </summary>
public sealed class RequestsQueue : Singleton<RequestsQueue>
{
    // A request sent ahead, whose answer may have come while the ones before it were applied, is applied in the frame
    // its turn comes; one sent at its turn keeps the frame before it goes out.
    private readonly GameEventsQueue _requestsQueue = new() { StartsFirstStepAtOnce = static next => next is IQueuedAhead { WasSentAhead: true } };
    private bool _isInited;
    private FramePump? _pump;

    public RequestsQueue()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The live queue, created on first use.</summary>
    public static RequestsQueue GetOrCreate() => Instance ?? new GameObject(nameof(RequestsQueue)).AddComponent<RequestsQueue>();

    /// <summary>The queue, its pump started if needed.</summary>
    public GameEventsQueue Get()
    {
        Init();
        return _requestsQueue;
    }

    /// <summary>Starts the pump on the first call.</summary>
    public void Init()
    {
        if (_isInited)
        {
            return;
        }

        _pump = FramePump.Start(_requestsQueue.ProcessQueue());
        _isInited = true;
    }

    public bool IsInited() => _isInited;

    /// <summary>Enqueues the event, unless it must be the only one of its kind and one is already waiting.</summary>
    public void AddRequest(GameEvent request, bool isShareReq, bool mustBeOne)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (mustBeOne && RequestExistInQueue(request))
        {
            request.IsActive = false;
            request.IsInterrupted = true;
            return;
        }

        Get().AddEvent(request);
        SendAheadWaiting();
    }

    /// <summary>
    /// Puts on the wire the waiting requests that may go ahead, from the front up to the first that may not, unless the
    /// request being run may not: a request that changes the player's state is never overtaken, so nothing read ahead
    /// of it comes back stale.
    /// </summary>
    public void SendAheadWaiting()
    {
        var current = _requestsQueue.CurrentEvent;
        if (current.IsActive && current is IQueuedAhead { CanGoAhead: false })
        {
            return;
        }

        foreach (var waiting in _requestsQueue.Events)
        {
            if (waiting is not IQueuedAhead { CanGoAhead: true } ahead || waiting.IsInterrupted)
            {
                return;
            }

            ahead.SendAhead();
        }
    }

    /// <summary>Whether a waiting event (not the one being processed) has exactly the run-time type of this one.</summary>
    public bool RequestExistInQueue(GameEvent request)
    {
        var type = request.GetType();
        foreach (var waiting in _requestsQueue.Events)
        {
            if (waiting.GetType() == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Drops every waiting request: none of them is sent later and their actions never run.</summary>
    public void DropWaitingRequests()
    {
        foreach (var waiting in _requestsQueue.Events)
        {
            waiting.IsActive = false;
            waiting.IsInterrupted = true;
            (waiting as IQueuedAhead)?.DropAhead();
        }

        _requestsQueue.Events.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _pump?.Stop();
    }
}
