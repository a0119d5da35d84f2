/*
 * Tests the magic machine: its return, the second step that opens chests, the free spins drawn
 * from a table, and the bonus record. Paid spins start from a new session each time so that no
 * feature carries over, while a free spin series is followed by passing each outcome's session on.
 * The table row that was won is found through Mechanics, which reads the multiplier for the series
 * from that session.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Magic;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class MagicThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("magic");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new MagicThemeGame(), "magic");
        output.WriteLine($"magic: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void AChestWindow_IsFollowedByOneStepThatOpensEveryChestOntoOneSymbol_AndNothingElseChanges()
    {
        var theme = new MagicThemeGame();
        var random = new Random(7);
        var chestSpins = 0;
        for (var i = 0; i < 3_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var first = spin.Steps[0].reels!;
            // The chests are counted in the first window, and that count decides whether a second
            // step must follow.
            var chests = first.SelectMany(r => r).Count(icon => icon == MagicThemeGame.Chest);
            if (chests == 0)
            {
                Assert.Single(spin.Steps);
                continue;
            }

            chestSpins++;
            Assert.Equal(2, spin.Steps.Count);
            Assert.InRange(chests, 1, MagicThemeGame.MaxChests);
            var opened = spin.Steps[1].reels!;
            // Collects what the chests turned into; being a set, it ends with one entry only if
            // they all show the same symbol.
            var revealed = new HashSet<int>();
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    if (first[reel][row] == MagicThemeGame.Chest)
                    {
                        revealed.Add(opened[reel][row]);
                    }
                    else
                    {
                        // Cells without a chest must be the same in both steps, so the second step
                        // is no new spin.
                        Assert.Equal(first[reel][row], opened[reel][row]);
                    }
                }
            }

            Assert.Single(revealed);
            // The revealed symbol may be the wild, but must lie within the range from the wild to
            // the last ordinary symbol.
            Assert.InRange(revealed.Single(), ReelIcons.Wild, ReelIcons.LastSymbol);
            Assert.Equal(spin.Steps.Sum(s => s.payout), spin.Win);
        }

        Assert.True(chestSpins > 100, "the machine lands chests");
    }

    [Fact]
    public void FreeSpinsWon_AreARowOfTheTable_PaidAtItsMultiplier_AndFreeSpinsLandNoChests()
    {
        var theme = new MagicThemeGame();
        var random = new Random(11);
        var triggers = 0;
        // Stops after 30 series; the upper limit keeps a machine that hardly triggers from looping
        // on.
        for (var i = 0; i < 20_000 && triggers < 30; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            if (spin.Session.FreeSpins == 0)
            {
                continue;
            }

            triggers++;
            var record = theme.Mechanics(Slot, spin.Session)!;
            Assert.Equal(MagicFreeSpinsTable.Rows, record.freeSpinsTable);
            // Rows are keyed by the number of free spins as text, so the spins won lead to exactly
            // one row, whose value is the multiplier.
            var row = Assert.Single(record.freeSpinsTable!, r => r.Key == spin.Session.FreeSpins.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(row.Value, record.freeSpinsMultiplier);
            var session = spin.Session;
            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(Slot, session, ThemeReturn.Bet, random);
                Assert.Single(free.Steps);
                Assert.DoesNotContain(MagicThemeGame.Chest, free.Steps[0].reels!.SelectMany(r => r));
                // Adds up the line wins before the series multiplier, in long so that large bets
                // do not overflow.
                var lines = free.Steps[0].payLines!.Sum(l => (long)l.multiplier * ThemeReturn.Bet);
                // The win may be higher, since the sum covers paylines only. The multiplier is
                // read from the session that went into the spin, because the last spin returns one
                // without a record.
                Assert.True(free.Win >= lines * theme.Mechanics(Slot, session)!.freeSpinsMultiplier);
                session = free.Session;
            }

            // Nothing of the series may stay behind in the session.
            Assert.Null(session.Extra);
        }

        Assert.True(triggers >= 30, "free spins were won");
    }

    [Fact]
    public void TheBonusRecord_HasOneStepPerKey_WithinThreePrizeSizes_SummingToItsMultiplier()
    {
        var random = new Random(3);
        foreach (var bets in new long[] { 1, 3, 10, 25, 40 })
        {
            var record = MagicBonusRecord.Build(bets, random);
            Assert.Equal(MagicBonusRecord.Keys, record.gamePlay!.Count);
            Assert.Equal(record.multiplier, record.gamePlay.Sum(p => p.value));
            // The unopened chests of the first step already show the three sizes, and the prize of
            // every step must be one of them.
            var sizes = record.gamePlay[0].list!.Distinct().ToList();
            Assert.Equal(3, sizes.Count);
            Assert.All(record.gamePlay, p => Assert.Contains(p.value, sizes));
            // Each step lists a prize for every chest beyond the number of keys.
            Assert.All(record.gamePlay, p => Assert.Equal(MagicBonusRecord.Chests - MagicBonusRecord.Keys, p.list!.Count));
        }
    }
}
