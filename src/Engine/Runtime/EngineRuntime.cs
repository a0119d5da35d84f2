using SlotClient.Engine.Input;
using SlotClient.Engine.Randomness;
using SlotClient.Engine.Reactive;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Routines;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Runtime;

/// <summary>
/// One running engine: the frame loop and the services it steps. One runtime is current per process;
/// a frame runs input, posted work, background scene loads, starts, fixed steps, updates, routines,
/// late updates, drawing, end-of-frame routines and deferred destruction, in that order.
/// </summary>
public sealed class EngineRuntime : IDisposable
{
    private static EngineRuntime? _current;

    private readonly List<EngineSystem> _systems = [];
    private EngineSystem[] _systemSnapshot = [];
    private readonly Dictionary<Type, EngineSystem> _systemsByType = [];
    private readonly List<(EngineObject Target, double DueTime)> _pendingDestroys = [];
    private readonly List<(EngineObject Target, double DueTime)> _destroysDue = [];
    private readonly EngineReactiveProviders _reactive;
    private readonly Action<Exception> _reportFailure;
    private bool _wasFocused = true;
    private bool _wasPaused;
    private bool _backendFocused = true;
    private bool _backendMinimized;
    private bool _disposed;

    public EngineRuntime(EngineOptions options, IBackend backend)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("An engine runtime is already running in this process; dispose it first.");
        }

        _current = this;
        _reportFailure = ReportFailure;
        Options = options;
        Backend = backend;
        Time = new FrameTime(backend.Clock);
        Random = new RandomSource(options.Seed);
        Dispatcher = new MainThreadDispatcher();
        Components = new ComponentSystem(this);
        Routines = new RoutineRunner(Time, _reportFailure);
        Scenes = new SceneSystem(this);
        Input = new InputSystem(backend.InputSource);
        Resources = new ResourceRegistry();
        Rendering = new RenderSystem();
        Leftovers = new LeftoverCollector { Enabled = options.CollectsAfterSceneChange };
        TargetFrameRate = options.TargetFrameRate;
        _reactive = new EngineReactiveProviders(Time, backend.Clock);
        _reactive.Install();
        Directory.CreateDirectory(options.DataDirectory);
    }

    /// <summary>The running engine.</summary>
    public static EngineRuntime Current => _current ?? throw new InvalidOperationException("No engine runtime is running.");

    /// <summary>The running engine, or null.</summary>
    public static EngineRuntime? TryCurrent => _current;

    public EngineOptions Options { get; }

    public IBackend Backend { get; }

    public FrameTime Time { get; }

    public RandomSource Random { get; }

    public MainThreadDispatcher Dispatcher { get; }

    public SceneSystem Scenes { get; }

    /// <summary>
    /// Whether the first frame of a scene that replaced the ones before is followed by a full collection and the release
    /// of the textures it found dropped; from <see cref="EngineOptions.CollectsAfterSceneChange"/> at the start.
    /// </summary>
    public bool CollectsAfterSceneChange
    {
        get => Leftovers.Enabled;
        set => Leftovers.Enabled = value;
    }

    /// <summary>
    /// Asks for the same collection at the end of this frame (when <see cref="CollectsAfterSceneChange"/> is on): for a
    /// scene that has just let a good part of its memory go.
    /// </summary>
    public void CollectAfterThisFrame() => Leftovers.Request();

    /// <summary>Collections that followed a scene change (or were asked for) so far.</summary>
    public int SceneChangeCollections => Leftovers.Collections;

    internal LeftoverCollector Leftovers { get; }

    public RoutineRunner Routines { get; }

    public InputSystem Input { get; }

    public ResourceRegistry Resources { get; }

    public RenderSystem Rendering { get; }

    /// <summary>The reactive library's frame and time providers bound to this runtime's clock.</summary>
    public EngineReactiveProviders Reactive => _reactive;

    internal ComponentSystem Components { get; }

    /// <summary>Frames per second the back end aims for.</summary>
    public int TargetFrameRate
    {
        get => Backend.TargetFrameRate;
        set => Backend.TargetFrameRate = value;
    }

    /// <summary>Hook and routine failures caught so far (each was logged).</summary>
    public int FailureCount { get; private set; }

    /// <summary>The last failure caught in a hook, routine or posted action.</summary>
    public Exception? LastFailure { get; private set; }

    /// <summary>True once <see cref="Quit"/> was called or the window was closed.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Whether the application counts as paused (minimised, or told so by a host).</summary>
    public bool IsPaused => _wasPaused;

    /// <summary>Asks the frame loop to stop; quit hooks run once.</summary>
    public void Quit()
    {
        if (QuitRequested)
        {
            return;
        }

        QuitRequested = true;
        Components.BroadcastQuit();
    }

    /// <summary>The system of a type, created on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var system = new T { Runtime = this };
        _systemsByType[typeof(T)] = system;

        // Insert after every system of the same or a lower order: a sort would not keep creation order among equals.
        var index = _systems.Count;
        while (index > 0 && _systems[index - 1].Order > system.Order)
        {
            index--;
        }

        _systems.Insert(index, system);

        // Phases walk a snapshot, so a system created inside another system's phase joins from the next phase on.
        _systemSnapshot = [.. _systems];
        system.Initialize();
        return system;
    }

    /// <summary>The system of a type when it exists.</summary>
    public T? FindSystem<T>() where T : EngineSystem => _systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Sends the pause notification (backgrounded) or resume to every component, once per change.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == _wasPaused)
        {
            return;
        }

        _wasPaused = paused;
        Components.BroadcastPause(paused);
    }

    /// <summary>Sends the focus notification to every component, once per change.</summary>
    public void SetFocused(bool focused)
    {
        if (focused == _wasFocused)
        {
            return;
        }

        _wasFocused = focused;
        Components.BroadcastFocus(focused);
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Time.BeginFrame();
        Backend.PollEvents();
        if (Backend.CloseRequested)
        {
            Quit();
        }

        // Only changes of the window's state count, so a host that pauses the application itself is not overruled.
        if (Backend.IsFocused != _backendFocused)
        {
            _backendFocused = Backend.IsFocused;
            SetFocused(_backendFocused);
        }

        if (Backend.IsMinimized != _backendMinimized)
        {
            _backendMinimized = Backend.IsMinimized;
            SetPaused(_backendMinimized);
        }
        Input.BeginFrame();
        // A method group would make a new delegate every frame.
        Dispatcher.RunPending(_reportFailure);
        Scenes.ProcessAsyncLoads();
        var systems = _systemSnapshot;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnFrameStart();
        }

        Components.RunStarts();
        while (Time.TryTakeFixedStep())
        {
            Time.InFixedStep = true;
            try
            {
                Components.RunFixedUpdates();
                systems = _systemSnapshot;
                for (var i = 0; i < systems.Length; i++)
                {
                    systems[i].OnFixedStep();
                }
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        Components.RunUpdates();
        Routines.RunFrame();
        _reactive.RunFrame();
        systems = _systemSnapshot;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnUpdate();
        }

        Components.RunLateUpdates();
        systems = _systemSnapshot;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnLateUpdate();
        }

        Rendering.Render(Backend.Renderer);
        Leftovers.FrameDrawn();
        Routines.RunEndOfFrame();
        systems = _systemSnapshot;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].OnEndOfFrame();
        }

        RunDeferredDestroys();
        Leftovers.AfterFrame(Backend.Renderer);
    }

    /// <summary>Runs frames until quit is requested.</summary>
    public void Run()
    {
        while (!QuitRequested)
        {
            Step();
        }
    }

    internal void ScheduleDestroy(EngineObject target, float delaySeconds)
    {
        _pendingDestroys.Add((target, Time.Time + Math.Max(0f, delaySeconds)));
    }

    internal void ReportFailure(Exception ex)
    {
        FailureCount++;
        LastFailure = ex;
    }

    internal void NotifyComponentEnabled(Component component)
    {
        if (component is Renderer or Camera)
        {
            Rendering.OnEnabled(component);
        }
    }

    internal void NotifyComponentDisabled(Component component)
    {
        if (component is Renderer or Camera)
        {
            Rendering.OnDisabled(component);
        }
    }

    internal void NotifyComponentDestroyed(Component component)
    {
    }

    private void RunDeferredDestroys()
    {
        if (_pendingDestroys.Count == 0)
        {
            return;
        }

        var now = Time.Time;
        for (var i = _pendingDestroys.Count - 1; i >= 0; i--)
        {
            if (_pendingDestroys[i].DueTime <= now + 1e-6)
            {
                _destroysDue.Add(_pendingDestroys[i]);
                _pendingDestroys.RemoveAt(i);
            }
        }

        // Destroy in the order they were asked for.
        for (var i = _destroysDue.Count - 1; i >= 0; i--)
        {
            var target = _destroysDue[i].Target;
            if (EngineObject.IsAlive(target))
            {
                target.DestroyNow();
            }
        }

        _destroysDue.Clear();
    }

    /// <summary>Destroys every scene and system and releases the current-runtime slot.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        try
        {
            Quit();
            Scenes.ForEachScene(static scene =>
            {
                var roots = new List<Transform>(scene.Roots);
                for (var i = roots.Count - 1; i >= 0; i--)
                {
                    roots[i].GameObject.DestroyNow();
                }
            });
            for (var i = _systems.Count - 1; i >= 0; i--)
            {
                try
                {
                    _systems[i].Dispose();
                }
                catch (Exception ex)
                {
                    Log.Error($"[Engine] Disposing {_systems[i].GetType().Name} failed: {ex.Message}");
                }
            }
        }
        finally
        {
            _reactive.Uninstall();
            _disposed = true;
            _current = null;
        }
    }
}
