using System.Net;
using System.Text;
using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.Scenes.Login;

/// <summary>
/// Stands between the client and the real local server on loopback: passes every request through (pointing the
/// reception's game address at itself), unless a test answers a path itself or holds its answer back.
/// </summary>
public sealed class LoginProxyServer : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly HttpClient _client = new();
    private readonly Uri _target;

    public LoginProxyServer(Uri target)
    {
        _target = target;
        _server.Fallback = ForwardAsync;
    }

    /// <summary>Answers instead of the server: given the path, the text to send, or null to pass the request on.</summary>
    public Func<string, string?>? Override { get; set; }

    /// <summary>Changes a passed-through answer: given the path and the server's text, the text to send.</summary>
    public Func<string, string, string>? Rewrite { get; set; }

    /// <summary>When set, the next answer of a path starting with <see cref="HeldPrefix"/> waits for it (once).</summary>
    public TaskCompletionSource? Gate { get; set; }

    public string HeldPrefix { get; set; } = "game/user/auth";

    /// <summary>Completed once the server has answered the held request (the answer then waits for the gate).</summary>
    public TaskCompletionSource HeldAnswerReady { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>The gate of the request being held, kept so disposal can let it go.</summary>
    public TaskCompletionSource? Released { get; set; }

    /// <summary>Requests that reached the proxy, path without the leading "/", in order.</summary>
    public IReadOnlyList<string> Paths => [.. _server.Received.Select(r => r.Path)];

    public string Url(string path) => _server.Url(path);

    public void Dispose()
    {
        Gate?.TrySetResult();
        Released?.TrySetResult();
        _server.Dispose();
        _client.Dispose();
    }

    private async Task ForwardAsync(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath.TrimStart('/');
        // The loopback server has read the body already and keeps it by path.
        var body = Encoding.UTF8.GetBytes(_server.LastBodies.TryGetValue(context.Request.Url.AbsolutePath, out var text0) ? text0 : string.Empty);

        // Taken before the server answers, so one request holds it; the answer itself is what waits.
        var held = Gate is { } g && path.StartsWith(HeldPrefix, StringComparison.Ordinal) ? g : null;
        if (held is not null)
        {
            Gate = null;
        }

        var text = Override?.Invoke(path);
        var status = 200;
        var bytes = text is not null ? Encoding.UTF8.GetBytes(text) : null;
        var contentType = "application/json; charset=utf-8";
        if (bytes is null)
        {
            using var request = new HttpRequestMessage(new HttpMethod(context.Request.HttpMethod), new Uri(_target, path + context.Request.Url.Query));
            if (context.Request.HttpMethod != "GET")
            {
                request.Content = new ByteArrayContent(body);
                if (context.Request.ContentType is { } type)
                {
                    request.Content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);
                }
            }

            using var response = await _client.SendAsync(request).ConfigureAwait(false);
            bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            status = (int)response.StatusCode;
            contentType = response.Content.Headers.ContentType?.ToString() ?? contentType;
            if (path.StartsWith("reception/", StringComparison.Ordinal))
            {
                // The game server named in the answer becomes this proxy, so the authorisation passes here too.
                var answer = Encoding.UTF8.GetString(bytes).Replace(_target.GetLeftPart(UriPartial.Authority) + "/game/", Url("game/"), StringComparison.Ordinal);
                bytes = Encoding.UTF8.GetBytes(answer);
            }

            if (Rewrite is { } rewrite)
            {
                bytes = Encoding.UTF8.GetBytes(rewrite(path, Encoding.UTF8.GetString(bytes)));
            }
        }

        if (held is not null)
        {
            HeldAnswerReady.TrySetResult();
            await held.Task.ConfigureAwait(false);
        }

        await LoopbackServer.WriteAsync(context, bytes, status, contentType).ConfigureAwait(false);
    }
}
