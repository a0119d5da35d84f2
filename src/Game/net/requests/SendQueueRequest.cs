using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests.Bundles;

namespace SlotClient.Game.Net.Requests;

/// <summary>
/// The game event that sends one request through the request queue, so queued requests are applied one at a time, in
/// the order they were queued. A request that may go ahead (<see cref="Request{T}.CanGoAhead"/>) is put on the wire
/// before its turn when everything queued before it may too, and its answer waits for that turn. An answer whose typed
/// "success" is false shows the server-error popup and empties the global queue's waiting part.
/// </summary>
public class SendQueueRequest<T> : GameEvent, IObservable<SendQueueRequest<T>>, IQueuedAhead
    where T : class
{
    private const string LogClass = "SendQueueRequest";

    private readonly bool _isShareReq;
    private readonly Request<T> _request;
    private bool _isCompleted;
    private bool _hasError;
    private IDisposable? _check;

    /// <summary>Stores the request and hands the event to the request queue at once.</summary>
    public SendQueueRequest(Request<T> request, bool isShareReq, bool mustBeOne)
    {
        _request = request ?? throw new ArgumentNullException(nameof(request));
        _isShareReq = isShareReq;
        RequestsQueue.GetOrCreate().AddRequest(this, isShareReq, mustBeOne);
    }

    /// <summary>Called once when the event finishes without a server error.</summary>
    public Action? Successful { get; set; }

    /// <summary>Subscribers of the event; nothing in the game tells them.</summary>
    public List<IObserver<SendQueueRequest<T>>> Observers { get; } = [];

    /// <summary>The wrapped request.</summary>
    public Request<T> Request => _request;

    /// <summary>Whether the server answered "success" false.</summary>
    public bool HasError => _hasError;

    /// <summary>A queued request that is dropped while one of its kind is still waiting.</summary>
    public static SendQueueRequest<T> CreateRequest(Request<T> request, bool isShareReq) => new(request, isShareReq, mustBeOne: true);

    public override IEnumerator NextFrame() => Run();

    bool IQueuedAhead.CanGoAhead => _request.CanGoAhead;

    bool IQueuedAhead.WasSentAhead => _check is not null;

    void IQueuedAhead.SendAhead()
    {
        if (_check is not null)
        {
            return;
        }

        _request.HoldAnswers();
        Send();
    }

    void IQueuedAhead.DropAhead() => _request.DropAhead();

    public virtual IDisposable Subscribe(IObserver<SendQueueRequest<T>> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (!Observers.Contains(observer))
        {
            Observers.Add(observer);
        }

        return new ObserverUnsubscriber<SendQueueRequest<T>>(Observers, observer);
    }

    /// <summary>Shows the reconnect popup with the failure's text; transport failures take the request's own path instead.</summary>
    public virtual void OnWwwError(Exception exception)
    {
        ConnectionEvents.RaiseConnectionLost(new ConnectionLostNotice(exception.Message, _isShareReq, HideOtherPopups: true, Queued: false));
    }

    /// <summary>The server refused the request: busy overlay and popups go, the server-error popup shows its message.</summary>
    public virtual void OnServerError(string message)
    {
        _hasError = true;
        GreenPreloader.HideGreenPreloader();
        RequestLog.Error(LogClass, message);

        // A refused token ends the session, not just this request: the player is offered a fresh log-in instead.
        if (!(SessionEvents.IsRefusedToken(message) && SessionEvents.RaiseSessionExpired(message)))
        {
            ConnectionEvents.RaiseServerError(new ServerErrorNotice(message, _isShareReq, HideOtherPopups: true, Queued: false));
        }

        ClearGlobalWaitingEvents();
    }

    /// <summary>Tells every subscriber of the event.</summary>
    public void Notify(SendQueueRequest<T> value)
    {
        var observers = Observers.ToArray();
        for (var i = 0; i < observers.Length; i++)
        {
            observers[i].OnNext(value);
        }
    }

    private static void ClearGlobalWaitingEvents()
    {
        // The event running in the global queue at this moment is left alone.
        var waiting = GameEventsSystem.Instance?.Get().Events;
        if (waiting is null)
        {
            return;
        }

        foreach (var gameEvent in waiting)
        {
            gameEvent.IsActive = false;
            gameEvent.IsInterrupted = true;
        }

        waiting.Clear();
    }

    private IEnumerator Run()
    {
        OnStart();
        if (_check is null)
        {
            Send();
        }
        else
        {
            // Sent ahead: what already arrived is applied now, in this event's turn.
            _request.ReleaseAnswers();
        }

        RequestsQueue.Instance?.SendAheadWaiting();

        // At least a frame between the answer and the finish, as when the answer came over the wire after the send:
        // what the answer showed (a popup) starts before the next queued request is applied.
        do
        {
            yield return null;
        }
        while (!_isCompleted && IsActive);

        _request.TransportFailed -= OnTransportFailed;
        _check?.Dispose();
        if (IsActive)
        {
            OnSuccessfull();
            OnFinish();
        }
    }

    private void Send()
    {
        _check = _request.Subscribe(CheckResult);
        _request.TransportFailed += OnTransportFailed;
        _request.Send(OnCompleted);
    }

    private void OnCompleted() => _isCompleted = true;

    // Only this request's own failure ends the event; it ends without its finish and without Successful.
    private void OnTransportFailed() => IsActive = false;

    private void OnSuccessfull()
    {
        if (!_hasError)
        {
            Successful?.Invoke();
        }
    }

    private void CheckResult(T finished)
    {
        RequestLog.Info(LogClass, "Got result\n" + _request.ResultString);
        if (_request.AutoMapper.success || _request is VersionControlRequest or AssetRequest)
        {
            return;
        }

        OnServerError(_request.AutoMapper.message);
        _request.Cancel();
    }
}
