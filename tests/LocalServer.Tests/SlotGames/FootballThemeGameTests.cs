/*
 * Checks the Football machine: its return, the tall wild, the multiplier reel of free spins, and
 * the bonus record. Spins are started from hand-made sessions, where FreeSpins above zero selects
 * the free-spin reels. The bonus is checked twice, first as the record FootballBonusGame builds
 * for a given number of bets, then as the coins the theme credits for it.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Football;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class FootballThemeGameTests(ITestOutputHelper output)
{
    private const string SlotName = "football";
    private static readonly SlotDefinition Slot = SlotCatalogue.Get(SlotName);

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new FootballThemeGame(), SlotName);
        output.WriteLine($"{SlotName}: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWild_StandsWholeOrCutOnlyByTheWindowsEdge_AndNeverOnTheFirstReel(bool freeSpin)
    {
        var theme = new FootballThemeGame();
        var random = new Random(3);
        var tall = 0;
        for (var i = 0; i < 2_000; i++)
        {
            var reels = theme.Spin(Slot, new SlotSession { FreeSpins = freeSpin ? 5 : 0 }, 100, random).Steps[0].reels!;
            Assert.DoesNotContain(ReelIcons.Wild, reels[0]);
            foreach (var reel in reels)
            {
                var rows = Enumerable.Range(0, 3).Where(r => reel[r] == ReelIcons.Wild).ToList();
                if (rows.Count == 0)
                {
                    continue;
                }

                tall++;
                // Rows are in ascending order, so the span equals the count only without gaps:
                // rows 0 and 2 span three but count two, and fail.
                Assert.Equal(rows.Count, rows[^1] - rows[0] + 1);
                // A partly shown wild has to touch an edge. Rows 1 and 2 pass, row 1 alone fails.
                Assert.True(rows.Count == 3 || rows[0] == 0 || rows[^1] == 2, "a wild stopped short inside the window");
            }
        }

        Assert.True(tall > 100, "the tall wild shows");
    }

    [Fact]
    public void InFreeSpins_TheLastReelHoldsMultipliers_AndAFourSymbolLineIsPaidTimesItsRowsMultiplier()
    {
        var theme = new FootballThemeGame();
        var random = new Random(7);
        var table = PayTable.For(Slot.Family);
        var multiplied = 0;
        for (var i = 0; i < 4_000; i++)
        {
            var step = theme.Spin(Slot, new SlotSession { FreeSpins = 5, FreeSpinsTotal = 5 }, 100, random).Steps[0];
            // These ids stand for multipliers: the id less 30 is the factor, from 1 to 5.
            Assert.All(step.reels![FootballThemeGame.MultiplierReel], id => Assert.InRange(id, 31, 35));
            long sum = 0;
            foreach (var line in step.payLines!)
            {
                Assert.InRange(line.iconsCount, 1, 4);
                // All five positions are given even for a short line, as the last one names the
                // row whose multiplier applies.
                Assert.Equal(5, line.positions!.Count);
                var plain = table.LinePay(line.icon, line.iconsCount);
                // Only a full run of four meets the multiplier reel. With id 33 in the line's row,
                // a plain pay of 20 becomes 60; shorter runs keep their plain pay.
                var factor = line.iconsCount == 4 ? step.reels[4][line.positions[4] - 1] - 30 : 1;
                multiplied += factor > 1 ? 1 : 0;
                Assert.Equal(plain * factor, line.multiplier);
                sum += line.multiplier * 100;
            }

            // The payout may exceed the line pays, so they are only a lower bound.
            Assert.True(step.payout >= sum);
        }

        Assert.True(multiplied > 20, "four-symbol lines meet multipliers");
    }

    [Fact]
    public void AfterFreeSpins_TheLastReelHoldsOrdinarySymbolsAgain()
    {
        var random = new Random(11);
        for (var i = 0; i < 500; i++)
        {
            var reels = new FootballThemeGame().Spin(Slot, new SlotSession(), 100, random).Steps[0].reels!;
            // The upper limit of 12 keeps the multiplier ids, 31 to 35, off the last reel when no
            // free spins are running.
            Assert.All(reels[4], id => Assert.InRange(id, 0, 12));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(37)]
    [InlineData(500)]
    public void TheBonusRecord_IsTheKickThreeShotsAndADancerAfterAScoringLastShot_AndPaysItsParts(long bets)
    {
        var random = new Random(21);
        for (var i = 0; i < 200; i++)
        {
            var record = FootballBonusGame.Build(bets, random);
            var plays = record.gamePlay!;
            Assert.InRange(plays.Count, 4, 5);
            Assert.All(plays, p => Assert.Equal(Math.Truncate(p.value), p.value));
            Assert.True(plays[0].value >= 1);
            Assert.Equal(FootballBonusGame.KickAlternatives, plays[0].list!.Count);
            var sum = plays.Take(4).Sum(p => p.value);
            var lastScores = plays[3].value >= 1;
            // The dancer entry exists exactly when the third shot scores, so the record's length
            // follows from entry 3.
            Assert.Equal(lastScores, plays.Count == 5);
            if (lastScores)
            {
                Assert.Contains((int)plays[4].value, FootballBonusGame.DancerMultipliers);
                Assert.Equal(FootballBonusGame.Dancers - 1, plays[4].list!.Count);
                // The dancer multiplies the kick and the shots together: parts adding up to 6 with
                // a dancer of 2 make 12.
                Assert.Equal(sum * plays[4].value, record.multiplier);
            }
            else
            {
                Assert.Equal(sum, record.multiplier);
                // Without a dancer the parts add up to the requested bets themselves, so 37 gives
                // 37, and anything below one counts as one.
                Assert.Equal(Math.Max(1, bets), record.multiplier);
            }
        }
    }

    [Fact]
    public void TheBonusGame_CreditsTheRecordsTotal()
    {
        var random = new Random(5);
        var theme = new FootballThemeGame();
        for (var i = 0; i < 200; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession(), 100, random);
            // The multiplier is rounded to two decimals, halves away from zero, before it becomes
            // coins. At 100 a line, a multiplier of 12 credits 1,200 times the number of lines.
            Assert.Equal((long)(Math.Round(outcome.Game.multiplier, 2, MidpointRounding.AwayFromZero) * 100 * PayLines.Count), outcome.Win);
        }
    }

    [Fact]
    public void OnDemand_APaidSpinLandsTheBonusWithTallWildsCutByTheEdges()
    {
        var spin = new FootballThemeGame().SpinIntoFeature(Slot, new SlotSession(), 100, new Random(1));
        Assert.True(spin.BonusWon);
        var reels = spin.Steps[0].reels!;
        // Id 0 fills the top two rows of the fourth reel and, below, the bottom two of the fifth,
        // so one stack is cut by the upper edge and the other by the lower.
        Assert.Equal([0, 0], reels[3].Take(2));
        Assert.Equal([0, 0], reels[4].Skip(1));
    }
}
