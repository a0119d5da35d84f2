/*
 * Checks how a win target becomes a plan of coin values and amounts, and how objects are then
 * drawn from such a plan. GetBalance returns the plan and leaves its figures in the helper's
 * CoinValues and CoinAmounts, which are read in parallel by index. The draw tests first put a plan
 * in the static CurrentGamePickablesList, because GetNextSpawn is not handed one.
 */
using SlotClient.Game.Minigames.Coinpusher;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>The coin plan: values from the series, amounts below the target, the table limits and the spawn draw.</summary>
public sealed class CoinDoserBalanceHelperTests : FrameTestBase
{
    /// <summary>
    /// The limit is strict: 12 / 1 gives 10, and 12 is reached only at 13 / 1. The quotient need
    /// not be whole, as 4020 / 114 is about 35.3 and gives 30. Zero coins give 1 instead of a
    /// division error.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L, 1L)]
    [InlineData(2L, 1L, 1L)]
    [InlineData(3L, 1L, 2L)]
    [InlineData(11L, 1L, 10L)]
    [InlineData(12L, 1L, 10L)]
    [InlineData(13L, 1L, 12L)]
    [InlineData(30L, 1L, 25L)]
    [InlineData(4020L, 114L, 30L)]
    [InlineData(5979L, 56L, 100L)]
    [InlineData(100L, 0L, 1L)]
    public void TheCoinValue_IsTheLargestOfTheSeriesBelowTheQuotient(long win, long coins, long expected) =>
        Assert.Equal(expected, CoinDoserBalanceHelper.GetBaseCoinValue(win, coins));

    /// <summary>
    /// In the first row 30 × 186 + 100 × 62 = 11,780, which is above the 10,000 target because the
    /// first amount also holds the extra cheap coins.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Minimum, 10_000L, new int[] { 0, 0, 0, 0, 0 }, 30, new long[] { 30, 100 }, new long[] { 186, 62 })]
    [InlineData(MachineType.Maximum, 500_000L, new int[] { 1, 0, 1, 0, 0 }, 45, new long[] { 625, 2000, 6250 }, new long[] { 209, 100, 33 })]
    public void ThePlan_MatchesTheWorkedFigures(MachineType machine, long target, int[] boosters, int time, long[] values, long[] amounts)
    {
        var helper = new CoinDoserBalanceHelper();
        var plan = helper.GetBalance(machine, target, boosters, time);
        Assert.Equal(values, helper.CoinValues);
        Assert.Equal(amounts, helper.CoinAmounts);
        Assert.Equal(machine == MachineType.Maximum, plan.Exists(static e => e.PickableType == PickableType.Hourglass));
    }

    [Fact]
    public void AHugeTarget_IsPlannedWithoutOneTurnPerCoin_AndStaysBelowIt()
    {
        var helper = new CoinDoserBalanceHelper();
        const long target = 4_000_000_000_000L;
        helper.GetBalance(MachineType.Free, target, [100, 0, 0, 0, 0], 30);
        long sum = 0;
        for (var i = 0; i < helper.CoinValues.Count; i++)
        {
            // The extras sit in the first amount alone, so they come off before the sum is held
            // against the target.
            sum += helper.CoinValues[i] * (helper.CoinAmounts[i] - (i == 0 ? CoinDoserBalanceHelper.AdditionalCheapCoins : 0));
        }

        Assert.InRange(sum, target * 9 / 10, target - 1);
    }

    [Fact]
    public void AZeroTarget_PlacesNothing()
    {
        CoinDoserPickableHelper.CurrentGamePickablesList = new CoinDoserBalanceHelper().GetBalance(MachineType.Free, 0, new int[5], 30);
        Assert.Null(CoinDoserPickableHelper.GetNextSpawn(0, 0, [], out var more));
        Assert.True(more);
    }

    [Fact]
    public void TheSpawnDraw_ReachesEveryEntry_AndTheLastOneToo()
    {
        CoinDoserPickableHelper.CurrentGamePickablesList =
        [
            new PickableBalance(PickableType.Empty, 1, 0, 1, 1000, 100000),
            new PickableBalance(PickableType.Booster, 0, 0, 1, 1000, 100000, BoosterType.X10),
        ];
        var seen = new HashSet<PickableType>();
        // Were both entries equally likely, 200 draws would miss one with a chance of about 2 in
        // 2^200. The entries need different types, since the set counts types.
        for (var i = 0; i < 200; i++)
        {
            seen.Add(CoinDoserPickableHelper.GetNextSpawn(0, 1000, [], out _)!.PickableType);
        }

        Assert.Equal(2, seen.Count);
    }
}
