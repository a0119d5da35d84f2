/*
 * Feeds pot data straight to a JackpotPanelLabel, with no panel or server, and reads back its
 * value and speed. A second StartAnimation stands for a new server figure arriving while the label
 * counts.
 */
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Gui.Panels.Jackpot;

/// <summary>A pot label re-synced with the server: close values catch up, far ones jump, and it stops at the pot's finish.</summary>
public sealed class JackpotPanelLabelTests : FrameTestBase
{
    /// <summary>
    /// The label stands at 1,000,000. A server 5,000 ahead keeps the value but adds 1,000 a second
    /// to the pot's 60, which would close the gap in 5 s; 20,000 ahead jumps at once; 5,000 behind
    /// changes neither value nor speed, so the label does not run backwards.
    /// </summary>
    [Theory]
    [InlineData(1_005_000L, 1_000_000L, 1_060L)]
    [InlineData(1_020_000L, 1_020_000L, 60L)]
    [InlineData(995_000L, 1_000_000L, 60L)]
    public void ALabelAtAMillion_KeepsOrJumps_AndCountsWithItsCatchUp(long server, long value, long speed)
    {
        var label = NewLabel();
        label.StartAnimation(Pot(1_000_000, 60, 3600));
        label.StartAnimation(Pot(server, 60, 3600));
        Assert.Equal(value, label.Value);
        Assert.Equal(speed, label.Speed);
    }

    [Fact]
    public void ALabel30SecondsBeforeItsFinish_CountsFor30Seconds_AndStops()
    {
        var label = NewLabel();
        label.StartAnimation(Pot(1_000_000, 600, 30));
        Host.StepSeconds(10);
        Assert.True(label.IsCounting);
        Assert.InRange(label.Value, 1_005_000, 1_006_100);
        Host.StepSeconds(21);
        Assert.False(label.IsCounting);
        var stopped = label.Value;
        Host.StepSeconds(2);
        Assert.Equal(stopped, label.Value);
        // At 600 a second, 30 s add 18,000. The finish is a whole-second timestamp, so up to a
        // second of counting may be lost, hence the lower bound of 1,017,000.
        Assert.InRange(stopped, 1_017_000, 1_018_100);
    }

    private static JackpotPanelLabel NewLabel() => new GameObject("Label").AddComponent<JackpotPanelLabel>();

    private static JackpotInfo Pot(long current, long speed, int secondsLeft) => new()
    {
        name = "minor",
        current = current,
        speed = speed,
        minBet = 300,
        finish = (int)(TimeHelpers.GetTimeNow() + secondsLeft),
    };
}
