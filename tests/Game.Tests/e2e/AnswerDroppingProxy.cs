using System.Net;
using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// Forwards every request on 127.0.0.1 to the real game server. A request whose path ends as told is forwarded, the
/// server's answer is read to the end, and then the connection is cut before the answer reaches the client: the server
/// did the work and the client never hears of it.
/// </summary>
internal sealed class AnswerDroppingProxy : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly HttpClient _http = new();
    private readonly Uri _target;
    private int _dropsLeft;
    private string _dropPathPart = string.Empty;

    public AnswerDroppingProxy(Uri target)
    {
        _target = target;
        _server.Fallback = ForwardAsync;
    }

    public string BaseUrl => _server.BaseUrl;

    /// <summary>(path, form body) of every request received, in order.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<(string Path, string Body)> Received => _server.Received;

    /// <summary>Answers the server gave that never reached the client.</summary>
    public int Dropped { get; private set; }

    /// <summary>Cuts the answers of the next requests whose path contains the text.</summary>
    public void DropAnswers(string pathPart, int count)
    {
        _dropPathPart = pathPart;
        Volatile.Write(ref _dropsLeft, count);
    }

    public void Dispose()
    {
        _server.Dispose();
        _http.Dispose();
    }

    private async Task ForwardAsync(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath.TrimStart('/');
        var body = _server.LastBodies[context.Request.Url.AbsolutePath];
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var answer = await _http.PostAsync(new Uri(_target, path), content);
        var bytes = await answer.Content.ReadAsByteArrayAsync();
        if (path.Contains(_dropPathPart, StringComparison.Ordinal) && Interlocked.Decrement(ref _dropsLeft) >= 0)
        {
            // Half the answer, then the connection goes: the client reads a cut answer, a transport failure.
            Dropped++;
            context.Response.StatusCode = (int)answer.StatusCode;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
            await context.Response.OutputStream.FlushAsync();
            context.Response.Abort();
            return;
        }

        await LoopbackServer.WriteAsync(context, bytes, (int)answer.StatusCode, "application/json; charset=utf-8");
    }
}
