/*
 * Checks the oz machine's return, hero respins, free-spin grants and bonus book against
 * OzThemeGame, HeroLockWalk and OzBonusRecord. The hero symbol and the count of locked reels live
 * in the session, are read through OzThemeGame.State and grow over many spins, so the loops feed
 * the returned session into the next spin. Reels full of the hero raise the count, a full count
 * grants free spins, and the end of that series brings another hero. The loops are capped, and a
 * check after them fails if the cap was hit too early.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Oz;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class OzThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("oz");

    [Fact]
    public void TheMachine_PaysAbout95Percent_WithItsLockRespinsFreeSpinsAndBook()
    {
        var (measured, freeSeries, heroes) = Measure(300_000, 20_240_601);
        output.WriteLine($"oz: {measured:P2}, {freeSeries} series of free spins, heroes {string.Join(",", heroes)}");
        Assert.InRange(measured, 0.93, 0.97);
        Assert.True(freeSeries > 100, "the count of locked reels hardly ever reached free spins");
        // A hero changes when a granted series ends, so seeing four different ones also shows that
        // the series were played to their end.
        Assert.Equal(4, heroes.Count);
    }

    [Fact]
    public void ReelsFullOfTheHero_StayWhileTheOthersRespinAroundTheHerosCells_AndEachLockedReelCounts()
    {
        var theme = new OzThemeGame();
        var random = new Random(5);
        var checkedWalks = 0;
        var session = new SlotSession();
        for (var i = 0; i < 20_000 && checkedWalks < 50; i++)
        {
            // The hero and the count are taken before the spin, since the spin itself may reset
            // the count.
            var before = OzThemeGame.State(session);
            var spin = theme.Spin(Slot, session, 10, random);
            var after = OzThemeGame.State(spin.Session);
            session = spin.Session with { FreeSpins = 0, FreeSpinsTotal = 0 };
            // A single step means that no respin took place, so there is nothing to compare.
            if (spin.Steps.Count < 2)
            {
                continue;
            }

            checkedWalks++;
            var hero = before.freeSpinsIcon;
            for (var s = 1; s < spin.Steps.Count; s++)
            {
                for (var r = 0; r < 5; r++)
                {
                    if (HeroLockWalk.IsFull(spin.Steps[s - 1].reels![r], hero))
                    {
                        Assert.Equal(spin.Steps[s - 1].reels![r], spin.Steps[s].reels![r]);
                    }

                    // The hero's cells hold on every reel.
                    for (var row = 0; row < 3; row++)
                    {
                        // Reads as an implication: if the cell held the hero one step earlier, it
                        // must hold it now. Cells without the hero may change freely.
                        Assert.True(spin.Steps[s - 1].reels![r][row] != hero || spin.Steps[s].reels![r][row] == hero);
                    }
                }

                // Every step but the last brought a newly locked reel.
                if (s < spin.Steps.Count - 1)
                {
                    // The strict rise is what ends the walk: with five reels the number of locked
                    // ones can only grow a few times before a respin adds none.
                    Assert.True(HeroLockWalk.LockedReels(ToReadOnly(spin.Steps[s].reels!), hero) > HeroLockWalk.LockedReels(ToReadOnly(spin.Steps[s - 1].reels!), hero));
                }
            }

            var locked = HeroLockWalk.LockedReels(ToReadOnly(spin.Steps[^1].reels!), hero);
            // Locked reels are counted once, in the final window, not step by step. Reaching
            // IconsNeeded sets the count to 0 and the surplus is lost: one short of the target
            // plus two locked reels leaves 0, not 1.
            var expected = before.iconsCount + locked;
            Assert.Equal(expected >= OzThemeGame.IconsNeeded ? 0 : expected, after.iconsCount);
            Assert.Equal(spin.Steps[^1].payout, spin.Win);
            // Only the window in which the walk ends pays; the earlier ones are shown with a
            // payout of 0.
            Assert.All(spin.Steps.SkipLast(1), step => Assert.Equal(0, step.payout));
        }

        Assert.Equal(50, checkedWalks);
    }

    [Fact]
    public void AFullCount_GrantsFreeSpins_AndTheirEnd_AssignsAnotherHero()
    {
        var theme = new OzThemeGame();
        var random = new Random(11);
        var session = new SlotSession();
        var grants = 0;
        for (var i = 0; i < 50_000 && grants < 5; i++)
        {
            var hero = OzThemeGame.State(session).freeSpinsIcon;
            var spin = theme.Spin(Slot, session with { FreeSpins = 0, FreeSpinsTotal = 0 }, 10, random);
            session = spin.Session;
            // Accepts only a spin that granted the full number of free spins and left the count at
            // 0. Any smaller grant is passed over, and its free spins are cleared before the next
            // paid spin.
            if (session.FreeSpins < OzThemeGame.FreeSpinsGranted || OzThemeGame.State(session).iconsCount != 0)
            {
                continue;
            }

            grants++;
            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(Slot, session, 10, random);
                Assert.Single(free.Steps);
                // While more than one free spin is left the hero must stay. On the last one the
                // value is compared with itself, which leaves the change of hero to the check
                // after the loop.
                Assert.Equal(session.FreeSpins > 1 ? hero : OzThemeGame.State(free.Session).freeSpinsIcon, OzThemeGame.State(free.Session).freeSpinsIcon);
                session = free.Session;
            }

            Assert.NotEqual(hero, OzThemeGame.State(session).freeSpinsIcon);
        }

        Assert.Equal(5, grants);
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(3L)]
    [InlineData(40L)]
    [InlineData(1_000L)]
    public void TheBook_AddsUpToThePrize_InAtMostFourChapters_EndingOnACollectWhenShort(long bets)
    {
        var random = new Random((int)bets);
        for (var i = 0; i < 200; i++)
        {
            var record = OzBonusRecord.Build(bets, random);
            Assert.Equal(bets, record.multiplier);
            Assert.InRange(record.gamePlay!.Count, 1, OzBonusRecord.Chapters);
            Assert.Equal(bets, (long)record.gamePlay.Sum(p => p.value));
            for (var s = 0; s < record.gamePlay.Count; s++)
            {
                var step = record.gamePlay[s];
                Assert.Equal(OzBonusRecord.PicksPerPage - 1, step.list!.Count);
                // Only the closing chapter may be worth 0. A prize of 1 therefore has a single
                // form, a chapter of 1 followed by a collect of 0.
                Assert.True(s == record.gamePlay.Count - 1 ? step.value >= 0 : step.value >= 1);
            }

            // A book that stops before the last chapter has to end on the collect.
            Assert.True(record.gamePlay.Count == OzBonusRecord.Chapters || record.gamePlay[^1].value == 0);
        }
    }

    /// <summary>
    /// List&lt;T&gt; is invariant, so a list of lists does not convert to a list of read-only
    /// lists. The outer list is built anew, while the inner ones remain the same objects.
    /// </summary>
    private static List<IReadOnlyList<int>> ToReadOnly(List<List<int>> reels) => reels.ConvertAll(r => (IReadOnlyList<int>)r);

    private static (double Return, int FreeSeries, HashSet<int> Heroes) Measure(int spins, int seed)
    {
        var theme = new OzThemeGame();
        var random = new Random(seed);
        var session = new SlotSession();
        const long bet = ThemeReturn.Bet;
        long staked = 0, won = 0;
        var series = 0;
        var heroes = new HashSet<int>();
        for (var i = 0; i < spins; i++)
        {
            staked += bet * PayLines.Count;
            // Noted before the spin, so this is the hero the paid spin is played with.
            heroes.Add(OzThemeGame.State(session).freeSpinsIcon);
            var spin = theme.Spin(Slot, session, bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(Slot, spin.Session, bet, random).Win : 0);
            // The bonus game was already played and added above, so it is removed from the
            // session. The hero and the count stay, as the series depend on them adding up across
            // spins.
            session = spin.Session with { BonusBets = [], HasBonus = false };
            series += session.FreeSpins > 0 ? 1 : 0;
            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(Slot, session, bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        return ((double)won / staked, series, heroes);
    }
}
