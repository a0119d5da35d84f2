using System.IO.Compression;
using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.Frame;

/// <summary>Fixed bodies by path (404 otherwise), with the order of the requests and how many overlapped.</summary>
internal sealed class LoopbackFileServer : IDisposable
{
    private readonly LoopbackServer _server = new();

    public string BaseUrl => _server.BaseUrl;

    /// <summary>Paths asked for ("/a.png"), in order of arrival.</summary>
    public IReadOnlyCollection<string> Requests
    {
        get
        {
            var paths = new List<string>();
            foreach (var (path, _) in _server.Received)
            {
                paths.Add("/" + path);
            }

            return paths;
        }
    }

    /// <summary>Most requests that were being answered at the same time.</summary>
    public int MaxInFlight => _server.MaxInFlight;

    /// <summary>Milliseconds each answer is held back, so overlapping requests would show.</summary>
    public int DelayMilliseconds
    {
        get => _server.DelayMilliseconds;
        set => _server.DelayMilliseconds = value;
    }

    public void Map(string path, byte[] body) => _server.MapBytes(path, body);

    /// <summary>A zip archive of the given entries.</summary>
    public static byte[] Zip(params (string Name, byte[] Data)[] entries)
    {
        using var memory = new MemoryStream();
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries)
            {
                using var stream = archive.CreateEntry(name).Open();
                stream.Write(data);
            }
        }

        return memory.ToArray();
    }

    public void Dispose() => _server.Dispose();
}
