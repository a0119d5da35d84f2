namespace SlotClient.Engine.Scenes;

/// <summary>
/// Scenes built in code: builders registered by name, loaded at once or in the background,
/// replacing the loaded scenes or added beside them. Persistent objects live in a scene of their own.
/// </summary>
public sealed class SceneSystem
{
    /// <summary>Name of the scene that holds objects kept across loads.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private const int MaxUnloadPasses = 8;

    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoadOperation> _pending = [];
    private readonly EngineRuntime _runtime;
    private Scene? _building;

    internal SceneSystem(EngineRuntime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene(PersistentSceneName);
        ActiveScene = new Scene("Untitled");
        _loaded.Add(ActiveScene);
    }

    /// <summary>Raised after a scene has been built and (for single loads) made active.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Raised after a scene's objects were destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised when the active scene changes (old, new).</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>The scene new objects go into, and whose name counts as the current scene.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of objects kept across loads.</summary>
    public Scene Persistent { get; }

    /// <summary>Loaded scenes (the persistent one not included).</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>Names of every registered scene.</summary>
    public IEnumerable<string> RegisteredNames => _builders.Keys;

    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _builders[name] = builder ?? throw new ArgumentNullException(nameof(builder));
    }

    /// <summary>Forgets a scene's builder (a bundle that carried it was unloaded); loaded copies stay.</summary>
    public bool Unregister(string name) => _builders.Remove(name);

    /// <summary>Whether a scene of this name can be loaded.</summary>
    public bool CanLoad(string name) => !string.IsNullOrEmpty(name) && _builders.ContainsKey(name);

    /// <summary>Loads a scene now: with <see cref="LoadSceneMode.Single"/> every other scene is destroyed first.</summary>
    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_builders.TryGetValue(name, out var builder))
        {
            throw new InvalidOperationException($"Scene '{name}' is not registered.");
        }

        if (mode == LoadSceneMode.Single)
        {
            for (var i = _loaded.Count - 1; i >= 0; i--)
            {
                UnloadNow(_loaded[i]);
            }
        }

        var scene = new Scene(name);
        _loaded.Add(scene);
        var previousBuilding = _building;
        _building = scene;
        _runtime.Components.BeginBuild();
        try
        {
            builder(scene);
        }
        catch (Exception ex)
        {
            Log.Error($"[Scenes] Building scene {name} failed: {ex}");
            _runtime.ReportFailure(ex);
        }
        finally
        {
            if (mode == LoadSceneMode.Single)
            {
                SetActive(scene);
            }

            // The scene's objects wake while it is still the scene being built, so what Awake makes belongs to it too.
            _runtime.Components.EndBuild();
            _building = previousBuilding;
        }

        SceneLoaded?.Invoke(scene, mode);
        if (mode == LoadSceneMode.Single)
        {
            _runtime.Leftovers.SceneReplaced();
        }

        return scene;
    }

    /// <summary>Starts loading a scene in the background; it activates in a later frame once allowed.</summary>
    public SceneLoadOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!CanLoad(name))
        {
            throw new InvalidOperationException($"Scene '{name}' is not registered.");
        }

        var operation = new SceneLoadOperation(name, mode);
        _pending.Add(operation);
        return operation;
    }

    /// <summary>Cancels every background load that has not activated yet.</summary>
    public void CancelPendingLoads()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            _pending[i].Cancel();
        }

        _pending.Clear();
    }

    /// <summary>Destroys a loaded scene's objects.</summary>
    public bool UnloadScene(string name)
    {
        var scene = GetScene(name);
        if (scene is null)
        {
            return false;
        }

        UnloadNow(scene);
        if (ReferenceEquals(scene, ActiveScene))
        {
            SetActive(_loaded.Count > 0 ? _loaded[^1] : new Scene("Untitled"));
            if (_loaded.Count == 0)
            {
                _loaded.Add(ActiveScene);
            }
        }

        return true;
    }

    /// <summary>A loaded scene by name, or null.</summary>
    public Scene? GetScene(string name)
    {
        for (var i = 0; i < _loaded.Count; i++)
        {
            if (_loaded[i].Name == name)
            {
                return _loaded[i];
            }
        }

        return null;
    }

    /// <summary>Makes a loaded scene the active one.</summary>
    public void SetActiveScene(Scene scene)
    {
        if (!_loaded.Contains(scene))
        {
            throw new InvalidOperationException($"Scene '{scene.Name}' is not loaded.");
        }

        SetActive(scene);
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (ReferenceEquals(root.Scene, Persistent) || root.Transform.Parent is not null)
        {
            return;
        }

        root.Scene.RemoveRoot(root.Transform);
        root.MoveToScene(Persistent);
        Persistent.AddRoot(root.Transform);
    }

    /// <summary>Advances background loads; called once per frame.</summary>
    internal void ProcessAsyncLoads()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var operation = _pending[0];
        if (operation.FramesLoaded < SceneLoadOperation.LoadFrames)
        {
            operation.FramesLoaded++;

            // Exactly 0.9 once loaded: callers wait for "progress >= 0.9", and 0.9f * 3 / 3 rounds to just below it.
            operation.SetProgress(operation.FramesLoaded >= SceneLoadOperation.LoadFrames
                ? SceneLoadOperation.ReadyProgress
                : SceneLoadOperation.ReadyProgress * operation.FramesLoaded / SceneLoadOperation.LoadFrames);
            return;
        }

        if (!operation.AllowSceneActivation)
        {
            return;
        }

        _pending.RemoveAt(0);
        LoadScene(operation.SceneName, operation.Mode);
        operation.MarkDone();
    }

    internal GameObject? FindObject(string nameOrPath, bool includeInactive)
    {
        var slash = nameOrPath.IndexOf('/');
        var rootName = slash < 0 ? nameOrPath : nameOrPath[..slash];
        var rest = slash < 0 ? null : nameOrPath[(slash + 1)..];
        GameObject? found = null;
        ForEachScene(scene =>
        {
            if (found is not null)
            {
                return;
            }

            var roots = scene.Roots;
            for (var i = 0; i < roots.Count && found is null; i++)
            {
                var root = roots[i];
                if (rest is null)
                {
                    found = FindByName(root, nameOrPath, includeInactive);
                }
                else if (root.GameObject.Name == rootName)
                {
                    var t = root.Find(rest);
                    if (t is not null && (includeInactive || t.GameObject.ActiveInHierarchy))
                    {
                        found = t.GameObject;
                    }
                }
            }
        });

        // A path need not start at a root: look for its first segment anywhere.
        if (found is null && rest is not null)
        {
            ForEachScene(scene =>
            {
                var roots = scene.Roots;
                for (var i = 0; i < roots.Count && found is null; i++)
                {
                    var start = roots[i].GameObject.Name == rootName ? roots[i] : roots[i].FindDeep(rootName);
                    var t = start?.Find(rest);
                    if (t is not null && (includeInactive || t.GameObject.ActiveInHierarchy))
                    {
                        found = t.GameObject;
                    }
                }
            });
        }

        return found;
    }

    internal void FindObjectsWithTag(string tag, List<GameObject> results, bool firstOnly)
    {
        // Walked without a closure: a lookup repeated while its object has not shown yet allocates nothing.
        for (var s = 0; s <= _loaded.Count; s++)
        {
            var roots = (s < _loaded.Count ? _loaded[s] : Persistent).Roots;
            for (var i = 0; i < roots.Count; i++)
            {
                CollectTagged(roots[i], tag, results, firstOnly);
                if (firstOnly && results.Count > 0)
                {
                    return;
                }
            }
        }
    }

    internal T? FindComponent<T>(bool includeInactive) where T : class
    {
        T? found = null;
        ForEachScene(scene =>
        {
            var roots = scene.Roots;
            for (var i = 0; i < roots.Count && found is null; i++)
            {
                found = roots[i].GameObject.GetComponentInChildren<T>(includeInactive);
            }
        });
        return found;
    }

    /// <summary>Visits the loaded scenes and the persistent one.</summary>
    internal void ForEachScene(Action<Scene> visit)
    {
        for (var i = 0; i < _loaded.Count; i++)
        {
            visit(_loaded[i]);
        }

        visit(Persistent);
    }

    private static GameObject? FindByName(Transform t, string name, bool includeInactive)
    {
        if (!includeInactive && !t.GameObject.ActiveInHierarchy)
        {
            return null;
        }

        if (t.GameObject.Name == name)
        {
            return t.GameObject;
        }

        var children = t.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindByName(children[i], name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectTagged(Transform t, string tag, List<GameObject> results, bool firstOnly)
    {
        if (!t.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (t.GameObject.CompareTag(tag))
        {
            results.Add(t.GameObject);
            if (firstOnly)
            {
                return;
            }
        }

        var children = t.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            CollectTagged(children[i], tag, results, firstOnly);
            if (firstOnly && results.Count > 0)
            {
                return;
            }
        }
    }

    private void SetActive(Scene scene)
    {
        var previous = ActiveScene;
        ActiveScene = scene;
        Log.Info($"[Scenes] Active scene: {scene.Name}");
        if (!ReferenceEquals(previous, scene))
        {
            ActiveSceneChanged?.Invoke(previous, scene);
        }
    }

    private void UnloadNow(Scene scene)
    {
        // Destroy hooks may make new objects, and those land in this scene while it is still active;
        // sweep again so nothing stays alive in a scene that is gone.
        var roots = new List<Transform>(scene.Roots);
        for (var pass = 0; roots.Count > 0; pass++)
        {
            if (pass == MaxUnloadPasses)
            {
                Log.Warning($"[Scenes] Scene {scene.Name} still made objects while unloading; {roots.Count} left behind.");
                break;
            }

            for (var i = roots.Count - 1; i >= 0; i--)
            {
                roots[i].GameObject.DestroyNow();
            }

            roots.Clear();
            roots.AddRange(scene.Roots);
        }

        scene.IsLoaded = false;
        _loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }
}
