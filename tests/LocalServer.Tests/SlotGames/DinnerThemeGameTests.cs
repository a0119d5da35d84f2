/*
 * Checks the Dinner machine's return, its dropping rows and its bonus record. DroppedRowAnswers
 * plays the paid spins and compares neighbouring steps, and this class then judges the totals it
 * hands back. The bonus test calls the theme directly and rebuilds the credit from the picks.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Dinner;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class DinnerThemeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new DinnerThemeGame(), "dinner");
        output.WriteLine($"dinner: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryFurtherStep_FollowsAWin_DropsTheBottomRowUnderANewTopRow_AtMostThreeTimes()
    {
        var theme = new DinnerThemeGame();
        var slot = SlotCatalogue.Get("dinner");
        var (drops, longest) = DroppedRowAnswers.Check(theme, slot, 4_000, 4);
        Assert.True(drops > 100, "the machine drops rows");
        // The opening window counts as a step, so MaxDrops drops make MaxDrops + 1 steps. Equality
        // also needs the run to reach the limit once, which a different seed or fewer spins could
        // miss.
        Assert.Equal(DinnerThemeGame.MaxDrops + 1, longest);
        var random = new Random(4);
        var free = theme.Spin(slot, new SlotSession { FreeSpins = 3, FreeSpinsTotal = 3, LastBet = ThemeReturn.Bet }, ThemeReturn.Bet, random);
        // A free spin must answer with its opening window alone, without drops.
        Assert.Single(free.Steps);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100)]
    public void TheBonusRecord_HasAStepPerKeyAndADecoyPerMachineLeft_AndThePicksAddUpToTheCredit(long bet)
    {
        var theme = new DinnerThemeGame();
        var slot = SlotCatalogue.Get("dinner");
        var totalBet = bet * PayLines.Count;
        var random = new Random(13);
        for (var i = 0; i < 300; i++)
        {
            var outcome = theme.PlayBonusGame(slot, new SlotSession(), bet, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(DinnerBonusRecord.Picks, plays.Count);
            Assert.Equal(DinnerBonusRecord.Machines - DinnerBonusRecord.Picks, plays[^1].list!.Count);
            Assert.All(plays, p => Assert.True(p.value >= 0 && p.value == Math.Truncate(p.value)));
            // Single picks may be worth zero, but one has to pay, or the credit checked below
            // could be zero.
            Assert.Contains(plays, p => p.value >= 1);
            Assert.Equal(outcome.Game.multiplier, plays.Sum(p => p.value));
            Assert.Equal((long)(outcome.Game.multiplier * totalBet), outcome.Win);
            Assert.True(outcome.Win > 0);
        }
    }
}
