using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.Frame;

/// <summary>A bundle server that answers every GET the same bad (or good) way, and counts the calls.</summary>
internal sealed class FakeBundleServer : IDisposable
{
    private readonly LoopbackServer _server = new();
    private int _calls;

    /// <summary>Answers every request with the body the function gives; a null body is a 500.</summary>
    public FakeBundleServer(Func<byte[]?> answer)
    {
        _server.Fallback = context =>
        {
            Interlocked.Increment(ref _calls);
            var body = answer();
            return body is null ? LoopbackServer.WriteAsync(context, [], 500) : LoopbackServer.WriteAsync(context, body);
        };
    }

    public string BaseUrl => _server.BaseUrl;

    public int Calls => Volatile.Read(ref _calls);

    /// <summary>A zip cut in half.</summary>
    public static byte[] Truncated()
    {
        var whole = LoopbackFileServer.Zip(("bundle.json", new byte[400]), ("assets/a", new byte[4000]));
        return whole[..(whole.Length / 2)];
    }

    /// <summary>A zip with an entry that climbs out of any folder.</summary>
    public static byte[] Escaping() => LoopbackFileServer.Zip(("../x", [1, 2, 3]), ("bundle.json", "{}"u8.ToArray()));

    public void Dispose() => _server.Dispose();
}
