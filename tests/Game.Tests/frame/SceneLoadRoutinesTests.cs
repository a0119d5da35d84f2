/*
 * Runs LoadLevelSystem over scenes with empty builders, so that only its own waiting is measured.
 * LoadLevel passes through the Empty scene, waits for its requests, loads the target in the
 * background and then activates it. Each request waits on a ManualEvent, which lets a test hold
 * the loader at a chosen point and release it by calling Complete.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The scene loader's waits: requests added while the target loads, and the bounded list of kept load routines.</summary>
public sealed class SceneLoadRoutinesTests : FrameTestBase
{
    private readonly LoadLevelSystem _loader;

    public SceneLoadRoutinesTests()
    {
        foreach (var name in new[] { SceneName.Empty, "Start", "Target", "T1", "T2", "T3", "T4", "T5" })
        {
            Host.Runtime.Scenes.Register(name, static _ => { });
        }

        Host.Runtime.Scenes.LoadScene("Start");
        var frame = new GameObject("Frame");
        frame.AddComponent<GameEventsSystem>();
        _loader = frame.AddComponent<LoadLevelSystem>();
        Host.Step();
    }

    [Fact]
    public void ARequestAddedAfterTheTargetStartedLoadingHoldsItsActivationUntilItFinishes()
    {
        var first = new ManualEvent();
        _loader.LoadLevel("Target", [new LoadRequest("First", () => first)]);
        Host.Step(10);
        first.Complete();
        // The "scene" progress entry marks the start of the background load; a request added
        // before it would test the ordinary wait instead.
        Assert.True(Host.RunUntil(() => ProgressBar.Instance.HaveProgress("scene"), 5), "the target's background load started");

        var added = new ManualEvent();
        _loader.AddRequest(new LoadRequest("Added", () => added));
        // Thirty frames give the target ample time to activate if the late request were ignored.
        Host.Step(30);
        Assert.Equal("Empty", Host.ActiveSceneName);
        Assert.True(LoadLevelSystem.IsLoadingActive);

        added.Complete();
        Assert.True(Host.RunUntil(() => Host.ActiveSceneName == "Target" && !LoadLevelSystem.IsLoadingActive, 5));
    }

    [Fact]
    public void AFifthLoadStopsTheOldestKeptLoadRoutine()
    {
        var reached = new List<string>();
        var held = new ManualEvent();
        // Nothing finishes while the event is held, so the routines pile up. Four are kept:
        // starting T5 stops T1, whose callback then never runs.
        foreach (var target in new[] { "T1", "T2", "T3", "T4", "T5" })
        {
            _loader.LoadLevel(target, [new LoadRequest("Held", () => held)], () => reached.Add(target));
            Host.Step(10);
        }

        // All five wait on the shared counters; releasing them lets every routine still kept go on.
        held.Complete();
        Host.Step(3);

        Assert.Equal(["T2", "T3", "T4", "T5"], reached);
    }

    private sealed class ManualEvent : GameEvent
    {
        public void Complete() => OnFinish();
    }
}
