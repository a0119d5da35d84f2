using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace SlotClient.TestSupport;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for tests: answers by path (or with a fallback), records what it was asked in
/// order, can hold answers back or never give them, and can be stopped while the client runs.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerContext, Task>> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _hits = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;
    private int _inFlight;
    private int _maxInFlight;

    public LoopbackServer()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _loop = Task.Run(AcceptLoop);
    }

    public string BaseUrl { get; }

    /// <summary>Bodies of the requests received, by path.</summary>
    public ConcurrentDictionary<string, string> LastBodies { get; } = new(StringComparer.Ordinal);

    /// <summary>(path without the leading "/", body) of every request, in order of arrival.</summary>
    public ConcurrentQueue<(string Path, string Body)> Received { get; } = new();

    /// <summary>Most requests that were being answered at the same time.</summary>
    public int MaxInFlight => Volatile.Read(ref _maxInFlight);

    /// <summary>Milliseconds each answer is held back, so overlapping requests would show.</summary>
    public int DelayMilliseconds { get; set; }

    /// <summary>Answers paths that have no route of their own; 404 when null.</summary>
    public Func<HttpListenerContext, Task>? Fallback { get; set; }

    public string Url(string path) => BaseUrl + path.TrimStart('/');

    public int Hits(string path) => _hits.TryGetValue("/" + path.TrimStart('/'), out var n) ? n : 0;

    public void Map(string path, Func<HttpListenerContext, Task> handler) => _routes["/" + path.TrimStart('/')] = handler;

    public void MapBytes(string path, byte[] body, int status = 200, string contentType = "application/octet-stream") =>
        Map(path, context => WriteAsync(context, body, status, contentType));

    public void MapText(string path, string text, int status = 200, string contentType = "text/plain; charset=utf-8") =>
        MapBytes(path, System.Text.Encoding.UTF8.GetBytes(text), status, contentType);

    /// <summary>Takes the request and never answers it.</summary>
    public void MapHang(string path) => Map(path, _ => Task.Delay(Timeout.Infinite, _stop.Token));

    /// <summary>Writes a whole answer.</summary>
    public static async Task WriteAsync(HttpListenerContext context, byte[] body, int status = 200, string contentType = "application/octet-stream")
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = contentType;
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }

    /// <summary>Stops listening: later requests fail in transport, waiting ones are dropped.</summary>
    public void Stop()
    {
        _stop.Cancel();
        _listener.Abort();
    }

    public void Dispose()
    {
        Stop();
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                return;
            }
            catch (HttpListenerException)
            {
                return;
            }

            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        var now = Interlocked.Increment(ref _inFlight);
        int seen;
        while ((seen = Volatile.Read(ref _maxInFlight)) < now && Interlocked.CompareExchange(ref _maxInFlight, now, seen) != seen)
        {
        }

        var path = context.Request.Url!.AbsolutePath;
        _hits.AddOrUpdate(path, 1, static (_, n) => n + 1);
        try
        {
            string body;
            using (var reader = new StreamReader(context.Request.InputStream))
            {
                body = await reader.ReadToEndAsync();
            }

            LastBodies[path] = body;
            Received.Enqueue((path.TrimStart('/'), body));
            if (DelayMilliseconds > 0)
            {
                await Task.Delay(DelayMilliseconds, _stop.Token);
            }

            if (_routes.TryGetValue(path, out var handler) || (handler = Fallback) is not null)
            {
                await handler(context);
            }
            else
            {
                context.Response.StatusCode = 404;
                context.Response.Close();
            }
        }
        catch (Exception)
        {
            // The client went away or the server is stopping.
        }
        finally
        {
            Interlocked.Decrement(ref _inFlight);
        }
    }
}
