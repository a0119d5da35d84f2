using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Net.Requests;

/// <summary>Owns the request queue for the whole run: one queued request on the wire at a time, pumped once per frame.</summary>
public sealed class RequestsQueue : Singleton<RequestsQueue>
{
    private readonly GameEventsQueue _requestsQueue = new();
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
        }

        _requestsQueue.Events.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _pump?.Stop();
    }
}
