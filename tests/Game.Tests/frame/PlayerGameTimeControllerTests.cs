/*
 * Checks how the first-launch time is stored and reused, how a requested time is moved to the
 * earliest hour, and that quitting raises the exit event. The times are static properties that
 * outlast a controller, so the tests set them directly and start a controller where its startup
 * matters.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The first-launch time kept once, the earliest hour taken from it, and the quit callback.</summary>
public sealed class PlayerGameTimeControllerTests : FrameTestBase
{
    [Fact]
    public void TheFirstStartKeepsTheLaunchTimeAndLaterStartsOnlyCopyIt()
    {
        // DateTime.MaxValue stands for "no launch recorded yet".
        Assert.Equal(DateTime.MaxValue, PlayerGameTimeController.FirstActiveHour);
        StartController();
        var first = PlayerGameTimeController.FirstActiveHour;
        Assert.NotEqual(DateTime.MaxValue, first);
        Assert.Equal(first, PlayerGameTimeController.EarliestHour);

        var kept = new DateTime(2026, 3, 4, 9, 15, 20);
        PlayerGameTimeController.FirstActiveHour = kept;
        // Overwritten so that it can equal the kept time at the end just by being copied on the
        // second start. The clock also moves an hour on, so a newly recorded time would show.
        PlayerGameTimeController.EarliestHour = DateTime.MinValue;
        EngineObject.DestroyImmediate(PlayerGameTimeController.Instance!.GameObject);
        Host.Headless!.ManualClock!.Advance(3600);
        StartController();

        Assert.Equal(kept, PlayerGameTimeController.FirstActiveHour);
        Assert.Equal(kept, PlayerGameTimeController.EarliestHour);
    }

    /// <summary>
    /// Just the time of day is compared, and the requested date is kept: 6:30 moves to 9:15:20 on 6
    /// May with the flag true, while 9:59 and 10:00 are later, stay as they are and give false.
    /// </summary>
    [Theory]
    [InlineData(6, 30, 9, 15, 20, true)]
    [InlineData(10, 0, 10, 0, 0, false)]
    [InlineData(9, 59, 9, 59, 0, false)]
    public void TimesBeforeTheEarliestHourMoveToIt(int hour, int minute, int expectHour, int expectMinute, int expectSecond, bool allowed)
    {
        PlayerGameTimeController.EarliestHour = new DateTime(2026, 1, 1, 9, 15, 20);
        var result = PlayerGameTimeController.GetDateTime(new DateTime(2026, 5, 6, hour, minute, 0));
        Assert.Equal(new DateTime(2026, 5, 6, expectHour, expectMinute, expectSecond), result.Time);
        Assert.Equal(allowed, result.IsAllowed);
    }

    [Fact]
    public void QuittingRaisesTheExitCallback()
    {
        var application = new GameObject("App").AddComponent<BaseApplication>();
        Host.Step();
        var exits = 0;
        application.ApplicationExited += () => exits++;
        Host.Runtime.Quit();
        Host.Step();
        Assert.Equal(1, exits);
    }

    private void StartController()
    {
        new GameObject("Timer").AddComponent<PlayerGameTimeController>();
        Host.Step();
    }
}
