using SlotClient.Art;
using SlotClient.Engine.Headless;
using SlotClient.Engine.Input;
using SlotClient.Engine.Timing;
using SlotClient.Engine.UI;

namespace SlotClient.Engine.Hosting;

/// <summary>
/// Drives a running engine the way a player and a test would: step frames or seconds, wait for a
/// condition or a scene, find objects, press keys, click objects, read labels and take screenshots.
/// Tests, the App's scripts and window smoke runs all go through it.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly List<IClickTargetResolver> _clickResolvers = [];
    private readonly bool _ownsRuntime;

    /// <summary>Wraps a runtime that already exists.</summary>
    public GameHost(EngineRuntime runtime, bool ownsRuntime = false)
    {
        Runtime = runtime;
        _ownsRuntime = ownsRuntime;
        _clickResolvers.Add(new UiClickTargetResolver());
        _clickResolvers.Add(new SpriteClickTargetResolver());
    }

    /// <summary>
    /// Seed of a headless runtime's random source when its options name none, so a test or a benchmark draws the same
    /// numbers on every run.
    /// </summary>
    public const int HeadlessSeed = 1;

    /// <summary>Creates a headless runtime with a manual clock and a host that owns it (seeded with <see cref="HeadlessSeed"/> unless the options name a seed).</summary>
    public static GameHost CreateHeadless(EngineOptions? options = null, int width = 1280, int height = 720)
    {
        var backend = new HeadlessBackend(width, height);
        options ??= new EngineOptions { DataDirectory = CreateTempDataDirectory() };
        var runtime = new EngineRuntime(options.Seed is null ? options with { Seed = HeadlessSeed } : options, backend);
        return new GameHost(runtime, ownsRuntime: true);
    }

    /// <summary>A fresh folder under the temp directory, for a test's data.</summary>
    public static string CreateTempDataDirectory()
    {
        var path = Path.Combine(Path.GetTempPath(), "slotclient-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The headless back end, when that is what runs.</summary>
    public HeadlessBackend? Headless => Runtime.Backend as HeadlessBackend;

    /// <summary>Engine seconds a headless frame advances the manual clock by.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    /// <summary>Name of the active scene.</summary>
    public string ActiveSceneName => Runtime.Scenes.ActiveScene.Name;

    /// <summary>Adds a way to find an object's click point (the UI adds one for rect transforms); newest first.</summary>
    public void AddClickResolver(IClickTargetResolver resolver) => _clickResolvers.Insert(0, resolver);

    /// <summary>Runs frames; under a manual clock each advances it by <see cref="FrameSeconds"/>.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepOne();
        }
    }

    /// <summary>Runs frames until this many engine seconds have passed.</summary>
    public void StepSeconds(double seconds)
    {
        var end = Runtime.Time.UnscaledTime + seconds - 1e-9;
        while (Runtime.Time.UnscaledTime < end && !Runtime.QuitRequested)
        {
            StepOne();
        }
    }

    /// <summary>Runs frames until the condition holds or the engine seconds run out; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        var end = Runtime.Time.UnscaledTime + timeoutSeconds;
        while (!condition())
        {
            if (Runtime.Time.UnscaledTime >= end || Runtime.QuitRequested)
            {
                return condition();
            }

            StepOne();
        }

        return true;
    }

    /// <summary>Runs frames until the named scene is active.</summary>
    public bool RunUntilScene(string sceneName, double timeoutSeconds = 10) =>
        RunUntil(() => ActiveSceneName == sceneName, timeoutSeconds);

    /// <summary>An object by name or "a/b/c" path (active ones first, then inactive).</summary>
    public GameObject? Find(string nameOrPath) =>
        Runtime.Scenes.FindObject(nameOrPath, includeInactive: false) ?? Runtime.Scenes.FindObject(nameOrPath, includeInactive: true);

    /// <summary>Every active object with a tag.</summary>
    public GameObject[] FindByTag(string tag) => GameObject.FindGameObjectsWithTag(tag);

    /// <summary>The first component of a type in the loaded scenes.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class => Runtime.Scenes.FindComponent<T>(includeInactive);

    /// <summary>Every active object carrying a component of a type, in scene order.</summary>
    public List<GameObject> FindAllWithComponent(Type componentType)
    {
        var results = new List<GameObject>();
        Runtime.Scenes.ForEachScene(scene =>
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                Collect(root, componentType, results);
            }
        });
        return results;
    }

    /// <summary>Presses and releases a key over the next frames (headless) and runs those frames.</summary>
    public void PressKey(KeyCode key)
    {
        RequireScriptable().PressKey(key);
        Step(3);
    }

    /// <summary>Clicks a screen point (pixels, origin top-left) and runs the frames of the click.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        RequireScriptable().Click(screenPoint);
        Step(4);
    }

    /// <summary>Clicks an object by name or path; false when it is missing or cannot be clicked.</summary>
    public bool Click(string nameOrPath)
    {
        var target = Find(nameOrPath);
        return target is not null && Click(target);
    }

    /// <summary>Clicks an object where a resolver says it can be clicked.</summary>
    public bool Click(GameObject target)
    {
        if (!TryGetClickPoint(target, out var point))
        {
            return false;
        }

        ClickAt(point);
        return true;
    }

    /// <summary>
    /// Clicks whatever of that name shows, one after another with a moment between, until none is left (none at all
    /// is fine); false when some still shows after the time.
    /// </summary>
    public bool ClickEach(string nameOrPath, double timeoutSeconds = 10)
    {
        var start = Runtime.Time.UnscaledTime;
        while (Find(nameOrPath) is { } target && TryGetClickPoint(target, out _))
        {
            if (Runtime.Time.UnscaledTime - start >= timeoutSeconds)
            {
                return false;
            }

            Click(target);
            StepSeconds(0.6);
        }

        return true;
    }

    /// <summary>The screen point that clicks an active object, from the first resolver that knows it.</summary>
    public bool TryGetClickPoint(GameObject target, out Vector2 screenPoint)
    {
        screenPoint = default;
        if (!target.ActiveInHierarchy)
        {
            return false;
        }

        for (var i = 0; i < _clickResolvers.Count; i++)
        {
            if (_clickResolvers[i].TryGetScreenPoint(target, out screenPoint))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs a script to its end (or until the engine seconds run out) and returns the finished runner.</summary>
    public ScriptRunner RunScript(IEnumerable<string> lines, double timeoutSeconds = 120)
    {
        var runner = new ScriptRunner(this, lines);
        var end = Runtime.Time.UnscaledTime + timeoutSeconds;
        while (runner.Tick() == ScriptStatus.Running)
        {
            if (Runtime.Time.UnscaledTime >= end || Runtime.QuitRequested)
            {
                runner.Abort(Runtime.QuitRequested ? "the engine quit before the script ended" : $"the script did not end within {timeoutSeconds:0.###} s");
                break;
            }

            StepOne();
        }

        return runner;
    }

    /// <summary>The text an object shows, from the first text component on it or below it; null when none.</summary>
    public string? ReadLabel(string nameOrPath) => Find(nameOrPath)?.GetComponentInChildren<ITextSource>(includeInactive: true)?.DisplayedText;

    /// <summary>Draws a frame and writes its pixels to a PNG file.</summary>
    public PixelImage Screenshot(string path)
    {
        PixelImage? captured = null;
        Runtime.Rendering.RequestCapture(image => captured = image);
        Step();
        var image = captured ?? Runtime.Backend.Renderer.CaptureScreen();
        PngEncoder.Save(image, path);
        return image;
    }

    public void Dispose()
    {
        if (_ownsRuntime)
        {
            Runtime.Dispose();
        }
    }

    private void StepOne()
    {
        if (Runtime.Backend.Clock is ManualClock manual)
        {
            // While requests are out, let real time pass too, so engine time-outs never outrun the network.
            if (Runtime.Dispatcher.PendingExternalWork > 0)
            {
                Runtime.Dispatcher.WaitForWork(TimeSpan.FromSeconds(FrameSeconds));
            }

            manual.Advance(FrameSeconds);
        }

        Runtime.Step();
    }

    /// <summary>Drags from one screen point to another and runs the frames of the drag.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        RequireScriptable().Drag(from, to, steps);
        Step(steps + 4);
    }

    private IScriptableInput RequireScriptable() =>
        Runtime.Backend.InputSource as IScriptableInput ?? throw new InvalidOperationException("This back end's input takes no scripted steps.");

    private static void Collect(GameObject go, Type componentType, List<GameObject> results)
    {
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        if (go.GetComponent(componentType) is not null)
        {
            results.Add(go);
        }

        for (var i = 0; i < go.Transform.ChildCount; i++)
        {
            Collect(go.Transform.GetChild(i).GameObject, componentType, results);
        }
    }
}
