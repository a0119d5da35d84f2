/*
 * Runs seeded spins and bonus games of the pharaoh machine and checks its answers: the measured
 * return, the reel shifts of paid spins, the wilds locked in free spins and the make-up of the
 * bonus record. State travels in the SlotSession: a test hands one to the theme, and the free-spin
 * test feeds the returned session into the next spin. The counters of shifts and the grew flag
 * keep those tests from passing when the event they look for did not occur.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Pharaoh;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class PharaohThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("pharaoh");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new PharaohThemeGame(), "pharaoh");
        output.WriteLine($"pharaoh: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryShift_FollowsAWin_AndBringsANewFirstReel()
    {
        var theme = new PharaohThemeGame();
        var random = new Random(9);
        var shifts = 0;
        for (var i = 0; i < 5_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            // Step 0 is the spin itself, so the comparison starts at step 1; a spin with one step
            // has no shift to check.
            for (var s = 1; s < spin.Steps.Count; s++)
            {
                shifts++;
                Assert.NotEmpty(spin.Steps[s - 1].payLines!);
                // Reel 1 must show what reel 0 showed one step earlier, and so on to the right,
                // where the old last reel drops out. Reel 0 has no predecessor and is not
                // compared.
                for (var reel = 1; reel < PayLines.Reels; reel++)
                {
                    Assert.Equal(spin.Steps[s - 1].reels![reel - 1], spin.Steps[s].reels![reel]);
                }
            }

            Assert.Null(theme.Mechanics(Slot, spin.Session));
        }

        Assert.True(shifts > 200, "the machine shifts its reels");
    }

    [Fact]
    public void InFreeSpins_LandedWildsStayLockedWildForTheSeries_AtMostFour_AndTheSeriesEndClearsThem()
    {
        var theme = new PharaohThemeGame(lockChance: 1);
        var random = new Random(2);
        // The series is put into the session directly, so the test need not wait for a spin to win
        // it.
        var session = new SlotSession { FreeSpins = 40, FreeSpinsTotal = 40, LastBet = ThemeReturn.Bet };
        var held = new List<IconPosition>();
        var grew = false;
        while (session.FreeSpins > 0)
        {
            var free = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.Single(free.Steps);
            // These are the locks left by the previous spin, so they must be checked before held
            // is replaced at the end of the round.
            foreach (var cell in held)
            {
                Assert.Equal(ReelIcons.Wild, free.Steps[0].reels![cell.ReelId][cell.IconId]);
            }

            session = free.Session;
            var now = theme.Mechanics(Slot, session)?.lockedIcons ?? [];
            Assert.True(now.Count <= PharaohThemeGame.MaxLocked);
            // The last spin of the series releases the locks, so earlier ones need to survive only
            // while spins remain.
            if (session.FreeSpins > 0)
            {
                Assert.All(held, cell => Assert.Contains(cell, now));
            }

            grew |= now.Count > held.Count;
            held = [.. now];
        }

        Assert.True(grew, "no wild was locked");
        Assert.Null(theme.Mechanics(Slot, session));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(40)]
    public void TheBonusRecord_HasThreeSteps_PaysItsMultiplier_AndALosingDoorPaysTheFirstStageOnly(long bets)
    {
        var random = new Random(5);
        for (var i = 0; i < 200; i++)
        {
            var game = PharaohBonusGame.Build(bets, random);
            Assert.Equal(3, game.gamePlay!.Count);
            Assert.Equal(bets, game.multiplier);
            Assert.Equal(PharaohBonusGame.Objects - 1, game.gamePlay[0].list!.Count);
            Assert.Equal(PharaohBonusGame.Coffins - 1, game.gamePlay[2].list!.Count);
            Assert.True(game.gamePlay[0].value >= 1);
            var door = game.gamePlay[1].value;
            // A door of 0 is the losing one, and then the first stage alone must make up the
            // prize. With 7 bets, values 4, 2 and 1 pass, and so do 7 and 0 whatever the third
            // value is.
            Assert.Equal(bets, door == 0 ? game.gamePlay[0].value : game.gamePlay[0].value + door + game.gamePlay[2].value);
            Assert.All(game.gamePlay, step => Assert.Equal(Math.Truncate(step.value), step.value));
        }
    }

    [Fact]
    public void TheCreditedBonusWin_IsTheMultiplierTimesTheTotalBet()
    {
        var theme = new PharaohThemeGame();
        var random = new Random(8);
        var session = new SlotSession { LastBet = 7, HasBonus = true, BonusBets = [7] };
        for (var i = 0; i < 50; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, session, 7, random);
            Assert.Equal((long)outcome.Game.multiplier * 7 * PayLines.Count, outcome.Win);
        }
    }
}
