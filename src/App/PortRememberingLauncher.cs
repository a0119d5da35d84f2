using System.Globalization;
using SlotClient.Engine.Logging;

namespace SlotClient.App;

/// <summary>
/// Starts the server on the port it had the last time in the same data folder, when nothing asked for another one and
/// the port is still free (a fresh free port otherwise). Bundle addresses then read the same from one start to the
/// next, so the bundle cache, which files bundles by address and version, serves a warm start from the disk.
/// </summary>
internal sealed class PortRememberingLauncher(IServerLauncher inner) : IServerLauncher
{
    /// <summary>File in the server's data folder that keeps the last port.</summary>
    public const string PortFileName = "port";

    public async Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Port != 0 || options.InMemory)
        {
            return await inner.StartAsync(options, cancellationToken);
        }

        var portFile = Path.Combine(options.DataDirectory, PortFileName);
        var remembered = ReadPort(portFile);
        IRunningServer? server = null;
        if (remembered != 0)
        {
            try
            {
                server = await inner.StartAsync(options with { Port = remembered }, cancellationToken);
            }
            catch (IOException ex)
            {
                Log.Info($"[App] Port {remembered} of the last start is taken ({ex.Message}); the server takes a free one");
            }
        }

        server ??= await inner.StartAsync(options, cancellationToken);
        var port = server.GameAddress.Port;
        if (port != remembered)
        {
            SavePort(portFile, port);
        }

        return server;
    }

    private static int ReadPort(string path)
    {
        try
        {
            return File.Exists(path)
                && int.TryParse(File.ReadAllText(path).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var port)
                && port is > 0 and <= 65535 ? port : 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    // Losing the port only costs the next start its cached bundles; a failed write is logged, never thrown.
    private static void SavePort(string path, int port)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, port.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[App] The server's port could not be kept for the next start: {ex.Message}");
        }
    }
}
