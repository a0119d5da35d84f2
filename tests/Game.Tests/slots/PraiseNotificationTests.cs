using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The brilliant, awesome and five-in-a-row notifications a spin of the plain machine earns against the local server.</summary>
public sealed class PraiseNotificationTests : SlotEventsTestBase
{
    public PraiseNotificationTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-praise")
    {
    }

    [Theory]
    [InlineData(5, 4, 3, "brilliant")]
    [InlineData(5, 3, 3, "")]
    [InlineData(4, 4, 3, "")]
    [InlineData(1, 1, 5, "five")]
    [InlineData(1, 1, 4, "")]
    public void TheFirstWinningSpin_ShowsThePraiseItsPayoutAndLinesEarn(int totalBets, int lines, int iconsCount, string expected)
    {
        LogIn();
        EnterSlot();
        Game.WinNext(totalBets, lines, iconsCount);

        Assert.Equal(expected, string.Join(",", Spin()));
    }

    [Fact]
    public void FourWinsInARow_EarnAwesome_OnlyOnceTenSpinsHavePassedSinceTheLastPraiseCheck()
    {
        LogIn();
        EnterSlot();
        var seen = new List<string>();
        for (var spin = 1; spin <= 12; spin++)
        {
            Game.WinNext(spin >= 8 ? 1 : 0);
            seen.Add(string.Join(",", Spin()));
        }

        // The first spin spends the spacing; the eleventh is the next one allowed, with four wins behind it.
        Assert.Equal(["", "", "", "", "", "", "", "", "", "", "awesome", ""], seen);
    }

    // One manual spin played to its end, tapping through the line cycle; the praise notifications seen on the way.
    private SortedSet<string> Spin()
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        bool Watch()
        {
            if (BrilliantNotification.Instance is not null)
            {
                seen.Add("brilliant");
            }

            if (AwesomeNotification.Instance is not null)
            {
                seen.Add("awesome");
            }

            if (FiveInARowNotification.Instance is not null)
            {
                seen.Add("five");
            }

            return true;
        }

        var spins = Models.Slot.SpinCount;
        Machine.StartSpinClick(false);
        RunUntil(() => Watch() && (Machine.IsHighlightWinLinesEvent() || (Models.Slot.SpinCount > spins && Machine.IsSpinOver)), 30);
        if (Machine.IsHighlightWinLinesEvent())
        {
            Machine.StopSpinClick();
        }

        RunUntil(() => Watch() && Models.Slot.SpinCount > spins && Machine.IsSpinOver && Machine.CanSpin(), 30);
        Host.Step(2);
        Watch();
        return seen;
    }
}
