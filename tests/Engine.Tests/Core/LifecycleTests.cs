/*
 * Pins down when the engine calls component hooks as objects are created, activated, destroyed or
 * built from a template. Tests attach LifecycleRecorder components, step a headless host by whole
 * frames and compare the shared static log with the expected order. Because that log is static,
 * the constructor empties it, and some tests empty it again midway to look at a single frame. Two
 * comparisons leave out FixedUpdate, since whether it runs depends on how much time has built up
 * and not on the behaviour under test.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one and drops entries
    /// left by the last.
    /// </summary>
    public LifecycleTests() => LifecycleRecorder.Events.Clear();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void HooksRunInDocumentedOrder()
    {
        var go = new GameObject("a");
        go.AddComponent<LifecycleRecorder>();
        // Awake and OnEnable run inside AddComponent, before any frame; Start waits for the first
        // step.
        Assert.Equal(["a:Awake", "a:OnEnable"], LifecycleRecorder.Events);

        // 1/60 s frames: the first fixed step (0.02 s) falls due in the second frame.
        _host.Step(2);
        Assert.Equal(
            ["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate", "a:FixedUpdate", "a:Update", "a:LateUpdate"],
            LifecycleRecorder.Events);

        LifecycleRecorder.Events.Clear();
        // Destroy only marks the object: nothing is logged until the next frame, which still runs
        // the update hooks and then OnDisable and OnDestroy. That third frame brings the total to
        // 3/60 = 0.05 s, past the second fixed step at 0.04 s, hence the FixedUpdate in the list.
        EngineObject.Destroy(go);
        Assert.Empty(LifecycleRecorder.Events);
        _host.Step();
        Assert.Equal(["a:FixedUpdate", "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy"], LifecycleRecorder.Events);
    }

    [Fact]
    public void ObjectsCreatedAndDestroyedDuringUpdateTakeEffectBetweenPasses()
    {
        // The order of creation matters: the spawner updates before the victim, so destroying the
        // victim from the spawner's callback comes early enough to cancel the victim's Update in
        // that same frame.
        var spawner = new GameObject("spawner").AddComponent<LifecycleRecorder>();
        var victim = new GameObject("victim").AddComponent<LifecycleRecorder>();
        _host.Step();
        LifecycleRecorder.Events.Clear();

        // The callback stays attached for the later step too; without this flag it would spawn
        // another child there.
        var spawned = false;
        spawner.OnUpdate = _ =>
        {
            if (spawned)
            {
                return;
            }

            spawned = true;
            new GameObject("child").AddComponent<LifecycleRecorder>();
            EngineObject.DestroyImmediate(victim.GameObject);
        };
        _host.Step();

        // The new object wakes at once but takes no per-frame hook before its start next frame;
        // the destroyed one never updates again.
        Assert.Equal(
            ["spawner:Update", "child:Awake", "child:OnEnable", "victim:OnDisable", "victim:OnDestroy", "spawner:LateUpdate"],
            LifecycleRecorder.Events.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));

        LifecycleRecorder.Events.Clear();
        _host.Step();
        Assert.Contains("child:Start", LifecycleRecorder.Events);
        Assert.Contains("child:Update", LifecycleRecorder.Events);
        Assert.DoesNotContain(LifecycleRecorder.Events, e => e.StartsWith("victim", StringComparison.Ordinal));
    }

    [Fact]
    public void DestroyedComponentIsNoLongerLive()
    {
        var recorder = new GameObject("a").AddComponent<LifecycleRecorder>();
        // A second reference to the same object. Destruction does not clear it, so the checks
        // below pass through the engine's own null comparison and bool conversion, while
        // IsDestroyed can still be read from the managed object.
        var held = recorder;
        Assert.True(held != null);
        EngineObject.DestroyImmediate(recorder.GameObject);
        Assert.True(held == null);
        Assert.False(held);
        Assert.True(held!.IsDestroyed);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void DeactivationDisablesChildrenAndReactivationDoesNotWakeTwice()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        child.AddComponent<LifecycleRecorder>();
        // Only the parent is switched, yet the child's recorder gets OnDisable and later OnEnable;
        // Awake appears once in the log because waking happens once per component.
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.Equal(["c:Awake", "c:OnEnable", "c:OnDisable", "c:OnEnable"], LifecycleRecorder.Events);
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenFirstActivated()
    {
        var go = new GameObject("late");
        // Deactivated before the component is added, so AddComponent must not wake it and the step
        // must not start it.
        go.SetActive(false);
        go.AddComponent<LifecycleRecorder>();
        _host.Step();
        Assert.Empty(LifecycleRecorder.Events);
        go.SetActive(true);
        _host.Step();
        Assert.Equal(
            ["late:Awake", "late:OnEnable", "late:Start", "late:Update", "late:LateUpdate"],
            LifecycleRecorder.Events.Where(e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void TemplateWakesAfterTheWholeTreeIsBuilt()
    {
        string? childSeenInAwake = null;
        _host.Runtime.Resources.RegisterTemplate("Popups/Sample", parent =>
        {
            var root = new GameObject("SamplePopup", parent);
            var recorder = root.AddComponent<LifecycleRecorder>();
            // Panel and Title do not exist yet at this point. The lookup finds them only if Awake
            // is held back until the factory has returned; had AddComponent woken the recorder,
            // this callback would not even have been set and the captured name would stay null.
            recorder.OnAwake = r => childSeenInAwake = r.Transform.Find("Panel/Title")?.GameObject.Name;
            var panel = new GameObject("Panel", root.Transform);
            _ = new GameObject("Title", panel.Transform);
            return root;
        });

        var canvas = new GameObject("Canvas");
        var instance = Resources.Resources.Instantiate("Popups/Sample", canvas.Transform);
        Assert.NotNull(instance);
        Assert.Same(canvas.Transform, instance!.Transform.Parent);
        Assert.Equal("Title", childSeenInAwake);
        Assert.Equal("SamplePopup:Awake", LifecycleRecorder.Events[0]);
    }

    [Fact]
    public void FailingHookIsLoggedAndTheFrameGoesOn()
    {
        var bad = new GameObject("bad").AddComponent<LifecycleRecorder>();
        // The failing object is created first, so good:Update shows that the exception did not end
        // the update pass, and the count of 1 shows that it was recorded.
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        new GameObject("good").AddComponent<LifecycleRecorder>();
        _host.Step();
        Assert.Contains("good:Update", LifecycleRecorder.Events);
        Assert.Equal(1, _host.Runtime.FailureCount);
    }

    [Fact]
    public void ComponentWithAnotherMethodNamedLikeAHookStillUpdates()
    {
        var component = new GameObject("overloads").AddComponent<OverloadedUpdate>();
        _host.Step(2);
        Assert.Equal(2, component.Frames);
    }

    private sealed class OverloadedUpdate : Component
    {
        public int Frames { get; private set; }

        /// <summary>
        /// An overload that shares the hook's name but takes an argument. Only the parameterless
        /// override is the hook; it adds 1 per frame through this method, so two frames give 2.
        /// </summary>
        public void Update(int frames) => Frames += frames;

        protected internal override void Update() => Update(1);
    }
}
