using System.Text.RegularExpressions;

namespace SlotClient.App.Tests;

/// <summary>The start-up probe of a real start (local server, log-in, lobby): each step once, in order, and no identifier in its lines.</summary>
public sealed partial class StartupProbeTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("slotclient-probe-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void AStartIntoTheLobby_LogsItsStepsInOrder_UpToTheLobbysFirstFrame()
    {
        var dataDir = Path.Combine(_root, "data");
        var script = Path.Combine(_root, "start.txt");
        File.WriteAllLines(script, ["wait-scene Lobby 60", "wait 1", "quit"]);
        var options = AppOptions.Parse(["--headless", "--data-dir", dataDir, "--script", script, "--startup-probe", "--seed", "5"], out var error);
        Assert.True(options is not null, error);

        var code = new ClientApp(options, new LocalServerLauncher()).Run();

        Assert.Equal(0, code);
        var steps = File.ReadAllLines(Path.Combine(dataDir, "client.log"))
            .Select(line => ProbeLine().Match(line))
            .Where(match => match.Success)
            .Select(match => match.Groups["step"].Value)
            .ToList();
        string[] expected =
        [
            "window open", "scene LoginPage active", "sent POST /reception/", "answer of /reception/",
            "sent POST /game/user/auth", "answer of /game/user/auth", "scene Lobby active", "first frame of the lobby drawn",
        ];
        var at = expected.Select(step => steps.FindIndex(line => line.StartsWith(step, StringComparison.Ordinal))).ToArray();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
        Assert.Equal("first frame of the lobby drawn", steps[^1]);

        // The log-in goes out in the login page's first frame, so that frame ends after its request left.
        var loginDrawn = steps.FindIndex(step => step == "first frame of the login page drawn");
        Assert.Single(steps, step => step == "first frame of the login page drawn");
        Assert.InRange(loginDrawn, steps.IndexOf("scene LoginPage active") + 1, steps.IndexOf("scene Lobby active") - 1);

        // The server starts beside the window and the login scene, so only its being there is certain.
        Assert.Single(steps, step => step == "local server listening");
        Assert.DoesNotContain(steps, step => LongWord().IsMatch(step));
    }

    [GeneratedRegex(@"\[StartupProbe\] \d+\.\d{3} s (?<step>.+) \(CPU \d+\.\d{2} s, main thread \d+\.\d{2} s\)$")]
    private static partial Regex ProbeLine();

    [GeneratedRegex(@"[0-9a-f]{24,}")]
    private static partial Regex LongWord();
}
