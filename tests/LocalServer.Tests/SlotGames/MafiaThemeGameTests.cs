/*
 * Tests the mafia machine: its return, the collecting of wilds that leads to wild spins, the
 * locked cells of free spins, and the bonus record. The collection, the wild spins left and the
 * locked cells live in the session, where Mechanics reads them, so the tests compare the record
 * before and after each spin and pass the session on. The bonus tests check the record's own sums
 * first and then the credit the theme derives from it.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Mafia;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class MafiaThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("mafia");

    [Fact]
    public void TheMachine_PaysAbout95Percent_WildSpinsFreeSpinsAndBonusGamesIncluded()
    {
        // The collection fills over many spins, so the return is measured with a session whose
        // record is carried along.
        var measured = ThemeReturn.MeasureKeepingRecord(new MafiaThemeGame(), "mafia", new SlotSession());
        output.WriteLine($"mafia: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void WildsOfOneStepSpinsAreCollected_AFullCollectionGivesWildSpins_EachWithASecondStepOfShotCells()
    {
        var theme = new MafiaThemeGame();
        var random = new Random(3);
        var session = new SlotSession();
        var sawFill = false;
        var wildSpins = 0;
        for (var i = 0; i < 5_000 && wildSpins < 20; i++)
        {
            // A fresh session has no record yet; an empty one stands for zero collected and no
            // wild spins.
            var before = theme.Mechanics(Slot, session) ?? new MechanicsMapper();
            // Free spins are struck out before and after each spin, so this loop sees only paid
            // and wild spins, while the collection in the session stays.
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
            var after = theme.Mechanics(Slot, spin.Session)!;
            Assert.Equal(MafiaThemeGame.IconsNeeded, after.iconsNeeded);
            // The record before the spin decides its kind: with wild spins left it has two steps
            // and collects nothing.
            if (before.mafiaWildSpinsLeft > 0)
            {
                wildSpins++;
                Assert.Equal(2, spin.Steps.Count);
                Assert.Equal(before.mafiaWildSpinsLeft - 1, after.mafiaWildSpinsLeft);
                Assert.Equal(before.mafiaIconsCollected, after.mafiaIconsCollected);
                var shot = 0;
                for (var reel = 0; reel < 5; reel++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        var was = spin.Steps[0].reels![reel][row];
                        var now = spin.Steps[1].reels![reel][row];
                        // Between the two steps a cell may only stay as it was or turn wild.
                        Assert.True(was == now || now == ReelIcons.Wild, "a shot cell that is no wild");
                        // Only cells that changed are counted, so a shot at a cell already wild
                        // would not show.
                        shot += was != now ? 1 : 0;
                    }
                }

                Assert.InRange(shot, 1, MafiaThemeGame.MaxShots);
                Assert.Equal(spin.Win, spin.Steps[0].payout + spin.Steps[1].payout);
            }
            else
            {
                Assert.Single(spin.Steps);
                var wilds = spin.Steps[0].reels!.Sum(static r => r.Count(static id => id == ReelIcons.Wild));
                // A full collection starts again from zero and drops any surplus: with one wild
                // missing and three landing, the count becomes 0, not 2.
                if (before.mafiaIconsCollected + wilds >= MafiaThemeGame.IconsNeeded)
                {
                    sawFill = true;
                    Assert.Equal(0, after.mafiaIconsCollected);
                    Assert.Equal(MafiaThemeGame.WildSpins, after.mafiaWildSpinsLeft);
                }
                else
                {
                    Assert.Equal(before.mafiaIconsCollected + wilds, after.mafiaIconsCollected);
                }
            }

            session = spin.Session with { FreeSpins = 0 };
        }

        Assert.True(sawFill, "no collection filled");
        // The loop ends at 20 wild spins, so a lower count means it ran out of spins first.
        Assert.Equal(20, wildSpins);
    }

    [Fact]
    public void FreeSpinsHoldTheSheriffAsAWild_AndEveryLockedCellStaysWildToTheSeriesEnd()
    {
        var theme = new MafiaThemeGame();
        var random = new Random(11);
        var session = new SlotSession { FreeSpins = 30, FreeSpinsTotal = 30, LastBet = ThemeReturn.Bet };
        var held = new List<IconPosition>();
        for (var i = 0; i < 30; i++)
        {
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.Single(spin.Steps);
            var locked = theme.Mechanics(Slot, spin.Session)!.lockedIcons!;
            // The sheriff's cell comes first in the list from the very first free spin.
            Assert.Equal(MafiaThemeGame.SheriffCell, locked[0]);
            // The list may only grow: each cell locked after the previous spin must still be in
            // it.
            Assert.All(held, cell => Assert.Contains(cell, locked));
            Assert.All(locked, cell => Assert.Equal(ReelIcons.Wild, spin.Steps[0].reels![cell.ReelId][cell.IconId]));
            held = locked;
            session = spin.Session;
        }

        Assert.True(held.Count > 1, "no cell locked beside the sheriff");
        // The locked cells are still on record after the last free spin; it is the next paid spin
        // that removes them, while the record itself remains for the collection.
        var paid = theme.Spin(Slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
        Assert.Null(theme.Mechanics(Slot, paid.Session)!.lockedIcons);
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(2L)]
    [InlineData(7L)]
    [InlineData(250L)]
    public void ABonusRecordHasThreeWholeStages_AddingUpToItsMultiplier_WithADecoyForEveryOtherDoor(long bets)
    {
        var record = MafiaBonusGame.Build(bets, new Random((int)bets));
        Assert.Equal(MafiaBonusGame.Stages, record.gamePlay!.Count);
        Assert.Equal(bets, record.gamePlay.Sum(static p => p.value));
        Assert.Equal(bets, record.multiplier);
        // A stage may pay 0, as it must when the prize is 1: whole stages cannot share it, so one
        // stage takes all.
        Assert.All(record.gamePlay, p =>
        {
            Assert.Equal(Math.Truncate(p.value), p.value);
            Assert.True(p.value >= 0);
            Assert.Equal(MafiaBonusGame.Doors - 1, p.list!.Count);
        });
    }

    [Fact]
    public void TheBonusCredit_IsTheRecordsMultiplierTimesTheTotalBet()
    {
        var theme = new MafiaThemeGame();
        var random = new Random(5);
        var session = new SlotSession { HasBonus = true, BonusBets = [ThemeReturn.Bet], LastBet = ThemeReturn.Bet };
        for (var i = 0; i < 50; i++)
        {
            var bonus = theme.PlayBonusGame(Slot, session, ThemeReturn.Bet, random);
            // The cast comes before the multiplications, so the product is computed in whole
            // numbers; it loses nothing because the stages, and so their sum, are whole.
            Assert.Equal((long)bonus.Game.multiplier * ThemeReturn.Bet * PayLines.Count, bonus.Win);
        }
    }
}
