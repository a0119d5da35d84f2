/*
 * Checks the tier rule on its own, then plays scripted wins through login, slot entry and a manual
 * spin against the local server. A high win's notification appears only after the line cycle is
 * stopped, counts up, hides itself and only then lets the spin end.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Win notifications by tier: the tier rule as a table, and what a paying spin shows against the local server.</summary>
public sealed class WinNotificationTests : SlotEventsTestBase
{
    public WinNotificationTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-win-tiers")
    {
    }

    /// <summary>
    /// Lower bounds are inclusive: with a total bet of 3,000, Big starts at 30,000 (10 bets), Mega
    /// at 45,000 (15) and Huge at 60,000 (20). A total bet of zero gives None.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, WinTier.None)]
    [InlineData(29_999, 3000, WinTier.None)]
    [InlineData(30_000, 3000, WinTier.Big)]
    [InlineData(44_999, 3000, WinTier.Big)]
    [InlineData(45_000, 3000, WinTier.Mega)]
    [InlineData(59_999, 3000, WinTier.Mega)]
    [InlineData(60_000, 3000, WinTier.Huge)]
    [InlineData(3_000_000, 3000, WinTier.Huge)]
    [InlineData(1000, 0, WinTier.None)]
    public void TheTier_FollowsThePayoutInTotalBets(long payout, long totalBet, WinTier expected) =>
        Assert.Equal(expected, HighWinTiers.TierFor(payout, totalBet));

    [Theory]
    [InlineData(10, typeof(BigWinNotification))]
    [InlineData(15, typeof(MegaWinNotification))]
    [InlineData(20, typeof(HugeWinNotification))]
    public void AHighWin_ShowsItsNotification_CountsUpIn2point5Seconds_AndHidesByItself(int totalBets, Type expected)
    {
        LogIn();
        EnterSlot();
        var win = Models.Slot.TotalBet * totalBets;
        Game.WinNext(totalBets);

        Machine.StartSpinClick(false);

        // The line cycle of a manual spin runs until the player taps; the notification follows it.
        RunUntil(() => Machine.IsHighlightWinLinesEvent(), 30);
        Assert.Null(FindNotification());
        Machine.StopSpinClick();
        RunUntil(() => FindNotification() is not null, 10);
        var shown = FindNotification()!;
        Assert.IsType(expected, shown);
        var label = shown.GameObject.Transform.FindDeep("WinValueText")!.GameObject.GetComponent<Engine.UI.Text>()!;

        // Half of the 2.5 seconds. The accepted range, a quarter to three quarters of the win,
        // leaves room for frame timing.
        Host.StepSeconds(1.25);
        var halfway = long.Parse(label.Value, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.CurrentCulture);
        Assert.InRange(halfway, win / 4, win * 3 / 4);
        // Brings the total to 2.65 seconds, just past the end of the count.
        Host.StepSeconds(1.4);
        Assert.Equal(SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(win), label.Value);

        // The notification holds the spin's presentation until its animator has hidden it.
        Assert.False(Machine.IsSpinOver);
        RunUntil(() => FindNotification() is null, 10);
        RunUntil(() => Machine.IsSpinOver, 10);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    /// <summary>
    /// Nine total bets is the highest whole multiple below the Big tier. The flag gathers sightings
    /// at every poll, so a notification that came and went during either wait would still fail the
    /// test.
    /// </summary>
    [Fact]
    public void ASpinBelowTenTotalBets_ShowsNoHighWin()
    {
        LogIn();
        EnterSlot();
        Game.WinNext(9);
        Machine.StartSpinClick(false);
        var seen = false;
        RunUntil(
            () =>
            {
                seen |= FindNotification() is not null;
                return Machine.IsHighlightWinLinesEvent();
            },
            30);
        Machine.StopSpinClick();
        // Waiting for the spin-over flag as well extends the watch to the end of the presentation.
        RunUntil(
            () =>
            {
                seen |= FindNotification() is not null;
                return Machine.IsSpinOver && Models.Slot.SpinOverFlag;
            },
            10);
        Assert.False(seen);
    }

    /// <summary>
    /// Null when none of the three is present, which the tests use to tell that a notification has
    /// gone.
    /// </summary>
    private static Component? FindNotification() =>
        (Component?)BigWinNotification.Instance ?? (Component?)MegaWinNotification.Instance ?? HugeWinNotification.Instance;
}
