/*
 * Pins the frame on which each event of the queue starts, steps and finishes. A test queues
 * events, hands ProcessQueue to FramePump and advances the host a set number of frames; the probes
 * write name, phase and frame number into a shared trace that is then compared in order. When
 * nothing waits, the queue runs default events, so a new event may have to wait for one to end. A
 * fresh host begins its count so that the first step is frame 1.
 */
using System.Collections;
using SlotClient.Engine.Timing;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Tests.Frame;

public sealed class GameEventsQueueTests : FrameTestBase
{
    private readonly GameEventsQueue _queue = new();
    private readonly List<string> _trace = [];

    [Fact]
    public void OneStepPerFrameAndTheNextEventStartsInTheFrameThePreviousFinished()
    {
        _queue.AddEvent(new ProbeEvent("a", steps: 2, _trace));
        _queue.AddEvent(new ProbeEvent("b", steps: 1, _trace));
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(4);

        // Event a starts and takes its first step in frame 1, as the pump has just begun. In frame
        // 3 it finishes and b starts, but b's first step waits for frame 4.
        Assert.Equal(["a:start@1", "a:step@1", "a:step@2", "a:finish@3", "b:start@3", "b:step@4"], _trace);
    }

    [Fact]
    public void EventsThatStartTheirFirstStepAtOnceMoveOneAFrameAndTheIdleEventsKeepTwoFrames()
    {
        // The predicate is asked about the next event. Here b starts and steps in frame 2, the
        // frame in which a finishes, while d, which does not match, starts in frame 3 and steps in
        // frame 4.
        var queue = new GameEventsQueue { StartsFirstStepAtOnce = static next => next is ProbeEvent { AtOnce: true } };
        queue.AddEvent(new ProbeEvent("a", steps: 1, _trace));
        queue.AddEvent(new ProbeEvent("b", steps: 1, _trace) { AtOnce = true });
        queue.AddEvent(new ProbeEvent("d", steps: 1, _trace));
        FramePump.Start(queue.ProcessQueue());
        Host.Step(6);
        // The queue has been idle since d finished in frame 5. The default event that began there
        // ends in frame 7, which is when c can start.
        queue.AddEvent(new ProbeEvent("c", steps: 1, _trace) { AtOnce = true });
        Host.Step(3);

        Assert.Equal(
            ["a:start@1", "a:step@1", "a:finish@2", "b:start@2", "b:step@2", "b:finish@3", "d:start@3", "d:step@4", "d:finish@5", "c:start@7", "c:step@7", "c:finish@8"],
            _trace);
    }

    /// <summary>
    /// The first default event ends in frame 2 and the next one in frame 4. An event added after
    /// frame 1 therefore starts in frame 2, and one added after frame 2 or 3 starts in frame 4.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    public void IdleQueueRunsTwoFrameDefaultEventsThatANewEventWaitsFor(int framesBeforeAdding, int expectedStartFrame)
    {
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(framesBeforeAdding);
        Assert.IsType<DefaultGameEvent>(_queue.CurrentEvent);

        _queue.AddEvent(new ProbeEvent("a", steps: 1, _trace));
        Host.Step(3);

        Assert.Equal("a:start@" + expectedStartFrame, _trace[0]);
    }

    [Fact]
    public void ActionRunsAtStartAndHoldsTheQueueTwoMoreFrames()
    {
        _queue.AddEvent(new ActionEvent(() => _trace.Add("action@" + Time.FrameCount)));
        _queue.AddEvent(new ProbeEvent("next", steps: 1, _trace));
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(3);

        // The action runs as its event starts in frame 1; the next event starts in frame 2 and
        // takes its first step in frame 3.
        Assert.Equal(["action@1", "next:start@2", "next:step@3"], _trace);
    }

    [Fact]
    public void InsertionsAfterTheCurrentEventRunLastInFirstBeforeTheWaitingOnes()
    {
        _queue.AddEvent(new ActionEvent(() => _trace.Add("A")));
        _queue.AddEvent(new ActionEvent(() => _trace.Add("B")));
        // Each insertion goes to the very front of the waiting events, so Y, added last, lands
        // before X, and both run ahead of A and B.
        _queue.AddEventAfterCurrent(new ActionEvent(() => _trace.Add("X")));
        _queue.AddEventAfterCurrent(new ActionEvent(() => _trace.Add("Y")));
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(10);

        Assert.Equal(["Y", "X", "A", "B"], _trace);
    }

    /// <summary>
    /// At 60 frames a second, one second takes 60 frames, and at half time scale 120. A delay of
    /// zero still passes through the queue but waits no frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0f, 1f, 0)]
    public void DelayWaitsScaledTimeEvenWhenInterrupted(float seconds, float timeScale, int expectedWaitFrames)
    {
        Time.TimeScale = timeScale;
        var delay = new DelayEvent(seconds);
        var finishedAt = -1;
        delay.Finish += () => finishedAt = Time.FrameCount;
        _queue.AddEvent(delay);
        FramePump.Start(_queue.ProcessQueue());
        Host.Step();
        // The interrupt comes while the delay is running. It sets the flag but must not shorten
        // the wait.
        delay.InterruptEvent();
        Host.Step(130);

        Assert.True(delay.IsInterrupted);
        // The delay started in frame 1, hence the subtraction. One extra frame is allowed for
        // summing float time steps, and a delay that never finished would leave -1 and fall
        // outside the range.
        Assert.InRange(finishedAt - 1, expectedWaitFrames, expectedWaitFrames + 1);
    }

