/*
 * Checks the xmas theme: respins that hold winning lines with a wild, free spins without respins,
 * and the snowball bonus. The respin test replays each spin step by step, evaluates the windows
 * again through the Step helper and asks NextHeld which lines had to be held. NextHeld and
 * WildLines are also tested alone on small inputs, because the replay relies on both. The bonus
 * test checks the totals and the layout of finished records.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Xmas;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class XmasThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("xmas");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new XmasThemeGame(), "xmas");
        output.WriteLine($"xmas: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void ARespin_KeepsTheCellsOfTheWildLinesThatAreNewOrGrew_AndEndsWhenNoneGrows()
    {
        var theme = new XmasThemeGame();
        var random = new Random(11);
        var respun = 0;
        var grew = 0;
        for (var i = 0; i < 20_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            Assert.InRange(spin.Steps.Count, 1, XmasThemeGame.MaxRespins + 1);
            long paid = 0;
            // Holds the lines kept for the step last visited; it starts empty because nothing is
            // held before the first respin.
            var held = new List<XmasThemeGame.HeldLine>();
            for (var s = 0; s < spin.Steps.Count; s++)
            {
                var step = Step(spin.Steps[s]);
                paid += spin.Steps[s].payout;
                // The first step has no predecessor to hold cells from, so only its payout is
                // counted.
                if (s == 0)
                {
                    continue;
                }

                respun++;
                var before = Step(spin.Steps[s - 1]);
                // Works out from the previous window which lines justified this respin. The result
                // cannot be empty, since a respin needs a line that is new or has grown.
                var next = XmasThemeGame.NextHeld(held, XmasThemeGame.WildLines(before));
                Assert.NotEmpty(next);
                // Counts respins that follow another respin in the same spin, as held is empty at
                // the first one.
                grew += held.Count > 0 ? 1 : 0;
                foreach (var line in next)
                {
                    foreach (var (reel, row) in line.Cells)
                    {
                        Assert.Equal(before.Reels[reel][row], step.Reels[reel][row]);
                    }
                }

                // Neither count can be negative, so a sum of 0 means a respin shows no scatter and
                // no bonus symbol.
                Assert.Equal(0, step.ScatterCount + step.BonusCount);
                // Moves on only after the checks, so that the next pass compares growth with the
                // lines held for this step.
                held = next;
            }

            // The last step ends the respins: nothing new or grown is left to hold, or the respins are used up.
            var last = Step(spin.Steps[^1]);
            // At the limit of respins a line may still be new or grown, so the second condition is
            // required only of spins that stopped earlier.
            Assert.True(spin.Steps.Count == XmasThemeGame.MaxRespins + 1 || XmasThemeGame.NextHeld(held, XmasThemeGame.WildLines(last)).Count == 0);
            Assert.Equal(paid, spin.Win);
        }

        Assert.True(respun > 100, "too few respins: " + respun);
        Assert.True(grew > 5, "no held line ever grew: " + grew);
    }

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(4, 3, false)]
    public void AHeldLine_StaysHeldOnlyWhenItWinsWithMoreCells(int before, int now, bool held)
    {
        var old = new XmasThemeGame.HeldLine(4, Cells(before));
        var next = XmasThemeGame.NextHeld([old], [new XmasThemeGame.HeldLine(4, Cells(now)), new XmasThemeGame.HeldLine(9, Cells(3))]);
        Assert.Equal(held, next.Exists(l => l.LineId == 4));
        Assert.Contains(next, l => l.LineId == 9);
    }

    [Fact]
    public void ALineWithoutAWildAmongItsWinningCells_IsNoWildLine()
    {
        var table = PayTable.For(Slot.Family);
        // Each inner array is one reel from top to bottom. The 5 on top of reels 0 to 2 wins
        // without a wild; the second window puts a 0, the wild, on top of reel 1, so the same
        // three cells become a wild line.
        var step = SpinEngine.Evaluate(table, [[5, 6, 7], [5, 8, 9], [5, 6, 7], [1, 2, 3], [4, 1, 2]], 1, PayLines.Count);
        Assert.NotEmpty(step.PayLines);
        Assert.Empty(XmasThemeGame.WildLines(step));
        var wild = SpinEngine.Evaluate(table, [[5, 6, 7], [0, 8, 9], [5, 6, 7], [1, 2, 3], [4, 1, 2]], 1, PayLines.Count);
        Assert.Contains(XmasThemeGame.WildLines(wild), l => l.Cells.Count == 3 && l.Cells[1] == (1, 0));
    }

    [Fact]
    public void AFreeSpin_HasNoRespin()
    {
        var theme = new XmasThemeGame();
        var random = new Random(5);
        for (var i = 0; i < 2_000; i++)
        {
            var free = theme.Spin(Slot, new SlotSession { FreeSpins = 5, FreeSpinsTotal = 8 }, ThemeReturn.Bet, random);
            Assert.Single(free.Steps);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(40)]
    public void TheSnowballRecord_HasTwelveThrows_DecoysOnSteps8And11_AndItsMultiplierIsTheSumOfTheHits(long bets)
    {
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            var game = XmasBonusGame.Build(bets, random);
            Assert.Equal(XmasBonusGame.Throws, game.gamePlay!.Count);
            Assert.Equal(bets, game.multiplier);
            Assert.Equal(bets, game.gamePlay.Sum(p => p.value));
            Assert.All(game.gamePlay, p => Assert.True(p.value >= 0 && p.value == Math.Floor(p.value)));
            // Indexes count from 0, so the decoys belong to the ninth and the twelfth throw.
            Assert.Single(game.gamePlay[8].list!);
            Assert.Equal(2, game.gamePlay[11].list!.Count);
            Assert.All(game.gamePlay[8].list!.Concat(game.gamePlay[11].list!), v => Assert.True(v >= 1));
            // Hits are whole numbers of at least 1, so a small total cannot fill the usual
            // minimum: bets of 1 allow just one hit.
            Assert.InRange(game.gamePlay.Count(p => p.value >= 1), Math.Min(bets, XmasBonusGame.FewestHits), XmasBonusGame.MostHits);
        }
    }

    /// <summary>
    /// Evaluates a step's window again to get its line cells and symbol counts. It uses the same
    /// bet per line as the spins in these tests.
    /// </summary>
    private static SpinStep Step(SpinResult result)
    {
        var table = PayTable.For(Slot.Family);
        var window = result.reels!.Select(r => r.ToArray()).ToArray();
        return SpinEngine.Evaluate(table, window, ThemeReturn.Bet, PayLines.Count);
    }

    /// <summary>
    /// Gives cells on the middle row from the leftmost reel on: a count of 3 gives (0, 1), (1, 1),
    /// (2, 1).
    /// </summary>
    private static List<(int Reel, int Row)> Cells(int count) => [.. Enumerable.Range(0, count).Select(r => (r, 1))];
}
