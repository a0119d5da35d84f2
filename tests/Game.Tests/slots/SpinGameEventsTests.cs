/*
 * Queues single steps on the game's event queue and checks when they start, finish and let the
 * next one through. The timed run and the asynchronous run turn the reels and must land on a known
 * grid. The small steps need only finish by themselves, and the screenshot step must hold back
 * what follows it. Handlers are attached before a step is queued, and the host is then stepped to
 * move the queue along.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The timed reel run and the small steps machines queue between their reel runs, on the plain machine.</summary>
public sealed class SpinGameEventsTests : PlainSlotTestBase
{
    /// <summary>
    /// Five reels of three icons, listed from row 1 to row 3 of the visible cells; both landing
    /// tests compare against it.
    /// </summary>
    private static readonly List<List<int>> Reels = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [1, 4, 7], [2, 5, 8]];

    /// <summary>
    /// Times are in seconds. A run of 0.1 still lasts 0.25 or more, a run of 2 ends between 2 and
    /// 4, and the same run interrupted ends before 1.9, short of its full time.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 0.25, 2.0)]
    [InlineData(2f, false, 2.0, 4.0)]
    [InlineData(2f, true, 0.25, 1.9)]
    public void ATimedRun_LastsItsStartDelaysAtLeast_StopsWhenInterrupted_AndLandsOnTheGrid(float spinTime, bool interrupt, double atLeast, double below)
    {
        var run = new SpinEvent(spinTime);
        // Stays at -1 if the step never reports, so the check on the finish time fails with a
        // clear message.
        double started = -1, finished = -1;
        // The result is handed over as soon as the run starts, so the measured length comes from
        // the run's own timing and not from a late answer.
        run.Start += () =>
        {
            started = Host.Runtime.Time.Time;
            Group.StartSpin();
            run.SetSpinResult(Reels);
        };
        run.Finish += () => finished = Host.Runtime.Time.Time;
        GameEventsSystem.AddEvent(run);
        // The run has to have started before it can be interrupted.
        Host.Step(2);
        if (interrupt)
        {
            run.InterruptEvent();
        }

        Host.StepSeconds(6);

        Assert.True(finished > 0, "the run never finished");
        Assert.InRange(finished - started, atLeast, below);
        Assert.False(Drawer.IsReelsRotating());
        for (var reel = 0; reel < Reels.Count; reel++)
        {
            for (var row = 1; row <= 3; row++)
            {
                // Visible rows count from 1 and the lists from 0, so row 1 is compared with index
                // 0.
                Assert.Equal(Reels[reel][row - 1], Cell(reel, row).Id);
            }
        }
    }

    /// <summary>
    /// The flag says whether Start is expected: the stopped marker finishes without raising it, and
    /// the other three raise it.
    /// </summary>
    [Theory]
    [InlineData("stopped", false)]
    [InlineData("bonus", true)]
    [InlineData("popup", true)]
    [InlineData("screenshot", true)]
    public void ASmallStep_FinishesOnItsOwn_AndOnlyTheStoppedMarkerSkipsItsStart(string kind, bool startRaised)
    {
        GameEvent step = kind switch
        {
            "stopped" => new ReelsStoppedEvent(),
            "bonus" => new StartBonusGameEvent(),
            "popup" => new SimplePopupEvent(),
            _ => new ScreenshotEvent(),
        };
        var started = false;
        var finished = false;
        step.Start += () => started = true;
        step.Finish += () => finished = true;
        GameEventsSystem.AddEvent(step);
        Host.Step(6);

        Assert.Equal(startRaised, started);
        Assert.True(finished);
        Assert.False(step.IsActive);
    }

    [Fact]
    public void TheScreenshotStep_HoldsTheQueueUntilTheFrameIsCaptured()
    {
        Assert.NotNull(ScreenshotCamera.Instance);
        // The field is static, so a picture left from before would let the check pass without a
        // new capture.
        Utility.LastScreenshot = null;
        var capturedBeforeNext = false;
        // Reads the field when its own turn in the queue comes; had the screenshot step finished
        // before the capture, this would record false.
        var after = new ActionEvent(() => capturedBeforeNext = Utility.LastScreenshot is not null);
        GameEventsSystem.AddEvent(new ScreenshotEvent());
        GameEventsSystem.AddEvent(after);
        Host.Step(8);

        Assert.True(capturedBeforeNext);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AGridHandedOverByATheme_StopsTheReelsOnIt_WithWhatTheThemeFoundInIt(bool intrigue, bool additional)
    {
        var spin = new SpinAsyncEvent(Group);
        var finished = false;
        spin.Finish += () => finished = true;
        GameEventsSystem.AddEvent(spin);
        // The reels must be turning before the grid arrives, as the run has no set length and
        // waits for it.
        Host.Step(3);
        Assert.True(Drawer.IsReelsRotating());

        // The same icons copied into a five by three array, indexed by reel and then by row, which
        // is the form this run takes.
        var grid = new int[Reels.Count, 3];
        for (var reel = 0; reel < Reels.Count; reel++)
        {
            for (var row = 0; row < 3; row++)
            {
                grid[reel, row] = Reels[reel][row];
            }
        }

        spin.SetSpinResult(grid, false, intrigue, 2, additional);
        Host.StepSeconds(8);

        Assert.True(finished && spin.GetResponce);
        // The flags handed over with the grid must come back unchanged on the step, with no error
        // reported.
        Assert.Equal((intrigue, additional, false), (spin.IsIntriguePresent, spin.IsAdditionalIntriguePresent, spin.IsErrorPresent));
        for (var reel = 0; reel < Reels.Count; reel++)
        {
            for (var row = 1; row <= 3; row++)
            {
                Assert.Equal(Reels[reel][row - 1], Cell(reel, row).Id);
            }
        }
    }
}
