using System.Diagnostics;
using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.Web;

namespace SlotClient.App;

/// <summary>
/// Logs when each step of the start-up happened, counted from the process's start: the window open, the local
/// server listening, each scene becoming active, every request going out and its answer handed to the game, the first
/// frame drawn with the login page active, and the first drawn with the lobby active, after which it falls silent. Each line also gives the CPU time the process
/// has used by then, every thread included, and the main thread's alone. Turned on by <c>--startup-probe</c>.
/// </summary>
internal sealed class StartupProbe
{
    /// <summary>The scene whose first drawn frame ends the start-up.</summary>
    public const string LobbyScene = "Lobby";

    /// <summary>The scene the player first sees whole: its first drawn frame is a step of its own.</summary>
    public const string LoginScene = "LoginPage";

    // A path segment this long is an identifier (a hash, a token), never a name of the game's.
    private const int HiddenSegmentLength = 24;

    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private EngineRuntime? _runtime;
    private bool _lobbyActive;
    private bool _loginActive;
    private bool _loginDrawn;
    private bool _done;

    /// <summary>Logs one step with its time since the process started (any thread).</summary>
    public void Mark(string step)
    {
        if (_done)
        {
            return;
        }

        // The CPU time beside the wall time: on a machine busy with other work the first says more of the start's own cost.
        var seconds = (DateTime.UtcNow - _processStart).TotalSeconds;
        var cpu = Environment.CpuUsage.TotalTime.TotalSeconds;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"[StartupProbe] {seconds:0.000} s {step} (CPU {cpu:0.00} s, main thread {ThreadCpuTime.MainThreadSeconds():0.00} s)"));
    }

    /// <summary>Follows the runtime's scenes and requests until the lobby's first frame.</summary>
    public void Attach(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        var web = runtime.GetSystem<WebSystem>();
        web.RequestSent += OnSent;
        web.RequestDelivered += OnDelivered;
    }

    /// <summary>Called once after each frame: the first one drawn with the login page active is marked, and the first
    /// one drawn with the lobby active ends the probe.</summary>
    public void AfterFrame()
    {
        if (_loginActive && !_loginDrawn)
        {
            _loginDrawn = true;
            Mark("first frame of the login page drawn");
        }

        if (!_lobbyActive || _done)
        {
            return;
        }

        Mark("first frame of the lobby drawn");
        _done = true;
        if (_runtime is { } runtime)
        {
            runtime.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
            var web = runtime.GetSystem<WebSystem>();
            web.RequestSent -= OnSent;
            web.RequestDelivered -= OnDelivered;
        }
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        Mark($"scene {next.Name} active");
        _lobbyActive |= string.Equals(next.Name, LobbyScene, StringComparison.Ordinal);
        _loginActive |= string.Equals(next.Name, LoginScene, StringComparison.Ordinal);
    }

    private void OnSent(WebRequest request) => Mark($"sent {request.Method} {PathOf(request.Url)}");

    private void OnDelivered(WebRequest request) =>
        Mark(string.Create(CultureInfo.InvariantCulture, $"answer of {PathOf(request.Url)}: {(request.Error is null ? "HTTP " + request.StatusCode : request.Error)}, {request.Bytes?.Length ?? 0} bytes"));

    // Only the path (a query could carry a token), and without its long words: the guest log-in's path ends in the
    // device's hash.
    private static string PathOf(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return "(not an address)";
        }

        var segments = uri.AbsolutePath.Split('/');
        for (var i = 0; i < segments.Length; i++)
        {
            if (segments[i].Length >= HiddenSegmentLength)
            {
                segments[i] = "*";
            }
        }

        return string.Join('/', segments);
    }
}
