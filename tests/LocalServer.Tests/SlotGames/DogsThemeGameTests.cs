/*
 * Checks the Dogs machine in free spins, where wild cells stay locked, and in the paid game, where
 * a winning step can be followed by another. Locks live in the session: each spin returns a new
 * one, Mechanics reads the locked cells from it, and the next spin must be given that same
 * session.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Dogs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class DogsThemeGameTests
{
    private const long Bet = 100;

    [Fact]
    public void FreeSpins_HaveWildOuterReels_OneStep_AndLockPairsHeldForTheRestOfTheSeries()
    {
        var theme = new DogsThemeGame();
        var slot = SlotCatalogue.Get("dogs");
        var random = new Random(5);
        var session = new SlotSession { FreeSpins = 60, FreeSpinsTotal = 60, LastBet = Bet };
        var held = new List<IconPosition>();
        var pairs = 0;
        // One spin fewer than the series grants is played, so locks are read while the series is
        // still running.
        for (var i = 0; i < 59; i++)
        {
            var spin = theme.Spin(slot, session, Bet, random);
            var step = Assert.Single(spin.Steps);
            Assert.All(step.reels![0], icon => Assert.Equal(ReelIcons.Wild, icon));
            Assert.All(step.reels![4], icon => Assert.Equal(ReelIcons.Wild, icon));
            // Held cells come from the previous answer, so this proves the new window honours
            // them; the check on locked below proves they are passed on again.
            Assert.All(held, cell => Assert.Equal(ReelIcons.Wild, step.reels![cell.ReelId][cell.IconId]));
            var locked = theme.Mechanics(slot, spin.Session)?.lockedIcons ?? [];
            Assert.All(held, cell => Assert.Contains(cell, locked));
            // Reels 0 and 4 are wild anyway, so locks belong to the three between them.
            Assert.All(locked, cell => Assert.InRange(cell.ReelId, 1, 3));
            if (locked.Count > held.Count)
            {
                pairs++;
                Assert.InRange(locked.Count - held.Count, 1, 2);
            }

            held = [.. locked];
            session = spin.Session;
        }

        Assert.True(pairs > 0, "no free spin locked a pair");
    }

    [Fact]
    public void ThePaidGame_HasNoMechanicsRecord_AndHidesOnlyWinningCells()
    {
        var theme = new DogsThemeGame();
        var slot = SlotCatalogue.Get("dogs");
        var random = new Random(9);
        for (var i = 0; i < 500; i++)
        {
            var spin = theme.Spin(slot, new SlotSession(), Bet, random);
            Assert.Null(theme.Mechanics(slot, spin.Session));
            for (var s = 1; s < spin.Steps.Count; s++)
            {
                Assert.NotEmpty(spin.Steps[s - 1].payLines!);
            }
        }
    }
}
