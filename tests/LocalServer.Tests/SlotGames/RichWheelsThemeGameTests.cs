/*
 * Checks the richwheels machine: its return, the drives that turn reels wild in a second step, the
 * turn signs that bend a drive along a row, and the bonus record. The drive tests set the theme's
 * chances to 0 or 1, work out the expected second window from the first one, and compare the two
 * cell by cell. A new session is built for each spin, so no state passes from one round to the
 * next. Counts of the drives and turns seen make a test fail if too few occurred to judge.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.RichWheels;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class RichWheelsThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("richwheels");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new RichWheelsThemeGame(), "richwheels");
        output.WriteLine($"richwheels: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrive_TurnsOnlyTheReelsOfTheFirstWindowsWildsWildInEveryRow_TheLeftmostOnlyInFreeSpins_AndEachStepPaysItsOwnLines(bool freeSpin)
    {
        // Turn signs are switched off here, so a drive covers whole reels and nothing else.
        var theme = new RichWheelsThemeGame(keepChance: 1, freeSpinKeepChance: 1, turnChance: 0);
        var random = new Random(7);
        var drives = 0;
        for (var i = 0; i < 3000; i++)
        {
            var session = new SlotSession { FreeSpins = freeSpin ? 5 : 0, FreeSpinsTotal = freeSpin ? 5 : 0, LastBet = ThemeReturn.Bet };
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.InRange(spin.Steps.Count, 1, 2);
            Assert.Equal(spin.Steps.Sum(s => s.payout), spin.Win);
            var first = spin.Steps[0].reels!;
            // The list runs from left to right, so its first entry is the leftmost reel with a
            // wild.
            var wildReels = Enumerable.Range(0, 5).Where(r => first[r].Contains(ReelIcons.Wild)).ToList();
            Assert.True(wildReels.Count <= RichWheelsThemeGame.MaxWildReels);
            if (spin.Steps.Count == 1)
            {
                // One step is right when a drive would change nothing: no wild landed, the wild
                // reels are already wild in all rows, or, in a free spin, the leftmost of them is.
                // The empty case is tested first, which keeps wildReels[0] in range.
                Assert.True(wildReels.Count == 0 || wildReels.All(r => first[r].All(id => id == ReelIcons.Wild)) || freeSpin && first[wildReels[0]].All(id => id == ReelIcons.Wild));
                continue;
            }

            drives++;
            var second = spin.Steps[1].reels!;
            // With wilds on reels 1 and 3, a paid spin drives both and a free spin reel 1 only.
            var driven = freeSpin ? wildReels.Take(1).ToList() : wildReels;
            for (var reel = 0; reel < 5; reel++)
            {
                // Reels without a drive must be the same in both windows.
                Assert.Equal(driven.Contains(reel) ? [ReelIcons.Wild, ReelIcons.Wild, ReelIcons.Wild] : first[reel], second[reel]);
            }

            var table = PayTable.For(Slot.Family);
            // The second window is evaluated afresh, so its payout must come from its own lines
            // and contain nothing of the first step.
            Assert.Equal(SpinEngine.Evaluate(table, [.. second.Select(r => r.ToArray())], ThemeReturn.Bet, PayLines.Count).Payout, spin.Steps[1].payout);
        }

        Assert.True(drives > 50, "too few drives: " + drives);
    }

    [Fact]
    public void ATurnSign_StandsOnlyBesideTheLeftmostReelsLoneWildOutsideFreeSpins_AndItsCarDrivesToItThenAlongItsRowOutOfTheReels()
    {
        var theme = new RichWheelsThemeGame(keepChance: 1, freeSpinKeepChance: 1, turnChance: 1);
        var random = new Random(5);
        var turns = new int[5];
        for (var i = 0; i < 3000; i++)
        {
            // Every fourth round is a free spin, so the same run also covers the case where no
            // sign may appear.
            var freeSpin = i % 4 == 0;
            var session = new SlotSession { FreeSpins = freeSpin ? 5 : 0, FreeSpinsTotal = freeSpin ? 5 : 0, LastBet = ThemeReturn.Bet };
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            var first = spin.Steps[0].reels!;
            var signs = Enumerable.Range(0, 5).SelectMany(r => Enumerable.Range(0, 3).Where(row => first[r][row] is CarRoads.TurnRight or CarRoads.TurnLeft).Select(row => (Reel: r, Row: row))).ToList();
            // The default of -1 marks a window without a wild; the check below tests it before
            // using it as an index.
            var leftmostWild = Enumerable.Range(0, 5).FirstOrDefault(r => first[r].Contains(ReelIcons.Wild), -1);
            // A sign needs a paid spin and exactly one wild on the leftmost wild reel. With two or
            // three wilds there, the window must hold no sign.
            if (freeSpin || leftmostWild < 0 || first[leftmostWild].Count(id => id == ReelIcons.Wild) != 1)
            {
                Assert.Empty(signs);
                continue;
            }

            var (reel, row) = Assert.Single(signs);
            Assert.Equal(leftmostWild, reel);
            // From the first reel the car turns left, out of the reels, so its sign is the other
            // one.
            Assert.Equal(reel == 0 ? CarRoads.TurnLeft : CarRoads.TurnRight, first[reel][row]);
            turns[reel]++;

            // The road: the wild's reel from the wild to the sign, then the sign's row to the right edge (none from the first reel).
            var wildRow = Array.IndexOf(first[reel].ToArray(), ReelIcons.Wild);
            var second = spin.Steps[1].reels!;
            for (var r = 0; r < 5; r++)
            {
                for (var y = 0; y < 3; y++)
                {
                    // On the wild's own reel just the stretch from wild to sign turns wild: with
                    // the wild in row 0 and the sign in row 1, row 2 keeps its icon. Further right
                    // the sign's row turns wild, unless the car started on reel 0, and so does any
                    // reel that had a wild of its own.
                    var onRoad = r == reel ? y >= Math.Min(wildRow, row) && y <= Math.Max(wildRow, row)
                        : r > reel && reel > 0 && y == row || first[r].Contains(ReelIcons.Wild);
                    Assert.Equal(onRoad ? ReelIcons.Wild : first[r][y], second[r][y]);
                }
            }
        }

        // Checked for each reel, since a total could hide a reel on which no turn was seen.
        Assert.All(turns, count => Assert.True(count > 10, "too few turns on some reel: " + string.Join(", ", turns)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(22, 22)]
    [InlineData(40, 40)]
    public void TheBonusRecord_CarriesTheWholeMultiplierInOneEntry(long bets, double multiplier)
    {
        var game = RichWheelsBonusGame.Build(bets);
        Assert.Equal(multiplier, game.multiplier);
        Assert.Equal(multiplier, Assert.Single(game.gamePlay!).value);
    }

    [Fact]
    public void TheBonusGame_CreditsExactlyTheRecordsMultiplierTimesTheTotalBet()
    {
        var theme = new RichWheelsThemeGame();
        var random = new Random(11);
        for (var i = 0; i < 200; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, BonusBets = [ThemeReturn.Bet] }, ThemeReturn.Bet, random);
            // The cast cuts off fractions, so this holds for a credit made from the whole part of
            // the multiplier.
            Assert.Equal((long)outcome.Game.multiplier * ThemeReturn.Bet * PayLines.Count, outcome.Win);
            Assert.True(outcome.Game.multiplier >= 1);
        }
    }
}
