/*
 * Fixes the order in which components start when some must wait for others, and how singletons and
 * panels behave across scene loads. The nested Recorded types write the object name and the called
 * method to the static Trace. A test builds its objects through LoadScene, steps the host so that
 * they start, and compares Trace with the expected order. Trace and the singleton instances are
 * static, so these tests depend on running one after another, as xUnit does within a class.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class ComponentBaseTests : FrameTestBase
{
    /// <summary>
    /// Trace outlives the test instance, so lines from an earlier test must be cleared before this
    /// one records.
    /// </summary>
    public ComponentBaseTests() => Trace.Clear();

    internal static List<string> Trace { get; } = [];

    [Fact]
    public void EmptyListRunsSafeStartInsideStartBeforeAddEvents()
    {
        LoadScene("S", _ => new GameObject("a").AddComponent<RecordedA>());
        Host.Step();

        Assert.Equal(["a:SafeStart", "a:OnPublicSafeStart", "a:AddEvents"], Trace);
    }

    [Fact]
    public void DependantStartsInsideItsDependencysNotificationBeforeItsPublicOne()
    {
        RecordedA? dependency = null;
        LoadScene("S", _ =>
        {
            var inactive = new GameObject("a");
            // A component on an inactive object does not start, which holds the dependency back
            // until the test activates it.
            inactive.SetActive(false);
            dependency = inactive.AddComponent<RecordedA>();
            var dependant = new GameObject("b").AddComponent<RecordedB>();
            dependant.SafeStartComponentList = [dependency];
        });
        Host.Step();
        // Waiting delays only the safe start; the dependant has already added its events.
        Assert.Equal(["b:AddEvents"], Trace);

        dependency!.GameObject.SetActive(true);
        Host.Step();

        // The dependant is told after the dependency's own SafeStart but before its public event.
        // It therefore runs its whole safe start nested inside the dependency's, and the
        // dependency adds its events last.
        Assert.Equal(["b:AddEvents", "a:SafeStart", "b:SafeStart", "b:OnPublicSafeStart", "a:OnPublicSafeStart", "a:AddEvents"], Trace);
    }

    /// <summary>
    /// A dependency named in both lists counts once, so [1] with [1] waits for 1. A repeat within
    /// the code list counts again, so [1, 1] waits for 2. [1] with [1, 2] adds only the new one and
    /// also waits for 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 1 }, 1)]
    [InlineData(new[] { 1, 1 }, new int[0], 2)]
    [InlineData(new[] { 1 }, new[] { 1, 2 }, 2)]
    public void DuplicateDependenciesCountAsTheListsSay(int[] codeList, int[] editorList, int expectedWaiting)
    {
        RecordedB? dependant = null;
        var dependencies = new List<SafeStartComponent>();
        LoadScene("S", _ =>
        {
            var holder = new GameObject("deps");
            holder.SetActive(false);
            dependencies.Add(holder.AddComponent<RecordedA>());
            dependencies.Add(holder.AddComponent<RecordedC>());
            dependant = new GameObject("b").AddComponent<RecordedB>();
            // The test numbers are one-based positions in the dependency list: 1 is RecordedA and
            // 2 is RecordedC.
            dependant.SafeStartComponentList = [.. codeList.Select(i => dependencies[i - 1])];
            dependant.SerializedSafeStartComponentList = [.. editorList.Select(i => dependencies[i - 1])];
        });
        Host.Step();
        Assert.Equal(expectedWaiting, dependant!.WaitingCount);
        Assert.False(dependant.IsStartedSafely);

        // Both dependencies sit on this object, so one activation starts them both. For [1, 1] a
        // single start has to settle both counts, and SafeStart must still run only once.
        dependencies[0].GameObject.SetActive(true);
        Host.Step();

        Assert.True(dependant.IsStartedSafely);
        Assert.Equal(0, dependant.WaitingCount);
        Assert.Single(Trace, "b:SafeStart");
    }

    [Fact]
    public void CyclesAndAnimatedPanelsKeepTheirDependantsWaitingForever()
    {
        RecordedA? a = null;
        RecordedB? b = null;
        RecordedC? c = null;
        LoadScene("S", _ =>
        {
            a = new GameObject("a").AddComponent<RecordedA>();
            b = new GameObject("b").AddComponent<RecordedB>();
            // Each waits for the other, so neither can begin its safe start.
            a.SafeStartComponentList = [b];
            b.SafeStartComponentList = [a];
            c = new GameObject("c").AddComponent<RecordedC>();
            // The panel does run its own start, as its AddHandlers line shows, but it does not go
            // through SafeStart and so does not release the component waiting for it.
            c.SafeStartComponentList = [new GameObject("panel").AddComponent<RecordedPanel>()];
        });
        Host.Step(5);

        Assert.False(a!.IsStartedSafely);
        Assert.False(b!.IsStartedSafely);
        Assert.False(c!.IsStartedSafely);
        Assert.DoesNotContain(Trace, line => line.EndsWith(":SafeStart", StringComparison.Ordinal));
        Assert.Contains("panel:AddHandlers", Trace);
    }

    [Fact]
    public void DependantDestroyedWhileWaitingIsNotNotified()
    {
        RecordedA? dependency = null;
        RecordedB? dependant = null;
        LoadScene("S", _ =>
        {
            var inactive = new GameObject("a");
            inactive.SetActive(false);
            dependency = inactive.AddComponent<RecordedA>();
            dependant = new GameObject("b").AddComponent<RecordedB>();
            dependant.SafeStartComponentList = [dependency];
        });
        Host.Step();
        // Destroyed while still registered with the dependency, which must then start normally
        // without calling it. RemoveEvents shows that the dependant's cleanup ran.
        EngineObject.DestroyImmediate(dependant!.GameObject);

        dependency!.GameObject.SetActive(true);
        Host.Step();

        Assert.DoesNotContain("b:SafeStart", Trace);
        Assert.Contains("a:SafeStart", Trace);
        Assert.Contains("b:RemoveEvents", Trace);
    }

    [Fact]
    public void SecondInstanceDestroysItsWholeObjectSilently()
    {
        RecordedA? first = null;
        GameObject? second = null;
        LoadScene("S", _ =>
        {
            first = new GameObject("first").AddComponent<RecordedA>();
            second = new GameObject("second");
            second.AddComponent<RecordedA>();
            // An unrelated component on the same object shows that the whole object goes, not just
            // the duplicate. The duplicate leaves no trace line, not even RemoveEvents.
            second.AddComponent<WheelPosition>();
        });
        Host.Step();

        Assert.Same(first, RecordedA.Instance);
        Assert.False(EngineObject.IsAlive(second));
        Assert.Equal(["first:SafeStart", "first:OnPublicSafeStart", "first:AddEvents"], Trace);
    }

    [Fact]
    public void IndestructibleInstanceSurvivesLoadsAndItsFreshCopyDestroysItself()
    {
        Host.Runtime.Scenes.Register("Lobby", _ =>
        {
            // The type is set right after the component is added, before its first frame. The
            // builder runs again on the second Lobby load and creates another copy, which must
            // give way to the survivor.
            new GameObject("system").AddComponent<RecordedA>().SingletonType = SingletonType.Indestructible;
            new GameObject("panel").AddComponent<RecordedB>();
        });
        Host.Runtime.Scenes.Register("Slot", _ => new GameObject("marker"));
        Host.Runtime.Scenes.LoadScene("Lobby");
        Host.Step();
        var system = RecordedA.Instance;
        var panel = RecordedB.Instance;

        Host.Runtime.Scenes.LoadScene("Slot");
        Host.Step();
        Assert.Same(system, RecordedA.Instance);
        // An ordinary singleton goes with its scene and its Instance becomes null, so the next
        // load can register a new one.
        Assert.Null(RecordedB.Instance);

        Host.Runtime.Scenes.LoadScene("Lobby");
        Host.Step();

        Assert.Same(system, RecordedA.Instance);
        Assert.NotNull(RecordedB.Instance);
        Assert.NotSame(panel, RecordedB.Instance);
        Assert.Single(Host.Runtime.Scenes.ActiveScene.GetRootGameObjects(), go => go.Name == "panel");
        // The survivor is not among the active scene's root objects, so finding the name here
        // would mean the fresh copy had stayed.
        Assert.DoesNotContain(Host.Runtime.Scenes.ActiveScene.GetRootGameObjects(), go => go.Name == "system");
    }

    [Fact]
    public void IndestructibleObjectKeepsItsObjectFromItsStartOn()
    {
        LoadScene("S", _ =>
        {
            new GameObject("kept").AddComponent<IndestructibleObject>();
            new GameObject("scene-only");
        });
        // Protection begins when the component starts, so a frame has to pass before the next
        // scene is loaded.
        Host.Step();
        LoadScene("T", _ => new GameObject("other"));

        Assert.NotNull(Host.Find("kept"));
        Assert.Null(Host.Find("scene-only"));
    }

    [Fact]
    public void SimpleScreenStartsInOrderAfterItsSafeStart()
    {
        LoadScene("S", _ => new GameObject("screen").AddComponent<RecordedScreen>());
        Host.Step();

        Assert.Equal(["screen:SafeStart", "screen:AddEvents", "screen:AddHandlers", "screen:InitGui"], Trace);
    }

    [Fact]
    public void AnimatedPanelRaisesEnableOnEveryEnableAndOnEnabledOnlyAtTheAnimationEnd()
    {
        // The slots count, in order: Enable, Disable, OnEnabled, OnDisabled, and the panel's own
        // OnAnimationEnd.
        var counts = new int[5];
        Action onEnable = () => counts[0]++;
        Action onDisable = () => counts[1]++;
        Action onShown = () => counts[2]++;
        Action onHidden = () => counts[3]++;
        // These events are static. The delegates are kept in locals so that the finally block can
        // remove the same ones; otherwise they would still be called in later tests.
        RecordedPanel.Enable += onEnable;
        RecordedPanel.Disable += onDisable;
        RecordedPanel.OnEnabled += onShown;
        RecordedPanel.OnDisabled += onHidden;
        try
        {
            RecordedPanel? panel = null;
            LoadScene("S", _ => panel = new GameObject("panel").AddComponent<RecordedPanel>());
            panel!.OnAnimationEnd += () => counts[4]++;
            Host.Step();
            Assert.Equal(["panel:EnableGUI", "panel:AddHandlers", "panel:AddEvents", "panel:InitGUI"], Trace);

            panel.GameObject.SetActive(false);
            panel.GameObject.SetActive(true);
            // Enable counts 2 because the first activation during loading is included. Switching
            // the object off and on does not mark the panel as shown.
            Assert.Equal([2, 1, 0, 0, 0], counts);
            Assert.False(panel.GuiElementShown);

            panel.OnAnimEnd();
            Assert.True(panel.GuiElementShown);
            // Deactivating raises Disable but leaves the panel marked as shown; only OffAnimEnd
            // clears the mark and raises OnDisabled.
            panel.GameObject.SetActive(false);
            Assert.True(panel.GuiElementShown);
            panel.OffAnimEnd();

            Assert.Equal([2, 2, 1, 1, 1], counts);
            Assert.False(panel.GuiElementShown);
            EngineObject.DestroyImmediate(panel.GameObject);
            Assert.Equal(["panel:RemoveHandlers", "panel:RemoveEvents"], Trace.TakeLast(2));
        }
        finally
        {
            RecordedPanel.Enable -= onEnable;
            RecordedPanel.Disable -= onDisable;
            RecordedPanel.OnEnabled -= onShown;
            RecordedPanel.OnDisabled -= onHidden;
        }
    }

    /// <summary>
    /// The builder runs inside this call, so tests can use the built objects on return, but the
    /// components' start still needs a step.
    /// </summary>
    private void LoadScene(string name, Action<Scene> build)
    {
        Host.Runtime.Scenes.Register(name, build);
        Host.Runtime.Scenes.LoadScene(name);
    }

    /// <summary>
    /// Passing the type to itself gives each subclass its own Instance. The constructor subscribes
    /// early enough to catch the first safe start, and Name is read when the event fires, not when
    /// the handler is attached.
    /// </summary>
    internal abstract class Recorded<T> : Singleton<T>
        where T : Recorded<T>
    {
        protected Recorded()
        {
            OnPublicSafeStart += () => Trace.Add(Name + ":OnPublicSafeStart");
        }

        protected override void SafeStart() => Trace.Add(Name + ":SafeStart");

        protected override void AddEvents() => Trace.Add(Name + ":AddEvents");

        protected override void RemoveEvents() => Trace.Add(Name + ":RemoveEvents");
    }

    internal sealed class RecordedA : Recorded<RecordedA>;

    internal sealed class RecordedB : Recorded<RecordedB>;

    internal sealed class RecordedC : Recorded<RecordedC>;

    internal sealed class RecordedScreen : Gui<RecordedScreen>
    {
        protected override void SafeStart() => Trace.Add(Name + ":SafeStart");

        protected override void AddEvents() => Trace.Add(Name + ":AddEvents");

        protected override void AddHandlers() => Trace.Add(Name + ":AddHandlers");

        protected override void InitGui() => Trace.Add(Name + ":InitGui");
    }

    internal sealed class RecordedPanel : GUI<RecordedPanel>
    {
        /// <summary>
        /// Overridden so that a call would show up in Trace; the panel test expects no such line.
        /// </summary>
        protected override void SafeStart() => Trace.Add(Name + ":SafeStart");

        protected override void AddEvents() => Trace.Add(Name + ":AddEvents");

        protected override void RemoveEvents() => Trace.Add(Name + ":RemoveEvents");

        protected override void AddHandlers() => Trace.Add(Name + ":AddHandlers");

        protected override void RemoveHandlers() => Trace.Add(Name + ":RemoveHandlers");

        protected override void InitGUI() => Trace.Add(Name + ":InitGUI");

        protected override void EnableGUI() => Trace.Add(Name + ":EnableGUI");
    }
}
