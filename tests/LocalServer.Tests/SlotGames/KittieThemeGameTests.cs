/*
 * Tests the kittie machine: its return, its wilds that stick and grow during free spins, and its
 * bonus record. The series test feeds each outcome's session into the next spin and remembers the
 * wild cells with their ids, so that the next window can be compared with them. The line and bonus
 * tests call KittieWilds and KittieBonusGame directly, and the last test checks that the theme
 * credits what the bonus record says.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Kittie;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class KittieThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("kittie");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new KittieThemeGame(), "kittie");
        output.WriteLine($"kittie: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void InFreeSpins_LandedWildsStickForTheSeries_GrowOnlyInTheSecondStep_AndTheSeriesEndClearsThem()
    {
        // The growth chance is set to one half so that one series of 60 spins shows many second
        // steps.
        var theme = new KittieThemeGame(growChance: 0.5);
        var random = new Random(3);
        var session = new SlotSession { FreeSpins = 60, FreeSpinsTotal = 60, LastBet = ThemeReturn.Bet };
        var held = new Dictionary<IconPosition, int>();
        var grownSteps = 0;
        var highest = 1;
        while (session.FreeSpins > 0)
        {
            var free = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            var first = free.Steps[0].reels!;
            // Wilds held after the previous spin must open this one with the same id, which means
            // the same multiplier, in the same cell.
            foreach (var (cell, id) in held)
            {
                Assert.Equal(id, first[cell.ReelId][cell.IconId]);
            }

            Assert.InRange(free.Steps.Count, 1, 2);
            if (free.Steps.Count == 2)
            {
                grownSteps++;
                var second = free.Steps[1].reels!;
                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    for (var row = 0; row < PayLines.Rows; row++)
                    {
                        // All wilds grow together in the second step, so the whole window must
                        // equal the first with Grown applied to each cell.
                        Assert.Equal(KittieWilds.Grown(first[reel][row]), second[reel][row]);
                    }
                }
            }

            long paid = 0;
            foreach (var step in free.Steps)
            {
                paid += step.payout;
            }

            Assert.Equal(paid, free.Win);
            session = free.Session;
            // Mechanics gives null once the series is over, which counts here as no locked cells.
            var now = theme.Mechanics(Slot, session)?.lockedIcons ?? [];
            Assert.True(now.Count <= KittieThemeGame.MaxLocked);
            // Skipped after the last spin, when the record is already cleared and the held cells
            // are rightly gone.
            if (session.FreeSpins > 0)
            {
                Assert.All(held.Keys, cell => Assert.Contains(cell, now));
            }

            held.Clear();
            foreach (var cell in now)
            {
                // The id comes from the last step, so a wild that has just grown is expected back
                // at its larger multiplier.
                var id = free.Steps[^1].reels![cell.ReelId][cell.IconId];
                Assert.True(KittieWilds.IsWild(id));
                highest = Math.Max(highest, KittieWilds.MultiplierOf(id));
                held[cell] = id;
            }
        }

        Assert.True(grownSteps > 3, "no wild grew");
        // A spin has at most one growing step, so a plain wild reaches x3 only if its growth is
        // kept from one spin to the next.
        Assert.True(highest >= 3, "no wild grew past x2");
        Assert.Null(theme.Mechanics(Slot, session));
    }

    /// <summary>
    /// Ids from 20 up carry id minus 18: 20 is x2 and 29 is x11. The plain wild and ordinary
    /// symbols such as 5 count as x1.
    /// </summary>
    [Theory]
    [InlineData(ReelIcons.Wild, 1)]
    [InlineData(20, 2)]
    [InlineData(29, 11)]
    [InlineData(5, 1)]
    public void AWildsId_CarriesItsMultiplier_AndGrowsByOneUpToX11(int id, int multiplier)
    {
        Assert.Equal(multiplier, KittieWilds.MultiplierOf(id));
        // Growth stops at 11, so id 29 stays at x11, while an ordinary symbol stays at x1 however
        // often it is grown.
        Assert.Equal(id is ReelIcons.Wild or >= 20 ? Math.Min(multiplier + 1, 11) : 1, KittieWilds.MultiplierOf(KittieWilds.Grown(id)));
    }

    [Fact]
    public void ALine_PaysItsPayTimesTheHighestMultiplierOfItsRun()
    {
        var table = PayTable.For(Slot.Family);
        // The top cells of the first four reels read 5, 21, 5, 23, a run of four with wilds of x3
        // and x5. The plain window has the same run with ordinary wilds as the yardstick.
        int[][] window = [[5, 5, 5], [21, 1, 2], [5, 3, 4], [23, 6, 7], [8, 9, 6]];
        var plain = SpinEngine.Evaluate(table, [[5, 5, 5], [0, 1, 2], [5, 3, 4], [0, 6, 7], [8, 9, 6]], 10, PayLines.Count);
        var step = KittieWilds.Evaluate(table, window, 10, PayLines.Count);
        var top = plain.PayLines.Single(l => l.LineId == 2);
        var paid = step.PayLines.Single(l => l.LineId == 2);
        Assert.Equal(4, paid.Count);
        // Only the highest multiplier counts: the line pays 5 times its plain value, not 3 + 5 or
        // 3 × 5.
        Assert.Equal(top.Multiplier * 5, paid.Multiplier);
        Assert.Equal(paid.Multiplier * 10L, paid.Win);
        Assert.Equal(step.PayLines.Sum(l => l.Win) + step.ScatterWin, step.Payout);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(40)]
    public void TheBonusRecord_HasOneRoundATapWithFourOtherPrizes_AndItsMultiplierIsTheSumOfTheCaughtPrizes(long bets)
    {
        var random = new Random(5);
        for (var i = 0; i < 200; i++)
        {
            var game = KittieBonusGame.Build(bets, random);
            // Each round catches at least 1, so a prize of 1 or 2 may be too small for the usual
            // fewest rounds; the lower bound shrinks with it.
            Assert.InRange(game.gamePlay!.Count, Math.Min(bets, KittieBonusGame.FewestRounds), KittieBonusGame.MostRounds);
            Assert.Equal(bets, game.multiplier);
            Assert.Equal(bets, game.gamePlay.Sum(p => p.value));
            Assert.All(game.gamePlay, p =>
            {
                Assert.True(p.value >= 1);
                Assert.Equal(Math.Truncate(p.value), p.value);
                Assert.Equal(KittieBonusGame.Mice - 1, p.list!.Count);
                // The prizes that got away must differ from the caught one.
                Assert.DoesNotContain(p.value, p.list);
            });
        }
    }

    [Fact]
    public void TheCreditedBonusWin_IsTheMultiplierTimesTheTotalBet()
    {
        var theme = new KittieThemeGame();
        var random = new Random(8);
        // The same session is reused on each pass, so one pending bonus at line bet 7 is played 50
        // times with different draws.
        var session = new SlotSession { LastBet = 7, HasBonus = true, BonusBets = [7] };
        for (var i = 0; i < 50; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, session, 7, random);
            Assert.Equal((long)outcome.Game.multiplier * 7 * PayLines.Count, outcome.Win);
        }
    }
}
