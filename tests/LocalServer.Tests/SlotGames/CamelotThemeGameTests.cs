/*
 * Checks the Camelot machine by playing it with seeded random numbers. The sequence test carries
 * one session from spin to spin, because the wizard's reel and direction travel in it and each
 * free spin is judged against the record left by the spin before. Frogs show up as a second step
 * whose window differs from the first only by wilds. The remaining tests cover the measured
 * return, the wizard's walk as a pure function, and the siege bonus, which is played from a fresh
 * session each time.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Camelot;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class CamelotThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("camelot");

    [Fact]
    public void TheMachine_PaysAbout95Percent_WithItsFrogsWizardAndSiege()
    {
        var measured = ThemeReturn.Measure(new CamelotThemeGame(), "camelot");
        output.WriteLine($"camelot: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    /// <summary>
    /// Reels run from 0 to 4. A step past either edge turns back, so reel 4 going up gives 3 and
    /// reel 0 going down gives 1. Only the sign of the direction counts: reel 3 with direction 2
    /// still moves one reel, to 4, and direction 0 stays put.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 1, 4)]
    [InlineData(4, 1, 3)]
    [InlineData(0, -1, 1)]
    [InlineData(4, -1, 3)]
    [InlineData(2, -1, 1)]
    [InlineData(3, 2, 4)]
    [InlineData(2, 0, 2)]
    public void TheWizard_WalksByHisDirection_AndBouncesAtTheEdges(int reel, int direction, int expected) =>
        Assert.Equal(expected, CamelotThemeGame.NextWizardReel(reel, direction));

    [Fact]
    public void ASecondStep_OnlyPutsFrogsOnOrdinaryCells_AndPaysTheSpin_AndEveryFreeSpinHasOne_WithFrogsOnlyOnTheWizardsReel_WhichWalksFromTheLastRecord()
    {
        var theme = new CamelotThemeGame();
        var random = new Random(7);
        int paidFrogSpins = 0, freeSpins = 0;
        var session = new SlotSession();
        // The loop ends as soon as both kinds of spin have been seen 30 times; the 20,000 is only
        // a ceiling, and the two asserts after the loop fail if it is reached too early.
        for (var i = 0; i < 20_000 && (paidFrogSpins < 30 || freeSpins < 30); i++)
        {
            // Read before the spin, since the expected reel is worked out from the old record. It
            // can be unwrapped in a series because the previous round asserted that a session with
            // free spins left has a record.
            var before = CamelotThemeGame.Wizard(session);
            var inSeries = session.FreeSpins > 0;
            var spin = theme.Spin(Slot, session, 10, random);
            Assert.InRange(spin.Steps.Count, inSeries ? 2 : 1, 2);
            var wizard = CamelotThemeGame.Wizard(spin.Session);
            if (inSeries)
            {
                freeSpins++;
                Assert.NotNull(wizard);
                Assert.Equal(CamelotThemeGame.NextWizardReel(before!.Value.Reel, before.Value.Direction), wizard!.Value.Reel);
                Assert.Contains(wizard.Value.Direction, new[] { -1, 1 });
            }

            if (spin.Steps.Count == 2)
            {
                paidFrogSpins += inSeries ? 0 : 1;
                var changed = 0;
                for (var r = 0; r < 5; r++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        var first = spin.Steps[0].reels![r][row];
                        var second = spin.Steps[1].reels![r][row];
                        if (first == second)
                        {
                            continue;
                        }

                        changed++;
                        Assert.Equal(ReelIcons.Wild, second);
                        Assert.False(ReelIcons.IsSpecial(first));
                        Assert.True(!inSeries || r == wizard!.Value.Reel, "a free spin's frog landed off the wizard's reel");
                    }
                }

                // A paid spin gets a second step only when at least one frog landed, while a free
                // spin has that step even if no cell changed, hence the lower bound of 0.
                Assert.InRange(changed, inSeries ? 0 : 1, CamelotThemeGame.MaxFrogs);
                // With two steps the first window is shown unpaid and the second carries the whole
                // win, so the lines are not paid twice.
                Assert.Equal(0, spin.Steps[0].payout);
                Assert.Equal(spin.Steps[1].payout, spin.Win);
            }

            // A series' record stays with its spins; the paid spin after it forgets it.
            Assert.Equal(inSeries || spin.Session.FreeSpins > 0, wizard is not null);
            // The client-facing mechanics must agree with the record: exactly one locked icon
            // while a wizard is present, and none otherwise.
            Assert.Equal(wizard is not null, theme.Mechanics(Slot, spin.Session) is { lockedIcons.Count: 1 });
            // Free spins and the wizard's record go on to the next round; a bonus won on the way
            // is dropped because this test does not play it.
            session = spin.Session with { HasBonus = false, BonusBets = [] };
        }

        Assert.True(paidFrogSpins >= 30, "paid spins hardly ever brought frogs");
        Assert.True(freeSpins >= 30, "too few free spins were played");
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    public void TheSiegeRecord_IsWholeTotalBets_AndCreditsExactlyThem(long betPerLine, int seed)
    {
        var theme = new CamelotThemeGame();
        var random = new Random(seed);
        for (var i = 0; i < 500; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            Assert.True(outcome.Game.multiplier >= 1);
            Assert.Equal(Math.Truncate(outcome.Game.multiplier), outcome.Game.multiplier);
            // A multiplier of 3 at 100 a line must credit 3 * 100 * PayLines.Count. The cast loses
            // nothing, as the multiplier was just shown to be whole.
            Assert.Equal((long)outcome.Game.multiplier * betPerLine * PayLines.Count, outcome.Win);
        }
    }
}
