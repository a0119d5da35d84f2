/*
 * Checks the scene-wide event queue: its static AddEvent, its restart through ReInit or a relogin,
 * and the exit popup it opens on Escape. The constructor creates the system component and the
 * popup layer, and a frame passes before a test begins. Events then run as the host steps, with no
 * pump started by the tests. The private events at the end count their steps or run a callback,
 * which shows whether an old pump is still at work after a restart.
 */
using System.Collections;
using SlotClient.Engine.Core;
using SlotClient.Engine.Input;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Tests.Frame;

public sealed class GameEventsSystemTests : FrameTestBase
{
    private readonly List<string> _trace = [];
    private readonly GameEventsSystem _system;

    public GameEventsSystemTests()
    {
        _system = new GameObject("GameEventsSystem").AddComponent<GameEventsSystem>();
        // The popup layer is created from a template path, so the resources must be registered
        // before Instantiate looks it up.
        GameResources.RegisterAll(Host.Runtime.Resources);
        Resources.Instantiate(PopupLayerTemplate.TemplatePath);
        Host.Step();
    }

    [Fact]
    public void AfterReInitTheOldEventsNeverFinishAndTheFreshPumpRunsOneStepPerFrame()
    {
        var old = new CountingEvent(steps: 100);
        var waiting = new CountingEvent(steps: 1);
        var finished = false;
        old.Finish += () => finished = true;
        GameEventsSystem.AddEvent(old);
        GameEventsSystem.AddEvent(waiting);
        Host.Step(4);
        // Taken right before the restart; an equal count ten frames later shows that the old event
        // got no further step.
        var stepsBefore = old.Steps;

        _system.ReInit();
        var fresh = new CountingEvent(steps: 100);
        GameEventsSystem.AddEvent(fresh);
        Host.Step(10);

        Assert.Equal(stepsBefore, old.Steps);
        Assert.False(finished);
        Assert.Equal(0, waiting.Steps);
        Assert.Same(fresh, _system.Get().CurrentEvent);
        // Ten frames give exactly ten steps. A leftover pump running beside the fresh one would
        // push the count higher.
        Assert.Equal(10, fresh.Steps);
        Assert.True(Logs.Contains("Have active queue - stopping (event - CountingEvent)"));
    }

    [Fact]
    public void EventQueuedByAStepThatReinitialisesRunsOnceOnTheFreshPump()
    {
        var queuedAfter = new CountingEvent(steps: 2);
        var starts = 0;
        var finishes = 0;
        queuedAfter.Start += () => starts++;
        queuedAfter.Finish += () => finishes++;
        // The restart happens inside a step of the running event, so the old pump is still on the
        // call stack. The event queued right after it belongs to the fresh queue and must start
        // and finish once, with its two steps.
        GameEventsSystem.AddEvent(new CallbackOnLastStepEvent(() =>
        {
            _system.ReInit();
            GameEventsSystem.AddEvent(queuedAfter);
        }));
        Host.Step(10);

        Assert.Equal((1, 1, 2), (starts, finishes, queuedAfter.Steps));
    }

    [Fact]
    public void ReloginHookReinitialisesTheGlobalQueue()
    {
        var running = new CountingEvent(steps: 100);
        GameEventsSystem.AddEvent(running);
        Host.Step(2);

        GameActions.RaiseRelogin();
        Host.Step(2);

        Assert.True(running.IsInterrupted);
        Assert.IsType<DefaultGameEvent>(_system.Get().CurrentEvent);
    }

    [Fact]
    public void QueuingWithoutASystemIsLoggedAndDropped()
    {
        // Destroyed at once and not at the end of the frame, so the static call below already
        // finds no system.
        EngineObject.DestroyImmediate(_system.GameObject);

        GameEventsSystem.AddEvent(new DefaultGameEvent());

        Assert.True(Logs.Contains("[GameEventsSystem] <GameEvents queue missed!"));
    }

    [Fact]
    public void EscapeOpensOneExitPopupThatHoldsTheQueueUntilDeclined()
    {
        var declined = 0;
        _system.ExitPopupNoClicked += () => declined++;
        var held = new ActionEvent(() => _trace.Add("after popup@" + Time.FrameCount));

        Host.PressKey(KeyCode.Escape);
        var popup = ExitGamePopup.Instance;
        Assert.NotNull(popup);
        GameEventsSystem.AddEvent(held);
        // A second Escape while the popup is open must not create another one. The thirty frames
        // after it show that the held event stays back.
        Host.PressKey(KeyCode.Escape);
        Host.Step(30);

        Assert.Same(popup, ExitGamePopup.Instance);
        Assert.Single(Host.FindAllWithComponent(typeof(ExitGamePopup)));
        Assert.Empty(_trace);
        Assert.IsType<WaitingForInterruptGameEvent>(_system.Get().CurrentEvent);

        popup!.OnNoClick();
        // Gives the popup time to close and the queue time to run the held action after it.
        Host.StepSeconds(1.5);

        Assert.Null(ExitGamePopup.Instance);
        Assert.Equal(1, declined);
        Assert.Single(_trace);
    }

    /// <summary>
    /// Runs the callback on its second advance and ends without calling OnFinish.
    /// </summary>
    private sealed class CallbackOnLastStepEvent(Action onLastStep) : GameEvent
    {
        public override IEnumerator NextFrame()
        {
            yield return null;
            onLastStep();
        }
    }

    private sealed class CountingEvent(int steps) : GameEvent
    {
        /// <summary>
        /// The loop counts in this property and not in a local, so a test can read the progress
        /// while the event is running.
        /// </summary>
        public int Steps { get; private set; }

        public override IEnumerator NextFrame()
        {
            while (Steps < steps)
            {
                Steps++;
                yield return null;
            }

            OnFinish();
        }
    }
}
