/*
 * Checks how PortRememberingLauncher carries a port from one start to the next through a small
 * file in the data folder. Most tests wrap a RecordingLauncher, which notes the port it is asked
 * for and answers with a FakeServer, so no socket is opened. The last test uses the real
 * LocalServerLauncher, because only a real bind can meet a port that is in use.
 */
using System.Net;
using System.Net.Sockets;

namespace SlotClient.App.Tests;

/// <summary>The local server keeps its port from one start to the next, so cached bundles keep their addresses.</summary>
public sealed class PortRememberingLauncherTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("slotclient-port-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task TheNextStartAsksForThePortOfTheLastOne()
    {
        var inner = new RecordingLauncher(freePort: 40123);
        var launcher = new PortRememberingLauncher(inner);

        // The empty body disposes the server at once, so the first run is over before the second
        // start.
        await using (await launcher.StartAsync(new ServerLaunchOptions(_folder, Seed: null)))
        {
        }

        await using (await launcher.StartAsync(new ServerLaunchOptions(_folder, Seed: null)))
        {
        }

        // With no file yet the first start asks for 0, meaning any free port; the fake answers
        // 40123, which is stored and asked for the second time.
        Assert.Equal([0, 40123], inner.AskedPorts);
        Assert.Equal("40123", File.ReadAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName)));
    }

    /// <summary>
    /// Covers text that is no number, a number above the highest port, 65535, and a negative one.
    /// </summary>
    [Theory]
    [InlineData("not a port")]
    [InlineData("70000")]
    [InlineData("-5")]
    public async Task AnUnreadableRememberedPortIsIgnored(string content)
    {
        File.WriteAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName), content);
        var inner = new RecordingLauncher(freePort: 40200);

        await using (await new PortRememberingLauncher(inner).StartAsync(new ServerLaunchOptions(_folder, Seed: null)))
        {
        }

        Assert.Equal([0], inner.AskedPorts);
        // The unusable content is replaced by the port the server really got, so the next start
        // has a good one.
        Assert.Equal("40200", File.ReadAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName)));
    }

    [Fact]
    public async Task APortAskedForOrAnInMemoryServerIsLeftAlone()
    {
        File.WriteAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName), "40300");
        var inner = new RecordingLauncher(freePort: 40400);
        var launcher = new PortRememberingLauncher(inner);

        await using (await launcher.StartAsync(new ServerLaunchOptions(_folder, Seed: null, Port: 40500)))
        {
        }

        await using (await launcher.StartAsync(new ServerLaunchOptions(_folder, Seed: null, InMemory: true)))
        {
        }

        // The explicit port passes through unchanged, and the in-memory start asks for 0 despite
        // the remembered 40300. Neither start rewrites the file.
        Assert.Equal([40500, 0], inner.AskedPorts);
        Assert.Equal("40300", File.ReadAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName)));
    }

    [Fact]
    public async Task ARememberedPortThatIsTakenGivesWayToAFreeOne()
    {
        // Port 0 lets the system pick a free port, and the listener holds it until the test ends,
        // so the remembered port is sure to be in use.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var taken = ((IPEndPoint)squatter.LocalEndpoint).Port;
        File.WriteAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName), taken.ToString(System.Globalization.CultureInfo.InvariantCulture));

        await using var server = await new PortRememberingLauncher(new LocalServerLauncher()).StartAsync(new ServerLaunchOptions(_folder, Seed: 3, InMemory: false));

        Assert.NotEqual(taken, server.GameAddress.Port);
        // The replacement port is remembered in place of the taken one.
        Assert.Equal(server.GameAddress.Port.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(Path.Combine(_folder, PortRememberingLauncher.PortFileName)));
    }

    private sealed class RecordingLauncher(int freePort) : IServerLauncher
    {
        public List<int> AskedPorts { get; } = [];

        public Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default)
        {
            AskedPorts.Add(options.Port);
            // Mimics a real bind: 0 yields the given free port, any other number is granted as
            // asked.
            return Task.FromResult<IRunningServer>(new FakeServer(options.Port == 0 ? freePort : options.Port));
        }
    }

    private sealed class FakeServer(int port) : IRunningServer
    {
        public Uri ReceptionAddress { get; } = new($"http://127.0.0.1:{port}/reception/");

        public Uri GameAddress { get; } = new($"http://127.0.0.1:{port}/game/");

        public ValueTask DisposeAsync() => ValueTask.CompletedTask;
    }
}
