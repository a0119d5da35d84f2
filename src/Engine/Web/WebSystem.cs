namespace SlotClient.Engine.Web;

/// <summary>Keeps the runtime's requests in flight: their progress is taken over at each frame start, and they are cancelled with the runtime.</summary>
public sealed class WebSystem : EngineSystem
{
    private readonly List<WebRequest> _active = [];

    /// <summary>Requests sent and not yet ended.</summary>
    public int ActiveCount => _active.Count;

    /// <summary>Told on the main thread when a request goes on the wire.</summary>
    public event Action<WebRequest>? RequestSent;

    /// <summary>Told on the main thread when a request's outcome (answer or failure) is handed to it, before its callbacks.</summary>
    public event Action<WebRequest>? RequestDelivered;

    /// <summary>Starts a request; the same as <see cref="WebRequest.Send"/>.</summary>
    public WebRequest Send(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        request.Start(Runtime);
        return request;
    }

    internal void Track(WebRequest request)
    {
        _active.Add(request);
        RequestSent?.Invoke(request);
    }

    internal void Untrack(WebRequest request) => _active.Remove(request);

    internal void Delivered(WebRequest request) => RequestDelivered?.Invoke(request);

    protected internal override void OnFrameStart()
    {
        for (var i = 0; i < _active.Count; i++)
        {
            _active[i].TakeProgress();
        }
    }

    public override void Dispose()
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            _active[i].Cancel();
        }

        _active.Clear();
        base.Dispose();
    }
}
