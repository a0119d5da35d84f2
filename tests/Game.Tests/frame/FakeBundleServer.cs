using System.IO.Compression;
using System.Net;
using System.Net.Sockets;

namespace SlotClient.Game.Tests.Frame;

/// <summary>A loopback server that answers every GET the same bad way, and counts the calls.</summary>
internal sealed class FakeBundleServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<byte[]?> _answer;
    private int _calls;

    public FakeBundleServer(Func<byte[]?> answer)
    {
        _answer = answer;
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string BaseUrl { get; }

    public int Calls => Volatile.Read(ref _calls);

    /// <summary>A zip cut in half.</summary>
    public static byte[] Truncated()
    {
        var whole = Zip(("bundle.json", new byte[400]), ("assets/a", new byte[4000]));
        return whole[..(whole.Length / 2)];
    }

    /// <summary>A zip with an entry that climbs out of any folder.</summary>
    public static byte[] Escaping() => Zip(("../x", [1, 2, 3]), ("bundle.json", "{}"u8.ToArray()));

    public void Dispose() => _listener.Close();

    private static byte[] Zip(params (string Name, byte[] Data)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(data);
            }
        }

        return buffer.ToArray();
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            Interlocked.Increment(ref _calls);
            var body = _answer();
            if (body is null)
            {
                context.Response.StatusCode = 500;
            }
            else
            {
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
            }

            context.Response.Close();
        }
    }
}