    [Fact]
    public void DelayQueuedTwiceFinishesAtOnceTheSecondTime()
    {
        var delay = new DelayEvent(0.5f);
        var finishes = new List<int>();
        delay.Finish += () => finishes.Add(Time.FrameCount);
        _queue.AddEvent(delay);
        _queue.AddEvent(delay);
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(60);

        Assert.Equal(2, finishes.Count);
        // The same object is queued twice and its wait is already over on the second run, so the
        // second finish comes one frame later and not another half second.
        Assert.Equal(finishes[0] + 1, finishes[1]);
    }

    [Fact]
    public void DelayedCallRunsItsActionOnTimeAndNeverFinishes()
    {
        var calledAt = -1;
        var delayed = new DelayedCallEvent(() => calledAt = Time.FrameCount, 0.25f);
        var finished = false;
        delayed.Finish += () => finished = true;
        _queue.AddEvent(delayed);
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(30);

        // A quarter of a second is 15 frames, counted from the start in frame 1, which gives 16 or
        // 17.
        Assert.InRange(calledAt, 16, 17);
        Assert.False(finished);
        // The event stays active because it never reports a finish, yet the queue has moved on to
        // its default event.
        Assert.True(delayed.IsActive);
        Assert.IsType<DefaultGameEvent>(_queue.CurrentEvent);
    }

    [Fact]
    public void ResetDropsEverythingWithoutCallbacksAndStopsThePump()
    {
        var current = new ProbeEvent("current", steps: 100, _trace);
        var waiting = new ProbeEvent("waiting", steps: 1, _trace);
        current.Interrupt += () => _trace.Add("current:interrupt");
        _queue.AddEvent(current);
        _queue.AddEvent(waiting);
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(2);

        _queue.Reset();
        // Added after the reset to show that the old pump has ended: the event sits in the queue
        // and leaves no trace until a new pump is started.
        _queue.AddEvent(new ProbeEvent("after", steps: 1, _trace));
        Host.Step(5);

        Assert.Equal(["current:start@1", "current:step@1", "current:step@2"], _trace);
        Assert.True(current.IsInterrupted && waiting.IsInterrupted);
        Assert.False(current.IsActive || waiting.IsActive);
        Assert.False(_queue.IsProcessing);
        Assert.IsType<DefaultGameEvent>(_queue.CurrentEvent);
        Assert.False(_queue.CurrentEvent.IsActive);

        FramePump.Start(_queue.ProcessQueue());
        Host.Step();
        // Frames 1 to 7 have passed, so the new pump begins in frame 8. The start is the last
        // entry but one, as the first step follows in the same frame.
        Assert.Equal("after:start@8", _trace[^2]);
    }

    [Fact]
    public void SecondPumpOnABusyQueueEndsAtOnce()
    {
        _queue.AddEvent(new ProbeEvent("a", steps: 3, _trace));
        FramePump.Start(_queue.ProcessQueue());
        var second = FramePump.Start(_queue.ProcessQueue());
        Host.Step(3);

        Assert.False(second.IsRunning);
        // If both pumps were working on the queue, steps would appear twice in a frame.
        Assert.Equal(["a:start@1", "a:step@1", "a:step@2", "a:step@3"], _trace);
    }

    [Fact]
    public void FaultyEventIsLoggedAndTheQueueGoesOn()
    {
        _queue.AddEvent(new ActionEvent(() => throw new InvalidOperationException("boom")));
        _queue.AddEvent(new ProbeEvent("next", steps: 1, _trace));
        FramePump.Start(_queue.ProcessQueue());
        Host.Step(4);

        // The event that throws costs no frame: the next one starts in frame 1 as well.
        Assert.Equal(["next:start@1", "next:step@2", "next:finish@3"], _trace);
        Assert.True(Logs.Contains("[GameEventsQueue] ActionEvent failed to start"));
    }

    [Fact]
    public void IdlePumpAllocatesNothing()
    {
        var pump = _queue.ProcessQueue();
        // The first rounds may allocate one-time objects, so they are left out of the measurement.
        // The enumerator is advanced by hand to keep the host's own allocations out of the count.
        for (var i = 0; i < 10; i++)
        {
            pump.MoveNext();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            pump.MoveNext();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Records its start, every step and its finish with the frame number; finishes after a number of steps.</summary>
    private sealed class ProbeEvent(string name, int steps, List<string> trace) : GameEvent
    {
        public bool AtOnce { get; init; }

        /// <summary>
        /// Replaces the base start, so it has to call OnStart itself after writing the trace.
        /// </summary>
        public override void StartEvent()
        {
            trace.Add(name + ":start@" + Time.FrameCount);
            OnStart();
        }

        public override IEnumerator NextFrame()
        {
            for (var i = 0; i < steps; i++)
            {
                trace.Add(name + ":step@" + Time.FrameCount);
                yield return null;
            }

            // Reached on the advance after the last step, so the finish is recorded one frame
            // later than that step.
            trace.Add(name + ":finish@" + Time.FrameCount);
            OnFinish();
        }
    }
}
