using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SlotClient.Game.Tests.Net;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 standing in for the game server: answers each path with a fixed text or never
/// answers, records the form of every request in order of arrival, and can be stopped while the client is running.
/// </summary>
internal sealed class FakeGameServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, string?> _answers = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    public FakeGameServer()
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

    /// <summary>(path, form body) of every request received, in order.</summary>
    public ConcurrentQueue<(string Path, string Body)> Received { get; } = new();

    /// <summary>Answers the path with this text (status 200).</summary>
    public void Answer(string path, string text) => _answers[path] = text;

    /// <summary>Takes requests to the path and never answers them.</summary>
    public void Hang(string path) => _answers[path] = null;

    public int Hits(string path)
    {
        var count = 0;
        foreach (var (received, _) in Received)
        {
            if (received == path)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Stops listening: later requests fail in transport.</summary>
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

            _ = Task.Run(() => Serve(context));
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            var path = context.Request.Url!.AbsolutePath.TrimStart('/');
            Received.Enqueue((path, body));
            if (!_answers.TryGetValue(path, out var text))
            {
                context.Response.StatusCode = 404;
                context.Response.Close();
                return;
            }

            if (text is null)
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }

            var bytes = Encoding.UTF8.GetBytes(text);
            context.Response.ContentType = "application/json; charset=utf-8";
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception)
        {
            // A stopped server drops what it was serving.
        }
    }
}
