using SlotClient.Art;
using SlotClient.Engine.Headless;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Raylib;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Timing;
using SlotClient.Engine.Web;
using SlotClient.Game;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Social.Network;

namespace SlotClient.App;

/// <summary>Runs the client: logs, the server (local or named), the back end, the first scene and the frame loop.</summary>
internal sealed class ClientApp
{
    /// <summary>Setting with the reception service's address.</summary>
    public const string ReceptionSetting = "server.reception";

    /// <summary>Setting with the game service's address.</summary>
    public const string GameSetting = "server.game";

    // Folder of the bundle cache the generated pictures are kept in.
    private const string PaintedArtFolderName = "art";

    private const int FrameRate = 60;

    // Frames over which the main thread's allocations are measured for the debug log (after start-up settles).
    private const int AllocationProbeFirstFrame = 120;
    private const int AllocationProbeLastFrame = 300;
    private readonly AppOptions _options;
    private readonly IServerLauncher _launcher;
    private readonly StartupProbe? _startup;
    private IRunningServer? _server;
    private int _nextScreenshot;
    private int _capturesInFlight;

    private readonly bool _recordsJitProfile;

    /// <param name="recordsJitProfile">Whether the process's start-up compilation is recorded in the data folder and
    /// replayed from it; once a process, so only the App's own start asks for it.</param>
    public ClientApp(AppOptions options, IServerLauncher launcher, bool recordsJitProfile = false)
    {
        _options = options;
        _launcher = launcher;
        _recordsJitProfile = recordsJitProfile;
        _startup = options.StartupProbe ? new StartupProbe() : null;
    }

    /// <summary>Runs until quit; returns the process exit code.</summary>
    public int Run()
    {
        string[]? scriptLines = null;
        if (_options.ScriptPath is { } scriptPath && !TryReadScript(scriptPath, out scriptLines))
        {
            return 2;
        }

        Log.MinimumLevel = _options.LogLevel;
        if (!DataFolder.TryOpen(_options.DataDirectory ?? EngineOptions.DefaultDataDirectory(), out var dataDirectory, out var file, out var problem))
        {
            Console.Error.WriteLine($"[App] {problem}");
            return 1;
        }

        using var log = file;
        if (_recordsJitProfile)
        {
            JitProfile.Start(dataDirectory);
        }

        var console = new MinimumLevelLogSink(new ConsoleLogSink(), LogLevel.Warning);
        Log.AddSink(file);
        Log.AddSink(console);
        try
        {
            return RunLogged(dataDirectory, scriptLines);
        }
        catch (WindowUnavailableException ex)
        {
            Log.Error($"[App] {ex.Message}");
            return 1;
        }
        catch (Exception ex)
        {
            Log.Error($"[App] Stopped by an unhandled error: {ex}");
            return 1;
        }
        finally
        {
            Log.RemoveSink(console);
            Log.RemoveSink(file);
        }
    }

