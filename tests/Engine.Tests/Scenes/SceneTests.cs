/*
 * Exercises loading, unloading and switching scenes through the scene system of a headless host.
 * The constructor registers three small scenes, each with one panel whose LifecycleRecorder writes
 * its hooks to a shared static list, and attaches a memory sink to the log. Synchronous loads take
 * effect within the call, while asynchronous ones move on only as the host is stepped. Many checks
 * compare with "== null" on purpose: EngineObject equality treats a destroyed object as null
 * although the C# reference is still set.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.Tests.Core;

namespace SlotClient.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly MemoryLogSink _log = new();

    public SceneTests()
    {
        // The list is static and outlives a test instance, so it is emptied before the scenes of
        // this test add to it.
        LifecycleRecorder.Events.Clear();
        Log.AddSink(_log);
        Scenes.Register("Login", _ => new GameObject("LoginPanel").AddComponent<LifecycleRecorder>());
        Scenes.Register("Lobby", _ => new GameObject("LobbyPanel").AddComponent<LifecycleRecorder>());
        Scenes.Register("Popup", _ => new GameObject("PopupPanel").AddComponent<LifecycleRecorder>());
    }

    private SceneSystem Scenes => _host.Runtime.Scenes;

    public void Dispose()
    {
        // The log is static too; a sink left attached would go on receiving lines from later
        // tests.
        Log.RemoveSink(_log);
        _host.Dispose();
    }

    [Fact]
    public void SingleLoadDestroysTheOldScenesObjectsButKeepsPersistentOnes()
    {
        Scenes.LoadScene("Login");
        var login = GameObject.Find("LoginPanel")!;
        var keeper = new GameObject("Keeper");
        var keeperChild = new GameObject("KeeperChild", keeper.Transform);
        // Only the child is marked, yet the assertions expect its parent to survive as well: the
        // whole hierarchy moves to the persistent scene.
        EngineObject.DontDestroyOnLoad(keeperChild);
        _host.Step();
        // Cleared after a frame has run, so the expected list holds only the events caused by the
        // second load.
        LifecycleRecorder.Events.Clear();

        Scenes.LoadScene("Lobby");

        // The variable still refers to the old panel, so this passes only through the engine's
        // equality; Assert.Null would look at the bare reference and fail.
        Assert.True(login == null);
        // The order matters: the old scene's panel is disabled and destroyed before the new one
        // wakes, so the two are never awake together.
        Assert.Equal(["LoginPanel:OnDisable", "LoginPanel:OnDestroy", "LobbyPanel:Awake", "LobbyPanel:OnEnable"], LifecycleRecorder.Events);
        Assert.True(keeper != null);
        Assert.True(keeperChild != null);
        Assert.Equal(SceneSystem.PersistentSceneName, keeper.Scene.Name);
        Assert.Same(keeper, GameObject.Find("Keeper"));
        Assert.Equal("Lobby", Scenes.ActiveScene.Name);
        // The persistent scene now holds the keeper but is not listed among the loaded scenes.
        Assert.Equal(["Lobby"], Scenes.LoadedScenes.Select(s => s.Name));
    }

    [Fact]
    public void AdditiveLoadKeepsBothScenesAndTheActiveOne()
    {
        Scenes.LoadScene("Lobby");

        var popup = Scenes.LoadScene("Popup", LoadSceneMode.Additive);

        Assert.NotNull(GameObject.Find("LobbyPanel"));
        Assert.NotNull(GameObject.Find("PopupPanel"));
        Assert.Equal("Lobby", Scenes.ActiveScene.Name);
        Assert.Same(popup, GameObject.Find("PopupPanel")!.Scene);
        Assert.Equal(["Lobby", "Popup"], Scenes.LoadedScenes.Select(s => s.Name));

        // The additive scene can be removed by name, which destroys its objects and clears
        // IsLoaded on the Scene returned earlier.
        Assert.True(Scenes.UnloadScene("Popup"));
        Assert.Null(GameObject.Find("PopupPanel"));
        Assert.False(popup.IsLoaded);
    }

    [Fact]
    public void AsyncLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        Scenes.LoadScene("Login");
        var loaded = new List<string>();
        Scenes.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        var operation = Scenes.LoadSceneAsync("Lobby");
        // Switched off before the first step, since the load would otherwise finish by itself
        // within a few frames.
        operation.AllowSceneActivation = false;

        // Thirty frames are far more than the four an unhindered load takes, so a progress of 0.9
        // here means it is held, not slow.
        _host.Step(30);

        Assert.Equal(0.9f, operation.Progress, 4);
        Assert.False(operation.IsDone);
        Assert.Equal("Login", Scenes.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("LoginPanel"));
        Assert.Empty(loaded);

        var completedInHandler = false;
        // The lookup happens inside the handler, which shows that Completed is raised only when
        // the new scene's objects can already be found.
        operation.Completed += _ => completedInHandler = GameObject.Find("LobbyPanel") is not null;
        operation.AllowSceneActivation = true;
        _host.Step();

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.True(completedInHandler);
        Assert.Equal("Lobby", Scenes.ActiveScene.Name);
        Assert.Null(GameObject.Find("LoginPanel"));
        Assert.Equal(["Lobby"], loaded);
    }

    [Fact]
    public void AsyncLoadProgressClimbsFrameByFrame()
    {
        var operation = Scenes.LoadSceneAsync("Lobby");
        var progress = new List<float>();

        // The limit of five keeps a stuck load from looping forever. A normal load leaves after
        // the fourth step, when IsDone turns true, so exactly four values are collected.
        for (var i = 0; i < 5 && !operation.IsDone; i++)
        {
            _host.Step();
            progress.Add(MathF.Round(operation.Progress, 2));
        }

        Assert.Equal([0.3f, 0.6f, 0.9f, 1f], progress);
        Assert.Equal("Lobby", _host.ActiveSceneName);
    }

    [Fact]
    public void SceneEventsAndTheActiveSceneLogLine()
    {
        // The handlers are attached before the first load, so the list also shows the host's
        // starting scene, "Untitled", being unloaded.
        var events = new List<string>();
        Scenes.SceneLoaded += (scene, mode) => events.Add($"loaded {scene.Name} {mode}");
        Scenes.SceneUnloaded += scene => events.Add($"unloaded {scene.Name}");
        Scenes.ActiveSceneChanged += (old, now) => events.Add($"active {old.Name}->{now.Name}");
        Scenes.LoadScene("Login");

        Scenes.LoadScene("Lobby");
        Scenes.LoadScene("Popup", LoadSceneMode.Additive);

        // A single load reports unloaded, then active, then loaded. The additive load of "Popup"
        // adds only a loaded entry, as nothing is unloaded and the active scene stays.
        Assert.Equal(
            ["unloaded Untitled", "active Untitled->Login", "loaded Login Single", "unloaded Login", "active Login->Lobby", "loaded Lobby Single", "loaded Popup Additive"],
            events);
        Assert.Contains("[Scenes] Active scene: Lobby", _log.Lines);
    }

    /// <summary>
    /// Names must match exactly, including case. For null only CanLoad is checked, and it has to
    /// return false rather than throw.
    /// </summary>
    [Theory]
    [InlineData("Lobby", true)]
    [InlineData("lobby", false)]
    [InlineData("Shop", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void CanLoadOnlyRegisteredScenes(string? name, bool expected)
    {
        Assert.Equal(expected, Scenes.CanLoad(name!));
        if (!expected && name is not null)
        {
            Assert.Throws<InvalidOperationException>(() => Scenes.LoadScene(name));
        }
    }

    [Fact]
    public void ReferencesIntoAnUnloadedSceneCompareEqualToNull()
    {
        Scenes.LoadScene("Login");
        var panel = GameObject.Find("LoginPanel")!;
        var recorder = panel.GetComponent<LifecycleRecorder>();
        var transform = panel.Transform;
        var child = new GameObject("Child", panel.Transform);
        // The values are typed as EngineObject, so the comparisons below use its equality operator
        // even though the entries are of different kinds. The child was never destroyed by name;
        // it goes with its parent.
        var registry = new Dictionary<string, EngineObject> { ["panel"] = panel, ["recorder"] = recorder!, ["child"] = child };

        Scenes.LoadScene("Lobby");

        Assert.True(registry["panel"] == null);
        Assert.True(registry["recorder"] == null);
        Assert.True(registry["child"] == null);
        Assert.True(transform == null);
        Assert.False(registry["panel"]);
        // Asking a destroyed object for a component gives null and does not throw.
        Assert.Null(panel.GetComponent<LifecycleRecorder>());
        Assert.True(registry.ContainsKey("panel"), "identity keys still work for dictionaries");
    }

    /// <summary>
    /// "Lobby" stays the active scene throughout, so the new objects can't be landing in "Overlay"
    /// merely because it is active; the scene being built takes precedence.
    /// </summary>
    [Fact]
    public void ObjectsMadeWhileBuildingGoIntoTheSceneBeingBuilt()
    {
        Scenes.LoadScene("Lobby");
        Scenes.Register("Overlay", _ =>
        {
            var root = new GameObject("OverlayRoot");
            root.AddComponent<LifecycleRecorder>().OnAwake = _ => new GameObject("MadeInAwake");
        });

        var overlay = Scenes.LoadScene("Overlay", LoadSceneMode.Additive);

        // Awake runs once the whole scene is built, and what it makes still belongs to that scene.
        Assert.Same(overlay, GameObject.Find("OverlayRoot")!.Scene);
        Assert.Same(overlay, GameObject.Find("MadeInAwake")!.Scene);
        Assert.Equal("Lobby", Scenes.ActiveScene.Name);
        Scenes.UnloadScene("Overlay");
        Assert.Null(GameObject.Find("OverlayRoot"));
        Assert.Null(GameObject.Find("MadeInAwake"));
    }

    /// <summary>
    /// The hook runs while "Game" is being torn down and creates a new object at that moment, which
    /// the unload must destroy as well.
    /// </summary>
    [Fact]
    public void ObjectsMadeByDestroyHooksDuringAnUnloadDoNotOutliveTheScene()
    {
        Scenes.Register("Game", _ => new GameObject("Spawner").AddComponent<SpawnOnDestroy>());
        Scenes.LoadScene("Game");

        Scenes.LoadScene("Lobby");

        // NotNull looks at the bare reference and proves that the hook ran. The next line uses
        // engine equality and proves that the object it made was destroyed.
        Assert.NotNull(SpawnOnDestroy.Spawned);
        Assert.True(SpawnOnDestroy.Spawned == null, "left alive in a scene nobody can reach");
        Assert.Equal(["Lobby"], Scenes.LoadedScenes.Select(s => s.Name));
    }

    [Fact]
    public void UnloadingTheActiveSceneMakesAnotherActive()
    {
        Scenes.LoadScene("Lobby");
        Scenes.LoadScene("Popup", LoadSceneMode.Additive);

        Scenes.UnloadScene("Lobby");

        Assert.Equal("Popup", Scenes.ActiveScene.Name);
        // New objects go to the active scene, so this confirms that "Popup" has really taken over
        // and not only in name.
        Assert.Same(Scenes.ActiveScene, new GameObject("after").Scene);
    }

    private sealed class SpawnOnDestroy : Component
    {
        /// <summary>
        /// Static, so the test can reach the spawned object after the component that made it has
        /// been destroyed.
        /// </summary>
        public static GameObject? Spawned { get; private set; }

        protected internal override void OnDestroy() => Spawned = new GameObject("Leftover");
    }
}
