/*
 * Checks the three special parts of the wolves theme: the choice of free spins, the snowy windows
 * and the ice hole bonus. The choice lives in the session, so the test passes the session returned
 * by one call into the next. The snow test compares neighbouring steps of each spin cell by cell,
 * and the bonus test adds up finished records. Seeds are fixed, so the counted totals are the same
 * on each run.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Wolves;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class WolvesThemeGameTests
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("wolves");

    [Fact]
    public void TheChoice_IsTakenOnce_AndOnlyAsAnOfferedCount()
    {
        var theme = new WolvesThemeGame();
        var session = WolvesThemeGame.OfferTotems(new SlotSession());
        Assert.True(theme.AwaitsInput(session));
        // The last entry would parse as the number 15, so reading the text leniently is not enough
        // to pass. The same session is used for the valid choice below, so a refusal must not use
        // up the offer.
        foreach (var wrong in new[] { "5", "99", "-5", "x", "", "015 " })
        {
            Assert.Null(theme.TakeInput(Slot, session, wrong));
        }

        var taken = theme.TakeInput(Slot, session, "10")!;
        Assert.Equal(10, taken.FreeSpins);
        Assert.False(theme.AwaitsInput(taken));
        // Uses the session that already holds the choice, where a value accepted a moment ago must
        // be refused.
        Assert.Null(theme.TakeInput(Slot, taken, "10"));
        var mechanics = theme.Mechanics(Slot, taken)!;
        Assert.Equal(10, mechanics.userInput);
        Assert.Equal((3, 5), WolvesThemeGame.Multipliers(mechanics));
    }

    [Fact]
    public void SnowySpins_MeltIntoTheirPayingWindow_AndPayNothingBefore()
    {
        var theme = new WolvesThemeGame();
        var random = new Random(7);
        int snowy = 0, twoStep = 0;
        for (var i = 0; i < 2_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            for (var s = 0; s < spin.Steps.Count - 1; s++)
            {
                Assert.Equal(0, spin.Steps[s].payout);
                var step = spin.Steps[s].reels!;
                var next = spin.Steps[s + 1].reels!;
                var snow = 0;
                for (var r = 0; r < step.Count; r++)
                {
                    for (var row = 0; row < step[r].Count; row++)
                    {
                        snow += step[r][row] == WolvesThemeGame.SnowIcon ? 1 : 0;
                        // A cell without snow must keep its icon in the next step. A snow cell may
                        // change or stay snow, so melting can take several steps.
                        Assert.True(step[r][row] == WolvesThemeGame.SnowIcon || step[r][row] == next[r][row], "only snow cells change");
                    }
                }

                Assert.True(snow > 0);
            }

            Assert.DoesNotContain(spin.Steps[^1].reels!, reel => reel.Contains(WolvesThemeGame.SnowIcon));
            snowy += spin.Steps.Count > 1 ? 1 : 0;
            // More than two steps means snow was still there after the first melt; such spins are
            // counted in snowy too.
            twoStep += spin.Steps.Count > 2 ? 1 : 0;
        }

        // Snow must appear in 15% to 35% of the 2,000 spins.
        Assert.InRange(snowy, 300, 700);
        Assert.True(twoStep > 20);
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(5L)]
    [InlineData(37L)]
    [InlineData(400L)]
    public void TheIceHoles_AddUpToTheRecordsMultiplier_AndFillEveryHole(long bets)
    {
        var random = new Random(11);
        for (var i = 0; i < 200; i++)
        {
            var record = WolvesBonusRecord.Build(bets, random);
            var plays = record.gamePlay!;
            Assert.Equal(0, plays[^1].value);
            // Each play opened one hole and the last play lists the unopened ones, so together
            // they make up all holes.
            Assert.Equal(WolvesBonusRecord.Holes, plays.Count + plays[^1].list!.Count);
            Assert.Equal(WolvesBonusRecord.Total(plays), (long)record.multiplier);
            // The total may differ from the bets asked for, within a limit: 1 allows up to 3.5 and
            // 400 up to 602.
            Assert.InRange(record.multiplier, 1, (bets * 1.5) + 2);
        }
    }
}
