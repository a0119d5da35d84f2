/*
 * Covers the "tarzan" machine's return, its spreading wilds and its bonus record. Spins that take
 * a second step are handed to SpreadAssert, which compares the two windows cell by cell. The bonus
 * record is built directly by TarzanBonusGame from a number of total bets, so its shape is tested
 * without a spin.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Tarzan;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class TarzanThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("tarzan");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new TarzanThemeGame(), "tarzan");
        output.WriteLine($"tarzan: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void ASecondStep_OnlyTurnsNeighboursOfTheFirstStepsWilds_TwoAWildAtMost_AndPaysAgain()
    {
        // A spread chance of 1 gives the run enough second steps for the count required at the
        // end.
        var theme = new TarzanThemeGame(spreadChance: 1);
        var random = new Random(7);
        var spread = 0;
        for (var i = 0; i < 3_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            Assert.InRange(spin.Steps.Count, 1, 2);
            Assert.Equal(spin.Steps.Sum(s => s.payout), spin.Win);
            if (spin.Steps.Count == 2)
            {
                spread++;
                SpreadAssert.OnlyNeighboursTurned(spin.Steps[0].reels!, spin.Steps[1].reels!, SpreadingWildSteps.Around);
            }
        }

        Assert.True(spread > 50, "no window spread its wilds: " + spread);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(40, 3)]
    public void TheBonusRecord_HoldsTwoKeyStagesWithFourDecoys_AChestPerKey_AndAllChests_AndCreditsTheOpenedChests(long bets, int seed)
    {
        var record = TarzanBonusGame.Build(bets, new Random(seed));
        var plays = record.gamePlay!;
        Assert.All(plays.Take(2), p => Assert.InRange(p.keys, 1, TarzanBonusGame.MaxKeysPerStage));
        Assert.All(plays.Take(2), p => Assert.Equal(TarzanBonusGame.Decoys, p.list!.Count));
        var keys = plays[0].keys + plays[1].keys;
        // Two key stages come first, then one entry per key. Stages with 2 and 1 keys make five
        // entries in all.
        Assert.Equal(2 + keys, plays.Count);
        // The last entry lists the chests left closed, so together with the opened ones they must
        // make up all of them.
        Assert.Equal(TarzanBonusGame.Chests, keys + plays[^1].list!.Count);
        Assert.Equal(bets, record.multiplier);
        // The opened chests share out the whole prize, and the next check keeps each share whole.
        // With bets at 1, the chest values must therefore still add up to exactly 1.
        Assert.Equal(bets, plays.Skip(2).Sum(p => p.value));
        Assert.All(plays.Skip(2), p => Assert.Equal(Math.Truncate(p.value), p.value));
    }
}