    /// <summary>Reads and checks the whole script before anything starts; false (said on the console) when it cannot run.</summary>
    private static bool TryReadScript(string path, out string[] lines)
    {
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"[App] The script {path} cannot be read: {ex.Message}");
            lines = [];
            return false;
        }

        if (!ScriptRunner.TryCheck(lines, Path.GetFileName(path), out var error))
        {
            Console.Error.WriteLine($"[App] {error}");
            return false;
        }

        return true;
    }

    private int RunLogged(string dataDirectory, string[]? scriptLines)
    {
        Log.Info($"[App] Starting ({(_options.Headless ? "headless" : "window")}), data folder {dataDirectory}");
        _startup?.Mark("log open");
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        var unopenable = LocalData.FindUnopenable(dataDirectory);

        // The local server starts beside the window: both take a good part of a second, and neither needs the other.
        var serverStart = unopenable is null ? Task.Run(() => StartServer(dataDirectory)) : Task.FromResult<IRunningServer?>(null);
        if (unopenable is not null)
        {
            ReportUnopenable(unopenable);

            // The game reads the settings when it sends, so a server started by the retry is found there.
            LocalDataStatus.Report(unopenable, () => RetryLocalData(dataDirectory, settings));
        }

        // Generated pictures are kept in the bundle cache, so a later start reads what this one paints; the first
        // scenes' pictures are painted (or read) while the window opens.
        PaintedArtStore.Folder = Path.Combine(dataDirectory, Engine.Bundles.AssetBundleSystem.CacheFolderName, PaintedArtFolderName);
        GameStartup.PrepareAhead();
        try
        {
            using var backend = CreateBackend(settings);
            _startup?.Mark("window open");
            var exitCode = 0;
            using (var runtime = new EngineRuntime(new EngineOptions { DataDirectory = dataDirectory, Seed = _options.Seed, Settings = settings, TargetFrameRate = FrameRate }, backend))
            {
                var host = new GameHost(runtime);
                CollectFromTheFirstLobbyOn(runtime);
                _startup?.Attach(runtime);

                // The game installs itself while the server finishes starting: nothing is sent before the first
                // frame, and the requests read the server's addresses from the settings only when they send.
                GameStartup.Start(runtime, _options.LaunchPush);
                _startup?.Mark("game installed");
                _server = serverStart.GetAwaiter().GetResult();
                _startup?.Mark("local server awaited");
                ApplyServerSettings(settings);
                if (!settings.ContainsKey(ReceptionSetting) && unopenable is null)
                {
                    Log.Warning("[App] No game server to log in at; the login scene will offer a retry");
                }

                var script = scriptLines is not null ? new ScriptRunner(host, scriptLines, Path.GetFileName(_options.ScriptPath!)) : null;
                exitCode = Loop(runtime, script);
            }

            Log.Info($"[App] Stopped with exit code {exitCode}");
            return exitCode;
        }
        finally
        {
            // A window that failed to open leaves the server's start to finish before it is stopped.
            _server ??= serverStart.GetAwaiter().GetResult();
            LocalDataStatus.Reset();
            if (_server is not null)
            {
                _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
                _server = null;
            }
        }
    }

    // A scene change collects what the scenes before dropped and releases their textures, from the first lobby on: the
    // scenes of the start leave little behind, and the start's own garbage goes with the collection after the lobby's
    // first frame, so the way to the lobby pays for none.
    private static void CollectFromTheFirstLobbyOn(EngineRuntime runtime)
    {
        void OnActiveSceneChanged(Engine.Scenes.Scene previous, Engine.Scenes.Scene next)
        {
            if (string.Equals(next.Name, StartupProbe.LobbyScene, StringComparison.Ordinal))
            {
                runtime.CollectsAfterSceneChange = true;
                runtime.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
            }
        }

        runtime.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
    }

    private static void ReportUnopenable(string path) =>
        Log.Error($"[App] The local data {path} is a file, not a folder, and cannot be opened; move it away and press retry");

    // The player's retry: the folders again, and the server once they are fine; the path still wrong, or null.
    private string? RetryLocalData(string dataDirectory, Dictionary<string, string> settings)
    {
        var unopenable = LocalData.FindUnopenable(dataDirectory);
        if (unopenable is not null)
        {
            ReportUnopenable(unopenable);
            return unopenable;
        }

        StartServer(dataDirectory, settings);
        return null;
    }

    private void StartServer(string dataDirectory, Dictionary<string, string> settings)
    {
        _server = StartServer(dataDirectory);
        ApplyServerSettings(settings);
    }

    // The addresses the game sends to: the reception given on the command line, or the local server's.
    private void ApplyServerSettings(Dictionary<string, string> settings)
    {
        var reception = _options.Reception ?? _server?.ReceptionAddress;
        if (reception is not null)
        {
            settings[ReceptionSetting] = reception.ToString();
        }

        if (_server is not null)
        {
            settings[GameSetting] = _server.GameAddress.ToString();
        }

        // The desktop's own account of the stand-in network: its log-in dialog opens it with these, as its owner would.
        if (_server?.DesktopSocialAccount is { } account)
        {
            settings[LoopbackSocialNetwork.AccountSetting] = account.AccountId;
            settings[LoopbackSocialNetwork.PasswordSetting] = account.Password;
        }
    }

    private IRunningServer? StartServer(string dataDirectory)
    {
        if (_options.Reception is not null)
        {
            Log.Info($"[App] Using the server at {_options.Reception}; no local server started");
            return null;
        }

        try
        {
            // The store stand-in signs with its own key in its folder; the server is given only the public half.
            using var storeKey = LocalStoreKey.OpenOrCreate(LocalStoreKey.FolderOf(dataDirectory));
            var options = new ServerLaunchOptions(Path.Combine(dataDirectory, LocalData.ServerFolderName), _options.Seed, ReceiptKey: storeKey.PublicKey);
            var server = _launcher.StartAsync(options).GetAwaiter().GetResult();
            _startup?.Mark("local server listening");
            Log.Info($"[App] Local server started: reception {server.ReceptionAddress}, game {server.GameAddress}");
            _ = ConnectionWarmUp.BeginAsync(server.ReceptionAddress);
            return server;
        }
        catch (NotImplementedException ex)
        {
            Log.Info($"[App] Running without a server: {ex.Message}");
            return null;
        }
        catch (Exception ex)
        {
            Log.Error($"[App] The local server did not start, running without one: {ex.Message}");
            return null;
        }
    }

    private IBackend CreateBackend(IReadOnlyDictionary<string, string> settings)
    {
        if (_options.Headless)
        {
            var (width, height) = _options.WindowSize ?? (1280, 720);
            return new HeadlessBackend(width, height, new RealClock());
        }

        var nativeLevel = _options.LogLevel == LogLevel.Debug ? LogLevel.Info : (LogLevel?)null;
        var windowOptions = RaylibBackendOptions.FromSettings(settings, FrameRate, nativeLevel);
        if (_options.WindowSize is { } size)
        {
            windowOptions = new RaylibBackendOptions
            {
                Title = windowOptions.Title,
                Width = size.Width,
                Height = size.Height,
                Resizable = windowOptions.Resizable,
                TargetFrameRate = windowOptions.TargetFrameRate,
                FontPath = windowOptions.FontPath,
                NativeLogLevel = windowOptions.NativeLogLevel,
            };
        }

        var window = new RaylibBackend(windowOptions);
        window.RaylibRenderer.KeepsStaticPrefix = !_options.NoLayerCache;
        return window;
    }

    private int Loop(EngineRuntime runtime, ScriptRunner? script)
    {
        var exitCode = 0;
        var clock = runtime.Backend.Clock;
        var frameSeconds = 1.0 / FrameRate;
        var nextFrame = clock.Seconds;
        var probeAllocations = Log.IsEnabled(LogLevel.Debug);
        long allocatedAtProbeStart = 0;
        var frameStats = _options.FrameStatsFrames is { } statsFrames ? new FrameStatsProbe(statsFrames) : null;
        var memoryStats = _options.MemoryStatsSeconds is { } memorySeconds ? new MemoryStatsProbe(memorySeconds) : null;
        while (!runtime.QuitRequested)
        {
            runtime.Step();
            frameStats?.AfterFrame(runtime);
            memoryStats?.AfterFrame(runtime);
            _startup?.AfterFrame();
            if (probeAllocations)
            {
                var frame = runtime.Time.FrameCount;
                if (frame == AllocationProbeFirstFrame)
                {
                    allocatedAtProbeStart = GC.GetAllocatedBytesForCurrentThread();
                }
                else if (frame == AllocationProbeLastFrame)
                {
                    var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAtProbeStart;
                    Log.Debug($"[App] Frames {AllocationProbeFirstFrame}-{AllocationProbeLastFrame} allocated {bytes} bytes on the main thread");
                    probeAllocations = false;
                }
            }

            var now = runtime.Time.RealtimeSinceStartup;
            TakeDueScreenshots(runtime, now);
            if (script is not null && script.Status == ScriptStatus.Running)
            {
                var status = script.Tick();
                if (status == ScriptStatus.Failed)
                {
                    exitCode = 1;
                    runtime.Quit();
                }
                else if (status == ScriptStatus.Succeeded && _options.QuitAfterSeconds is null)
                {
                    runtime.Quit();
                }
            }

            if (_options.QuitAfterSeconds is { } quitAfter && now >= quitAfter && _capturesInFlight == 0 && _nextScreenshot >= _options.Screenshots.Count)
            {
                Log.Info($"[App] Quitting after {quitAfter:0.###} s as asked");
                runtime.Quit();
            }

            if (_options.Headless)
            {
                // No window paces the headless loop; hold about the window's frame rate.
                nextFrame += frameSeconds;
                var wait = nextFrame - clock.Seconds;
                if (wait > 0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(wait));
                }
                else if (wait < -0.25)
                {
                    nextFrame = clock.Seconds;
                }
            }
        }

        if (script is not null && script.Status == ScriptStatus.Running)
        {
            script.Abort("the client closed before the script ended");
        }

        // However the script ended in failure (a step, a scene that never came, the client closing first), the run failed.
        return script?.Status == ScriptStatus.Failed ? 1 : exitCode;
    }

    private void TakeDueScreenshots(EngineRuntime runtime, double now)
    {
        var shots = _options.Screenshots;
        while (_nextScreenshot < shots.Count && shots[_nextScreenshot].AtSeconds <= now)
        {
            var path = shots[_nextScreenshot++].Path;
            _capturesInFlight++;
            runtime.Rendering.RequestCapture(image => SaveScreenshot(image, path));
        }
    }

    private void SaveScreenshot(PixelImage image, string path)
    {
        _capturesInFlight--;
        try
        {
            PngEncoder.Save(image, path);
            if (image.IsUniform() && !_options.Headless)
            {
                Log.Warning($"[App] Screenshot {path} is blank (one colour)");
            }
            else
            {
                Log.Info($"[App] Screenshot saved: {path} ({image.Width}x{image.Height})");
            }
        }
        catch (IOException ex)
        {
            Log.Error($"[App] Screenshot {path} could not be written: {ex.Message}");
        }
    }
}
