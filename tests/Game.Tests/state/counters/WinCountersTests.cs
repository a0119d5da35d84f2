/*
 * Drives the two win counters on freshly made game objects, with no server or lobby involved. One
 * test subscribes to the change events and compares the exact sequence that plain writes raise.
 * The other starts tweens, moves the host's clock past their end and judges the roll by its first
 * value, its last value and the number of reports.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Game.State.Counters;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.State.Counters;

/// <summary>The daily bonus and bonus game counters: every write notifies, and the daily bonus's wins roll by tween.</summary>
public sealed class WinCountersTests : FrameTestBase
{
    [Fact]
    public void EveryWriteOfEitherCounterNotifies_EvenTheSameValue()
    {
        var daily = new GameObject(nameof(DailyBonusInfo)).AddComponent<DailyBonusInfo>();
        var bonus = new GameObject(nameof(BonusGameInfo)).AddComponent<BonusGameInfo>();
        var told = new List<string>();
        daily.MegaWinIsChanged += v => told.Add("mega " + v);
        daily.TotalWinIsChanged += v => told.Add("total " + v);
        bonus.CurrentWinIsChanged += v => told.Add("current " + v);
        bonus.TotalWinIsChanged += v => told.Add("bonus total " + v);

        // Five and nine billion exceed the 32-bit range, so a counter that narrowed its value
        // would fail here.
        daily.MegaWin = 5_000_000_000;
        daily.SetTotalWin(7);
        // Repeats the previous value on purpose: the expected list holds "total 7" twice, so a
        // setter that skipped equal values would break it.
        daily.SetTotalWin(7);
        bonus.CurrentWin = 3;
        bonus.TotalWin = 9_000_000_000;

        Assert.Equal(["mega 5000000000", "total 7", "total 7", "current 3", "bonus total 9000000000"], told);
        Assert.Equal(5_000_000_000, daily.GetMegaWin());
        Assert.Equal(9_000_000_000, bonus.TotalWin);
    }

    [Fact]
    public void TheDailyBonusWins_RollFromTheirStartToTheTarget()
    {
        var daily = new GameObject(nameof(DailyBonusInfo)).AddComponent<DailyBonusInfo>();
        var told = new List<long>();
        daily.TotalWin = 100;
        daily.MegaWinIsChanged += told.Add;

        daily.ChangeMegaWin(0, 1_000, 1f, Ease.Linear);
        // Adds to the 100 set above, so the total ends at 100 + 400 = 500.
        daily.AddTotalWin(400, 1f, Ease.Linear);
        // Outlasts the one-second tweens, so both have reached their targets when the values are
        // read.
        Host.StepSeconds(1.2);

        Assert.Equal(0, told[0]);
        Assert.Equal(1_000, told[^1]);
        // A jump would report little more than the start and the target; more than ten reports
        // show values in between.
        Assert.True(told.Count > 10);
        Assert.Equal(500, daily.GetTotalWin());
    }
}
