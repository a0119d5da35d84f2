/*
 * Checks the zombie theme: wilds that stay in their cells over several spins, and the shooting
 * bonus. The held wilds live in the session, and the tests read them through Mechanics before and
 * after a spin to see what changed. Two tests write a list of held wilds into the session's Extra
 * as JSON, to start from a chosen or a damaged state. The bonus test checks the range of the
 * multiplier, the credit and the share of wins.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Zombie;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class ZombieThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("zombie");

    [Fact]
    public void TheMachine_PaysAbout95Percent_HeldWildsFreeSpinsAndShootingGamesIncluded()
    {
        var measured = ThemeReturn.MeasureKeepingRecord(new ZombieThemeGame(), "zombie", new SlotSession());
        output.WriteLine($"zombie: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void HeldWildsStayInTheirCells_WearWithEachUse_AndGoAfterTheLastUseOrSpin()
    {
        var theme = new ZombieThemeGame();
        var random = new Random(5);
        var session = new SlotSession();
        var worn = 0;
        var released = 0;
        for (var i = 0; i < 4_000; i++)
        {
            // Read before the spin, because these are the wilds that must appear in the coming
            // window.
            var before = theme.Mechanics(Slot, session)!.wildList!;
            // Clears the free spins because a free spin holds no wild, which would break the chain
            // of uses followed here.
            var spin = theme.Spin(Slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
            var after = theme.Mechanics(Slot, spin.Session)!;
            Assert.Equal(after.wildList!.Count, after.lockedIcons!.Count);
            Assert.InRange(after.wildList.Count, 0, ZombieThemeGame.MaxHeld);
            var reels = spin.Steps[0].reels!;
            foreach (var wild in before)
            {
                // lineId counts rows from 1 while the window counts from 0, so lineId 3 is row 2;
                // reelId already counts from 0.
                Assert.Equal(ReelIcons.Wild, reels[wild.reelId][wild.lineId - 1]);
                var next = after.wildList.Find(w => w.reelId == wild.reelId && w.lineId == wild.lineId);
                // A wild missing from the new list has been let go; its counters have no successor
                // to compare with.
                if (next is null)
                {
                    released++;
                    continue;
                }

                Assert.Equal(wild.playedCount + 1, next.playedCount);
                // One spin adds at most one use, while the played count above rises on every spin.
                // The multiplier follows the uses: none gives 1, two give 3.
                Assert.InRange(next.usedCount, wild.usedCount, wild.usedCount + 1);
                Assert.Equal(1 + next.usedCount, next.multiplier);
                worn += next.usedCount > wild.usedCount ? 1 : 0;
            }

            for (var w = 0; w < after.wildList.Count; w++)
            {
                var wild = after.wildList[w];
                Assert.InRange(wild.lineId, 1, PayLines.Rows);
                // Both lists describe the same wilds in the same order, so entry w of one must
                // match entry w of the other.
                Assert.Equal(new IconPosition(wild.reelId, wild.lineId - 1), after.lockedIcons[w]);
                // A wild that reaches the limit of uses or spins leaves the list at once, so
                // stored counters stay below both limits.
                Assert.InRange(wild.usedCount, 0, ZombieThemeGame.MaxUses - 1);
                Assert.InRange(wild.playedCount, 0, ZombieThemeGame.MaxPlayed - 1);
            }

            session = spin.Session with { FreeSpins = 0 };
        }

        // Without enough worn and released wilds, the checks in the loop would have had little to
        // look at.
        Assert.True(worn > 20, "too few worn wilds: " + worn);
        Assert.True(released > 20, "too few released wilds: " + released);
    }

    [Fact]
    public void FreeSpinsHoldNoWild_AndTheSpinThatWinsThemLetsEveryHeldWildGo()
    {
        var theme = new ZombieThemeGame();
        var random = new Random(9);
        var held = new MechanicsMapper
        {
            wildList = [new DestroyableWild { reelId = 2, lineId = 2, usedCount = 1, playedCount = 1, multiplier = 2 }],
            lockedIcons = [new IconPosition(2, 1)],
        };
        // System.Text.Json leaves public fields out unless IncludeFields is set, so the option has
        // to be on for field data to reach the text.
        var extra = System.Text.Json.JsonSerializer.Serialize(held, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        var free = theme.Spin(Slot, new SlotSession { FreeSpins = 3, FreeSpinsTotal = 3, Extra = extra }, ThemeReturn.Bet, random);
        Assert.Empty(theme.Mechanics(Slot, free.Session)!.wildList!);
        Assert.Empty(theme.Mechanics(Slot, free.Session)!.lockedIcons!);

        var session = new SlotSession { Extra = extra };
        for (var i = 0; i < 20_000; i++)
        {
            // The result is not carried over: each try starts with the same held wild and no free
            // spins, until one spin wins some.
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            if (spin.Session.FreeSpins > 0)
            {
                Assert.Empty(theme.Mechanics(Slot, spin.Session)!.wildList!);
                return;
            }
        }

        Assert.Fail("no spin won free spins");
    }

    [Fact]
    public void ABrokenStoredList_IsReadWithinTheWindow()
    {
        // The first three entries lie outside the window: reel 7, and rows 0 and 4 where 1 to 3
        // are valid. The last two name the same valid cell, the first of them with counters out of
        // range.
        var held = new MechanicsMapper
        {
            wildList =
            [
                new DestroyableWild { reelId = 7, lineId = 1 },
                new DestroyableWild { reelId = 1, lineId = 0 },
                new DestroyableWild { reelId = 1, lineId = 4 },
                new DestroyableWild { reelId = 0, lineId = 3, usedCount = 99, playedCount = -5 },
                new DestroyableWild { reelId = 0, lineId = 3 },
            ],
        };
        var extra = System.Text.Json.JsonSerializer.Serialize(held, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        var spin = new ZombieThemeGame().Spin(Slot, new SlotSession { Extra = extra }, ThemeReturn.Bet, new Random(2));
        var reels = spin.Steps[0].reels!;
        Assert.Equal(ReelIcons.Wild, reels[0][2]);
        // A new game object reads the list, so the state has to come from the session alone.
        var after = new ZombieThemeGame().Mechanics(Slot, spin.Session)!.wildList!;
        Assert.All(after, w => Assert.InRange(w.usedCount, 0, ZombieThemeGame.MaxUses - 1));
    }

    [Fact]
    public void TheShootingRecord_IsAQuarterMultipleInItsRange_AndPaysItTimesTheTotalBet()
    {
        var theme = new ZombieThemeGame();
        var random = new Random(11);
        var wins = 0;
        for (var i = 0; i < 400; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession(), 7, random);
            var m = outcome.Game.multiplier;
            // The remainder is compared with exactly 0, which works for a quarter because binary
            // floating point stores it exactly; a step of 0.1 would leave a residue.
            Assert.Equal(0, m % ZombieThemeGame.MultiplierStep);
            // "and" binds tighter than "or", so this accepts two separate ranges, and a multiplier
            // between them fails.
            Assert.True(m is >= ZombieThemeGame.LosingMin and <= ZombieThemeGame.LosingMax or >= ZombieThemeGame.WinningFrom and <= ZombieThemeGame.WinningMax, "multiplier " + m);
            Assert.Equal((long)Math.Round(m * 7 * PayLines.Count), outcome.Win);
            Assert.Single(outcome.Game.gamePlay!);
            wins += m >= ZombieThemeGame.WinningFrom ? 1 : 0;
        }

        // Wins must make up 25% to 45% of the 400 games.
        Assert.InRange(wins, 100, 180);
    }
}
