/*
 * Checks the zoo theme: a panel that counts down the selected animal, bonus symbols that switch to
 * wilds, and the penguin bonus. The counter test carries the session from spin to spin, because
 * the selected animal and its remaining count are stored there. The switching tests call Settle
 * with a window built by hand, so the outcome does not hang on a lucky draw. The bonus tests
 * rebuild the totals from the list of plays and compare them with the credit.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Zoo;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class ZooThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("zoo");

    [Fact]
    public void TheMachine_PaysAbout95Percent_AnimalLinesSwitchedWildsAndPenguinsIncluded()
    {
        var measured = ThemeReturn.MeasureKeepingRecord(new ZooThemeGame(), "zoo", new SlotSession());
        output.WriteLine($"zoo: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void TheCounter_CountsTheSelectedAnimalDown_AndAnEmptyCounterSelectsTheNextAnimalWithAFullOne()
    {
        var theme = new ZooThemeGame();
        var random = new Random(5);
        var session = new SlotSession();
        var moved = 0;
        for (var i = 0; i < 2_000; i++)
        {
            var before = ZooThemeGame.State(session);
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, 10, random);
            // Counts the animal that was selected before the spin, and in the first step, before
            // bonus symbols may have turned into wilds.
            var shown = spin.Steps[0].reels!.Sum(reel => reel.Count(id => id == before.zooSelected));
            var after = ZooThemeGame.State(spin.Session);
            Assert.Equal(ZooThemeGame.ZooCount, after.zooCount);
            Assert.Equal(ZooThemeGame.PanelOrder, after.zooReel);
            // Animals beyond the end of the count are lost: with 2 left and 3 shown, the next
            // animal starts with a full counter, not one lowered by 1.
            if (before.zooLeft - shown <= 0)
            {
                // The remainder wraps the panel round: after index 3 comes (3 + 1) % 4 = 0, the
                // first animal again.
                var next = ZooThemeGame.PanelOrder[(ZooThemeGame.PanelOrder.ToList().IndexOf(before.zooSelected) + 1) % 4];
                Assert.Equal(next, after.zooSelected);
                Assert.Equal(after.zooCount, after.zooLeft);
                moved++;
            }
            else
            {
                Assert.Equal(before.zooSelected, after.zooSelected);
                Assert.Equal(before.zooLeft - shown, after.zooLeft);
            }

            // Removes free spins won on the way, so each round stays a paid spin, while the panel
            // state is carried on.
            session = spin.Session with { FreeSpins = 0 };
        }

        Assert.True(moved > 0, "the panel never moved on");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void AWindowWithBonusSymbols_SwitchesThemToWildsInASecondStepThatPays_OnlyWhenDrawnSo(bool switchSpecials, int freeSpins)
    {
        // Lions on the middle row of reels 1, 2 and 4, bonus symbols on the middle row of reels 3 and 5.
        var window = Enumerable.Range(0, PayLines.Reels).Select(_ => new[] { 6, 1, 7 }).ToArray();
        // One bonus and one scatter symbol are placed, as both kinds must switch. Once they are
        // wild, the middle row reads as five lions.
        window[2][1] = ReelIcons.Bonus;
        window[4][1] = ReelIcons.Scatter;
        var session = new SlotSession { FreeSpins = freeSpins, FreeSpinsTotal = freeSpins, LastBet = 10 };
        var spin = ZooThemeGame.Settle(Slot, session, 10, window, [0, 0, 0, 0, 0], switchSpecials, new Random(1));
        if (!switchSpecials)
        {
            Assert.Single(spin.Steps);
            return;
        }

        Assert.Equal(2, spin.Steps.Count);
        Assert.Equal(ReelIcons.Wild, spin.Steps[1].reels![2][1]);
        Assert.Equal(ReelIcons.Wild, spin.Steps[1].reels![4][1]);
        Assert.Contains(spin.Steps[1].payLines!, line => line.icon == 1 && line.iconsCount == 5);
        Assert.Equal(spin.Steps.Sum(s => s.payout), spin.Win);

        // In a paid spin the selected animal (the lion at first) pays twice.
        var plain = SpinEngine.Evaluate(PayTable.For(Slot.Family), [.. spin.Steps[1].reels!.Select(r => r.ToArray())], 10, PayLines.Count);
        var lionLines = plain.PayLines.Where(l => l.Icon == 1).Sum(l => l.Win);
        var factor = freeSpins > 0 ? 1 : ZooThemeGame.SelectedLineFactor;
        // The plain payout already holds the lion lines once, so only the extra part is added: a
        // factor of 2 adds them once more, and the factor of 1 in free spins adds nothing.
        Assert.Equal(plain.Payout + ((factor - 1) * lionLines), spin.Steps[1].payout);
    }

    [Fact]
    public void AWindowThatWinsTheBonusGame_KeepsItsBonusSymbols_AndHasNoSecondStep()
    {
        // Puts a bonus symbol on every reel. Switching is asked for in the call below, yet winning
        // the bonus game must take precedence.
        var window = Enumerable.Range(0, PayLines.Reels).Select(_ => new[] { 6, ReelIcons.Bonus, 7 }).ToArray();
        var spin = ZooThemeGame.Settle(Slot, new SlotSession { LastBet = 10 }, 10, window, [0, 0, 0, 0, 0], true, new Random(1));
        Assert.Single(spin.Steps);
        Assert.True(spin.BonusWon);
    }

    [Fact]
    public void TheDevelopersBonusSpin_WinsTheBonus_AndStillCountsTheLions()
    {
        var spin = new ZooThemeGame().SpinIntoFeature(Slot, new SlotSession { LastBet = 10 }, 10, new Random(3));
        Assert.True(spin.BonusWon);
        // A session without state starts on the lion with a full counter, so the 3 taken off are
        // the lions this spin shows.
        Assert.Equal(ZooThemeGame.ZooCount - 3, ZooThemeGame.State(spin.Session).zooLeft);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(3L, 2)]
    [InlineData(40L, 3)]
    public void ThePenguinRecord_WinsAddUpToItsMultiplier_EndsOnAStepOfZero_AndFitsTheIce(long bets, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < 500; i++)
        {
            var record = ZooBonusRecord.Build(bets, random);
            var plays = record.gamePlay!;
            // The last play is the step of 0 that ends the game, so the wins number one less than
            // the plays. Bets of 1 leave room for only a single win of 1 before it.
            Assert.InRange(plays.Count - 1, 1, ZooBonusRecord.SwimSpots);
            Assert.All(plays.Take(plays.Count - 1), p => Assert.True(p.value >= 1));
            Assert.Equal(0, plays[^1].value);
            // Every play, the ending one included, uses up one penguin; the last play lists those
            // never picked.
            Assert.Equal(ZooBonusRecord.Penguins - plays.Count, plays[^1].list!.Count);
            Assert.Equal(bets, plays.Sum(p => (long)p.value));
            Assert.Equal(bets, (long)record.multiplier);
        }
    }

    [Fact]
    public void TheBonusCredit_IsTheRecordsMultiplierTimesTheTotalBet()
    {
        var theme = new ZooThemeGame();
        var random = new Random(9);
        for (var i = 0; i < 200; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = 7 }, 7, random);
            // With a bet of 7 per line, a multiplier of 3 must credit 3 x 7 times the number of
            // pay lines.
            Assert.Equal((long)outcome.Game.multiplier * 7 * PayLines.Count, outcome.Win);
        }
    }
}
