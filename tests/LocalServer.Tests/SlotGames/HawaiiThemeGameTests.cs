/*
 * Checks the Hawaii machine's return, the wilds that step between free spins, and the totem bonus.
 * Wild positions for the next spin are kept in the session's Extra as JSON, where Mechanics
 * reports them as locked icons and the following spin reads them. The tests therefore pass
 * sessions along, or write Extra by hand to try leftover, broken and out-of-range records.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Hawaii;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class HawaiiThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("hawaii");

    [Fact]
    public void TheMachine_PaysAbout95Percent_StickyWildFreeSpinsAndTotemsIncluded()
    {
        var measured = ThemeReturn.Measure(new HawaiiThemeGame(), "hawaii");
        output.WriteLine($"hawaii: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void InFreeSpins_EveryWildStepsToANeighbouringCell_NamedAsLockedIcons_AndTheNextWindowHoldsItThere()
    {
        var theme = new HawaiiThemeGame();
        var random = new Random(11);
        var stepped = 0;
        for (var series = 0; series < 400 && stepped < 300; series++)
        {
            var session = new SlotSession { FreeSpins = 8, FreeSpinsTotal = 8 };
            // The last free spin is not played here, because no window follows it in which the
            // stepped wilds could be looked up.
            while (session.FreeSpins > 1)
            {
                var spin = theme.Spin(Slot, session, 10, random);
                var window = spin.Steps[^1].reels!;
                var wilds = Wilds(window);
                Assert.True(wilds.Count <= HawaiiThemeGame.MaxSticky);
                var locked = theme.Mechanics(Slot, spin.Session)?.lockedIcons ?? [];
                if (spin.Session.FreeSpins == 0)
                {
                    Assert.Empty(locked);
                    break;
                }

                // One step a wild, in the window's order, each to a distinct neighbouring cell.
                Assert.Equal(wilds.Count, locked.Count);
                Assert.Equal(locked.Count, locked.Distinct().Count());
                // The lists are matched by index: locked[i] is where wilds[i] goes. A wild at reel
                // 2, row 1 may go to reel 1, row 0, but may not stay or jump to reel 4.
                for (var i = 0; i < wilds.Count; i++)
                {
                    Assert.InRange(Math.Abs(locked[i].ReelId - wilds[i].ReelId), 0, 1);
                    Assert.InRange(Math.Abs(locked[i].IconId - wilds[i].IconId), 0, 1);
                    Assert.NotEqual(wilds[i], locked[i]);
                }

                // This spin only looks ahead. Its session is dropped, and the next pass plays the
                // same state again with later random numbers.
                var next = theme.Spin(Slot, spin.Session, 10, random);
                foreach (var cell in locked)
                {
                    Assert.Equal(ReelIcons.Wild, next.Steps[0].reels![cell.ReelId][cell.IconId]);
                    stepped++;
                }

                session = spin.Session;
            }
        }

        Assert.True(stepped > 100, "few wilds stepped: " + stepped);
    }

    [Fact]
    public void APaidSpin_KeepsNoStickyWilds_AndAnUnreadableRecordIsNone()
    {
        var theme = new HawaiiThemeGame();
        // A paid spin must drop the cell a former series left in Extra.
        var spin = theme.Spin(Slot, new SlotSession { Extra = "{\"next\":[[0,0]]}" }, 10, new Random(3));
        Assert.Null(theme.Mechanics(Slot, spin.Session));
        Assert.Empty(HawaiiThemeGame.State(new SlotSession { Extra = "not json" }).next);
        // Cells outside the window, such as reel 9 or reel -1, must not stop the spin from
        // answering.
        var free = theme.Spin(Slot, new SlotSession { FreeSpins = 3, Extra = "{\"next\":[[9,9],[-1,0]]}" }, 10, new Random(3));
        Assert.NotEmpty(free.Steps);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(30L, 2)]
    [InlineData(7L, 3)]
    public void TheTotemRecord_EndsOnTheOnlyDancerBare_AndHerPrizeTimesHerBestMultiplierIsTheCredit(long betPerLine, int seed)
    {
        var theme = new HawaiiThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            // The shortest game taps one dancer every time, and the longest uses up all the
            // totems.
            Assert.InRange(plays.Count, HawaiiTotems.LeavesPerGirl, HawaiiTotems.Totems);
            var winner = (int)plays[^1].value;
            var taps = new int[HawaiiTotems.Girls];
            for (var s = 0; s < plays.Count; s++)
            {
                var girl = (int)plays[s].value;
                Assert.InRange(girl, 0, HawaiiTotems.Girls - 1);
                taps[girl]++;
                // A dancer may reach LeavesPerGirl only on the last tap, so exactly one is bare
                // and the record ends there.
                Assert.True(taps[girl] < HawaiiTotems.LeavesPerGirl || s == plays.Count - 1, "a dancer was bare before the end");
            }

            Assert.Equal(HawaiiTotems.LeavesPerGirl, taps[winner]);

            // The first step's list carries its dancer's prize times its multiplier; the stage divides it back.
            var prizes = plays[0].list!.ToArray();
            Assert.Equal(HawaiiTotems.Girls, prizes.Length);
            // A prize of 5 with a multiplier of 3 is listed as 15 and comes back as 5. The
            // division works on a copied array, so the record keeps its value.
            prizes[(int)plays[0].value] /= plays[0].multiplier;
            // The winner's multipliers do not stack: 0, 2 and 3 give 3, and a dancer without any
            // counts as 1.
            var best = plays.Where(p => (int)p.value == winner).Max(p => Math.Max(1, p.multiplier));
            Assert.Equal(outcome.Game.multiplier, prizes[winner] * best);
            Assert.Equal((long)outcome.Game.multiplier * totalBet, outcome.Win);
        }
    }

    /// <summary>
    /// Goes reel by reel and then row by row, the order in which the machine has to name its locked
    /// icons.
    /// </summary>
    private static List<IconPosition> Wilds(List<List<int>> window)
    {
        var cells = new List<IconPosition>();
        for (var reel = 0; reel < window.Count; reel++)
        {
            for (var row = 0; row < window[reel].Count; row++)
            {
                if (window[reel][row] == ReelIcons.Wild)
                {
                    cells.Add(new IconPosition(reel, row));
                }
            }
        }

        return cells;
    }
}
