using SlotClient.Engine.Web;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Net.Requests;

/// <summary>
/// Base of every server request: posts its form, bounds the wait on the engine clock, reads the answer into the typed
/// record and the raw tree, hands both to the model container and then tells its observers. Nothing is re-sent unless
/// a request does so itself (<see cref="ReopenAfterFailure"/>).
/// </summary>
/// <typeparam name="T">The request class itself, or the generic base of a request family.</typeparam>
public abstract class Request<T> : IObservable<T>
    where T : class
{
    /// <summary>Seconds a game-server request (and the reception) may take.</summary>
    public const float GameTimeoutSeconds = 30f;

    /// <summary>Seconds a share-server request may take.</summary>
    public const float ShareTimeoutSeconds = 10f;

    /// <summary>Scale of the reconnect and server-error popups on all three axes: their template is laid out for the reference canvas.</summary>
    public const float PopupScale = 1f;

    private float _timeoutSeconds = GameTimeoutSeconds;
    private WebRequest? _web;
    private Tween? _deadline;
    private bool _isEnded;

    // While a request sent ahead of its turn waits for it: what arrived (answer, completion, failure), in order.
    private List<Action>? _held;
    private bool _abandoned;

    /// <summary>The raw answer's "success" read as a flag; true when the member is absent.</summary>
    public bool Success { get; protected set; }

    /// <summary>The path after the server's address; empty for requests that build it from their arguments.</summary>
    public virtual string Path => string.Empty;

    /// <summary>The answer text exactly as received.</summary>
    public string ResultString { get; protected set; } = string.Empty;

    /// <summary>The answer's raw tree; absent before an answer.</summary>
    public RawNode ResultJson { get; protected set; }

    /// <summary>Handle of a sent request; never set, so a request cannot be cancelled once sent.</summary>
    public object? Req => null;

    /// <summary>The typed answer; an empty record (success false) until an answer could be read.</summary>
    public RootMapper AutoMapper { get; protected set; } = new();

    /// <summary>Subscribers in order of subscription, without duplicates.</summary>
    public List<IObserver<T>> Observers { get; } = [];

    /// <summary>Seconds of engine time this request may take (set by <see cref="Retry"/>, <see cref="SpinRetry"/>, <see cref="ShareRetry"/>).</summary>
    public float TimeoutSeconds => _timeoutSeconds;

    /// <summary>The URL the request was posted to; empty before it was sent.</summary>
    public string Url { get; private set; } = string.Empty;

    /// <summary>The request as this object, for observers.</summary>
    protected T Self => (T)(object)this;

    /// <summary>The model container the answers go to, when it exists.</summary>
    protected static ModelContainer? Models => ModelContainer.Instance;

    /// <summary>The login token for the form, from the model container.</summary>
    protected static string Token => ModelContainer.Instance?.Token ?? string.Empty;

    /// <summary>The game server's address (the reception answer's, else the build setting), ending in "/".</summary>
    protected static string GameServer => SettingsManager.InstanceAddress.Length > 0 ? SettingsManager.InstanceAddress : ServerSettings.GameAddress;

    /// <summary>The share server's address from the reception answer.</summary>
    protected static string ShareServer => ModelContainer.Instance?.Static.ShareUrl ?? string.Empty;

    /// <summary>Told when this request failed in transport or ran out of time; the queued event that carries it ends.</summary>
    internal event Action? TransportFailed;

    /// <summary>
    /// Whether the request may go out while the queued requests before it still wait for their turn: it reads (or
    /// writes) nothing those change, so only the moment its answer is applied has to wait. Off unless a request says so.
    /// </summary>
    public virtual bool CanGoAhead => false;

    /// <summary>From now on, what arrives for this request waits for <see cref="ReleaseAnswers"/>.</summary>
    internal void HoldAnswers() => _held ??= [];

    /// <summary>
    /// The queued event of a request sent ahead was dropped before its turn: what arrived is let go and what still
    /// comes is ignored, as if it had never been sent (no failure, no time-out, no popup).
    /// </summary>
    internal void DropAhead()
    {
        if (_held is null || _abandoned)
        {
            return;
        }

        _abandoned = true;
        _held = null;
        StopDeadline();
        _web?.Cancel();
        DroppedAhead();
    }

    /// <summary>Applies, in the order they came, what arrived while held, and lets whatever comes later through at once.</summary>
    internal void ReleaseAnswers()
    {
        var held = _held;
        _held = null;
        if (held is null)
        {
            return;
        }

        for (var i = 0; i < held.Count; i++)
        {
            held[i]();
        }
    }

    /// <summary>Adds the observer unless it is already listed; the handle removes it again.</summary>
    public virtual IDisposable Subscribe(IObserver<T> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (!Observers.Contains(observer))
        {
            Observers.Add(observer);
        }

        return new ObserverUnsubscriber<T>(Observers, observer);
    }

    /// <summary>Subscribes a callback that receives the finished request.</summary>
    public IDisposable Subscribe(Action<T> onNext) => Subscribe(new ActionObserver<T>(onNext));

    /// <summary>The answer path: the common handling, the request's own model updates, then the observers.</summary>
    public virtual void ResultHandler(string text)
    {
        HandleAnswer(text);
        AfterAnswer();
        Notify(Self);
    }

    /// <summary>Upload or download progress 0..1; the loader's progress display takes it when it knows the request.</summary>
    public virtual void ReportProgress(float progress) => RequestProgress.Report(typeof(T).Name, progress);

    /// <summary>
    /// Transport failure or time-out: only this request ends; the busy overlay goes, the waiting requests of the queue
    /// are dropped and the reconnect popup comes up unless one is showing. The completion action never runs.
    /// </summary>
    public virtual void OnError(string error)
    {
        var text = EndAfterFailure(error);
        GreenPreloader.HideGreenPreloader();
        RequestsQueue.Instance?.DropWaitingRequests();

        // A gateway's error page means the way to the server is gone, not this one request: the log-in starts over.
        if (SessionEvents.IsGatewayFailure(_web?.StatusCode ?? 0) && SessionEvents.RaiseConnectionLost(text))
        {
            return;
        }

        OnReconnectPopup(text);
    }

    /// <summary>
    /// Asks for the reconnect popup with the cause, at once, the popups on screen making way; nothing changes while
    /// one is already showing.
    /// </summary>
    public virtual void OnReconnectPopup(string cause) =>
        ConnectionEvents.RaiseConnectionLost(new ConnectionLostNotice(cause, ReconnectReturnsToLobby, HideOtherPopups: true, Queued: false));

    /// <summary>Whether the answer's text may be logged; off for answers that carry other people's profiles.</summary>
    protected virtual bool LogsAnswerText => true;

    /// <summary>Whether the reconnect popup's button leads back to the lobby instead of the login scene.</summary>
    protected virtual bool ReconnectReturnsToLobby => false;

    /// <summary>Builds and posts the request; returns the empty handle.</summary>
    public abstract object? Send(Action? onCompleted);

    /// <summary>Does nothing: a sent request runs to its answer or its error.</summary>
    public void Cancel()
    {
    }

    /// <summary>The answer text.</summary>
    public string GetResult() => ResultString;

    /// <summary>A new form whose single field "token" holds the token URL-unescaped.</summary>
    public static WebForm AddUserToken(string token)
    {
        LogRedaction.AddSecret(token);
        var unescaped = Uri.UnescapeDataString((token ?? string.Empty).Replace('+', ' '));
        LogRedaction.AddSecret(unescaped);
        return new WebForm().AddField("token", unescaped);
    }

    /// <summary>Bounds the answer to 30 seconds of engine time.</summary>
    public WebRequest Retry(WebRequest source) => Bound(source, GameTimeoutSeconds);

    /// <summary>Bounds a spin-like answer to 30 seconds of engine time.</summary>
    public WebRequest SpinRetry(WebRequest source) => Bound(source, GameTimeoutSeconds);

    /// <summary>Bounds a share-server answer to 10 seconds of engine time.</summary>
    public WebRequest ShareRetry(WebRequest source) => Bound(source, ShareTimeoutSeconds);

    /// <summary>Tells every observer, in list order, of the finished request.</summary>
    public void Notify(T value)
    {
        // Copied: an observer may unsubscribe itself while it is told.
        var observers = Observers.ToArray();
        for (var i = 0; i < observers.Length; i++)
        {
            observers[i].OnNext(value);
        }
    }

    /// <summary>Runs once the answer's raw tree is read, before the models take the answer.</summary>
    protected virtual void AnswerRead()
    {
    }

    /// <summary>The request's own model updates after the common path, before the observers are told.</summary>
    protected virtual void AfterAnswer()
    {
    }

    /// <summary>Whether the request was sent ahead and its event dropped before its turn.</summary>
    protected bool WasDroppedAhead => _abandoned;

    /// <summary>Lets go of what the request holds once it was abandoned (<see cref="DropAhead"/>).</summary>
    protected virtual void DroppedAhead()
    {
    }

    /// <summary>Runs what arrived for the request now, or at its turn when it was sent ahead of it; nothing once abandoned.</summary>
    protected void WhenReleased(Action arrived)
    {
        if (_abandoned)
        {
            return;
        }

        if (_held is not null)
        {
            _held.Add(arrived);
            return;
        }

        arrived();
    }

    /// <summary>The common answer path: text, raw tree, success flag, typed record and the models.</summary>
    protected void HandleAnswer(string text)
    {
        ResultString = text ?? string.Empty;
        var answer = ServerAnswer.Parse(ResultString);
        ResultJson = answer.Raw;
        var success = ResultJson["success"];
        Success = !success.Exists || success.AsBool;
        AnswerRead();
        if (answer.Typed is null)
        {
            RequestLog.Error(GetType().Name, "Couldn't automap result: " + ResultString);
            return;
        }

        AutoMapper = answer.Typed;
        if (AutoMapper.data is not null && ResultJson["data"].IsObject)
        {
            Models?.UpdateModel(AutoMapper.data, ResultJson);
        }
    }

    /// <summary>Posts the form to the URL with the time-out the wrapper set; the answer, error and completion follow.</summary>
    protected object? PostForm(string url, WebForm form, Func<WebRequest, WebRequest> timeout, Action? onCompleted) =>
        Dispatch(timeout(WebRequest.Post(url, form)), onCompleted);

    /// <summary>Posts the login token and one field to the game server's <see cref="Path"/>, with the game-server time-out.</summary>
    protected object? PostWithToken(string field, string value, Action? onCompleted) =>
        PostForm(GameServer + Path, AddUserToken(Token).AddField(field, value), Retry, onCompleted);

    /// <summary>Fetches the URL with GET and the time-out the wrapper set.</summary>
    protected object? GetText(string url, Func<WebRequest, WebRequest> timeout, Action? onCompleted) =>
        Dispatch(timeout(WebRequest.Get(url)), onCompleted);

    /// <summary>
    /// Lets a request whose answer was lost run again: called from its own <see cref="OnError"/> before it sends the same
    /// form once more, instead of the failure path. Only requests the server can safely receive twice do this.
    /// </summary>
    protected void ReopenAfterFailure() => _isEnded = false;

    /// <summary>Logs the failure, ends this request and tells its queued event; returns the common failure text.</summary>
    protected string EndAfterFailure(string error)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "Request: {0}, Exception: {1}", GetType().Name, error);
        RequestLog.Error(GetType().Name, text);
        TransportFailed?.Invoke();
        return text;
    }

    private WebRequest Bound(WebRequest source, float seconds)
    {
        ArgumentNullException.ThrowIfNull(source);
        _timeoutSeconds = seconds;
        return source;
    }

    private object? Dispatch(WebRequest web, Action? onCompleted)
    {
        Url = web.Url;
        if (!IsWebAddress(web.Url))
        {
            // Server-given addresses are followed only over http and https (never file: or another scheme).
            Tween.DelayedCall(0f, () => WhenReleased(() => Fail("Refused a server address that is not an http or https address")), ignoreTimeScale: true);
            return null;
        }

        // The engine clock bounds the wait, so a paused or a test clock decides when a request has run out of time.
        web.TimeoutSeconds = 0f;
        web.MaxAnswerBytes = ServerSettings.MaxAnswerBytes;
        web.OnText = text =>
        {
            // It arrived in time, even when it is applied later.
            StopDeadline();
            WhenReleased(() => OnAnswerText(text));
        };
        web.OnCompleted = _ => WhenReleased(() =>
        {
            if (!_isEnded)
            {
                _isEnded = true;
                onCompleted?.Invoke();
            }
        });
        web.OnError = failed => WhenReleased(() => Fail(failed.Error ?? "Request failed"));
        _web = web;
        web.Send();
        _deadline = Tween.DelayedCall(_timeoutSeconds, OnTimeout, ignoreTimeScale: true);
        return Req;
    }

    private void OnAnswerText(string text)
    {
        StopDeadline();
        RequestLog.Answer(GetType().Name, Url, _web?.StatusCode ?? 0, _web?.Bytes?.Length ?? 0, LogsAnswerText ? text : "(not logged)");
        ResultHandler(text);
    }

    private void OnTimeout()
    {
        _deadline = null;
        if (_isEnded || _web is null || _web.IsDone)
        {
            return;
        }

        _web.Cancel();
        var error = string.Format(CultureInfo.InvariantCulture, "Request timed out after {0} s", _timeoutSeconds);
        WhenReleased(() => Fail(error));
    }

    private void Fail(string error)
    {
        StopDeadline();
        if (_isEnded)
        {
            return;
        }

        _isEnded = true;
        OnError(error);
    }

    private void StopDeadline()
    {
        _deadline?.Kill();
        _deadline = null;
    }

    /// <summary>Whether the address is an absolute http or https address; nothing else is ever requested.</summary>
    protected static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
