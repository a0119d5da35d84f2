/*
 * Answers real HTTP requests through an HttpListener whose accept loop starts in the constructor
 * and ends in Dispose. The loop hands each request to its own pool task, so a handler that hangs
 * does not hold up the next request. Handle counts the hit, stores the body and then looks the
 * route up by its exact path. Tests read hits and bodies from other threads, hence the concurrent
 * dictionaries.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace SlotClient.Engine.Tests.Web;

/// <summary>A tiny HTTP server on 127.0.0.1 for web and bundle tests: answers by path and counts what it was asked.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, Func<HttpListenerContext, Task>> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _hits = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public LoopbackServer()
    {
        // Binding to port 0 makes the system pick a free port; the probe is released again because
        // the listener's prefix has to name a definite port.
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

    public string Url(string path) => BaseUrl + path.TrimStart('/');

    /// <summary>
    /// Keys have the form of AbsolutePath, with one leading slash: "reception/" is looked up as
    /// "/reception/". A trailing slash is part of the key, and a path not asked for yet gives 0.
    /// </summary>
    public int Hits(string path) => _hits.TryGetValue("/" + path.TrimStart('/'), out var n) ? n : 0;

    public void Map(string path, Func<HttpListenerContext, Task> handler) => _routes["/" + path.TrimStart('/')] = handler;

    public void MapBytes(string path, byte[] body, int status = 200, string contentType = "application/octet-stream") =>
        Map(path, async context =>
        {
            context.Response.StatusCode = status;
            context.Response.ContentType = contentType;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        });

    public void MapText(string path, string text, int status = 200) =>
        MapBytes(path, System.Text.Encoding.UTF8.GetBytes(text), status, "text/plain; charset=utf-8");

    /// <summary>Takes the request and never answers it.</summary>
    public void MapHang(string path) => Map(path, _ => Task.Delay(Timeout.Infinite, _stop.Token));

    public void Dispose()
    {
        // Cancelled before the abort, so that the exception the abort raises in GetContextAsync
        // already meets the filter in AcceptLoop as a planned stop. It also ends the endless delay
        // of MapHang handlers.
        _stop.Cancel();
        _listener.Abort();
        try
        {
            // Waits for the accept loop only, and for a limited time; handler tasks are not
            // awaited.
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
        var path = context.Request.Url!.AbsolutePath;
        // Counted before the body is read and the handler runs, so a request that hangs or is
        // dropped still counts as a hit.
        _hits.AddOrUpdate(path, 1, static (_, n) => n + 1);
        try
        {
            using (var reader = new StreamReader(context.Request.InputStream))
            {
                LastBodies[path] = await reader.ReadToEndAsync();
            }

            if (_routes.TryGetValue(path, out var handler))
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
    }
}
