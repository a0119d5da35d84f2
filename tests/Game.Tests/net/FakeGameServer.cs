using System.Net;
using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.Net;

/// <summary>
/// The game server as the transport tests need it: answers each path with a fixed text or never answers, records the
/// form of every request in order of arrival, and can be stopped while the client is running.
/// </summary>
internal sealed class FakeGameServer : IDisposable
{
    private readonly LoopbackServer _server = new();

    public string BaseUrl => _server.BaseUrl;

    /// <summary>(path, form body) of every request received, in order.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<(string Path, string Body)> Received => _server.Received;

    /// <summary>Answers the path with this text (status 200).</summary>
    public void Answer(string path, string text) => _server.MapText(path, text, contentType: "application/json; charset=utf-8");

    /// <summary>Answers the path with a JSON text of this many bytes; chunked, it names no length up front.</summary>
    public void AnswerOfSize(string path, int bytes, bool chunked) => _server.Map(path, async context =>
    {
        var body = new byte[bytes];
        Array.Fill(body, (byte)' ');
        body[0] = (byte)'{';
        body[^1] = (byte)'}';
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.SendChunked = chunked;
        if (!chunked)
        {
            context.Response.ContentLength64 = bytes;
        }

        try
        {
            for (var offset = 0; offset < bytes; offset += 65536)
            {
                await context.Response.OutputStream.WriteAsync(body.AsMemory(offset, Math.Min(65536, bytes - offset)));
            }

            context.Response.Close();
        }
        catch (HttpListenerException)
        {
            // The client stopped reading: what an answer over its limit should meet.
            context.Response.Abort();
        }
    });

    /// <summary>
    /// Answers the path with this text only once a request to the other path came in (or after ten seconds, so a client
    /// that never sends it meets a slow answer, not a hung test).
    /// </summary>
    public void AnswerAfter(string path, string text, string otherPath) => _server.Map(path, async context =>
    {
        for (var waited = 0; waited < 1000 && _server.Hits(otherPath) == 0; waited++)
        {
            await Task.Delay(10);
        }

        WaitedInVain |= _server.Hits(otherPath) == 0;

        await LoopbackServer.WriteAsync(context, System.Text.Encoding.UTF8.GetBytes(text), contentType: "application/json; charset=utf-8");
    });

    /// <summary>Whether an <see cref="AnswerAfter"/> answer went out without the other request having come in.</summary>
    public bool WaitedInVain { get; private set; }

    /// <summary>Takes requests to the path and never answers them.</summary>
    public void Hang(string path) => _server.MapHang(path);

    public int Hits(string path) => _server.Hits(path);

    /// <summary>Stops listening: later requests fail in transport.</summary>
    public void Stop() => _server.Stop();

    public void Dispose() => _server.Dispose();
}
