/*
 * Tests the respin rounds shared by the lightning, china and zeus machines. A paid spin with
 * enough coins opens a round, whose remaining respins are carried as FreeSpins in the session;
 * each respin keeps the coins, and only the last one pays. The round test follows that session
 * from step to step, while the prize tests call GroupPrize and StrikeWin on fixed input.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Lightning;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class LightningThemeGameTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("lightning")]
    [InlineData("china")]
    [InlineData("zeus")]
    public void TheMachine_PaysAbout95Percent_ItsRespinRoundsIncluded(string slotName)
    {
        var measured = ThemeReturn.Measure(new LightningThemeGame(slotName), slotName, ThemeReturn.Bet, 300_000, 20_240_601);
        output.WriteLine($"{slotName}: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void ARound_KeepsItsCoins_ResetsTheRespinsOnANewCoin_AndPaysItsStrikesOnlyAtTheEnd()
    {
        var theme = new LightningThemeGame("lightning");
        var slot = SlotCatalogue.Get("lightning");
        var random = new Random(11);
        var rounds = 0;
        var resets = 0;
        for (var i = 0; i < 20_000 && rounds < 40; i++)
        {
            var spin = theme.Spin(slot, new SlotSession(), ThemeReturn.Bet, random);
            if (spin.Session.FreeSpins == 0)
            {
                // Without a round the window must hold too few coins, so a missed trigger fails
                // here.
                Assert.True(Coins(spin.Session.Reels) < LightningThemeGame.TriggerCoins);
                continue;
            }

            rounds++;
            Assert.Equal(LightningThemeGame.Respins, spin.Session.FreeSpins);
            var session = spin.Session;
            for (var step = 0; session.FreeSpins > 0; step++)
            {
                // A landed coin resets the counter, so the loop has no fixed length and needs a
                // limit of its own.
                Assert.True(step < 100, "a round never ended");
                var locked = theme.Mechanics(slot, session)!.lockedIcons!;
                Assert.Equal(Coins(session.Reels), locked.Count);
                var respin = theme.Spin(slot, session, ThemeReturn.Bet, random);
                var reels = Assert.Single(respin.Steps).reels!;
                // A locked coin must keep its id as well as its place, since its kind decides the
                // prize.
                Assert.All(locked, cell => Assert.Equal(session.Reels[cell.ReelId][cell.IconId], reels[cell.ReelId][cell.IconId]));
                var landed = Coins(reels) > locked.Count;
                // Counts a reset only while the round goes on; a coin landing in the closing step
                // leaves no respins.
                resets += landed && respin.Session.FreeSpins == LightningThemeGame.Respins ? 1 : 0;
                if (respin.Session.FreeSpins > 0)
                {
                    // A new coin restores the full count, otherwise one respin is used up; neither
                    // pays anything yet.
                    Assert.Equal(landed ? LightningThemeGame.Respins : session.FreeSpins - 1, respin.Session.FreeSpins);
                    Assert.Equal(0, respin.Win);
                }
                else
                {
                    // The closing respin pays for all coins in the final window, with the total
                    // bet as the base.
                    Assert.Equal(LightningThemeGame.StrikeWin(reels, ThemeReturn.Bet * PayLines.Count), respin.Win);
                    Assert.True(respin.Win > 0);
                }

                session = respin.Session;
            }
        }

        Assert.Equal(40, rounds);
        Assert.True(resets > 0, "no respin landed a coin");
    }

    /// <summary>
    /// Whole groups of three pay the value each and leftovers add nothing: 5 coins of 100 pay 100,
    /// and 6 pay 200. Below three, each coin pays a tenth, so 2 pay 20.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 10)]
    [InlineData(2, 100, 20)]
    [InlineData(3, 100, 100)]
    [InlineData(5, 100, 100)]
    [InlineData(6, 100, 200)]
    [InlineData(1, 0, 0)]
    public void AGroupOfOneKind_PaysATenthEachBelowThree_AndOneValuePerThree(int count, long value, long prize) =>
        Assert.Equal(prize, LightningThemeGame.GroupPrize(value, count));

    [Fact]
    public void AFullMachine_PaysTheGrandJackpot_AndFourteenStrikeByKind()
    {
        var full = Enumerable.Range(0, 5).Select(_ => (IReadOnlyList<int>)[101, 101, 101]).ToList();
        // Fifteen coins fill the window and pay 200 total bets, here 10,000, in place of the group
        // prize.
        Assert.Equal(200 * 50, LightningThemeGame.StrikeWin(full, 50));
        var fourteen = full.Select(r => (IReadOnlyList<int>)[.. r]).ToList();
        fourteen[4] = [101, 101, 7];
        // Fourteen coins make four whole groups, the two left over paying nothing. Each group is
        // worth 4 × 50 = 200, so the strike pays 800.
        Assert.Equal(4 * 4 * 50, LightningThemeGame.StrikeWin(fourteen, 50));
    }

    [Fact]
    public void TheDevelopersServer_StartsARoundOnEveryPaidSpin()
    {
        var theme = BonusOnEverySpin.Wrap([new LightningThemeGame("zeus")])[0];
        var slot = SlotCatalogue.Get("zeus");
        var random = new Random(3);
        for (var i = 0; i < 20; i++)
        {
            var spin = theme.Spin(slot, new SlotSession(), ThemeReturn.Bet, random);
            Assert.Equal(LightningThemeGame.Respins, spin.Session.FreeSpins);
            // The forced feature is a respin round, so no bonus game may be reported with it.
            Assert.False(spin.BonusWon);
        }
    }

    private static int Coins(IReadOnlyList<IReadOnlyList<int>> reels) => reels.Sum(r => r.Count(LightningThemeGame.IsCoin));
}
