/*
 * Plays the west slot theme on seeded random numbers and checks the rules its spins and bonus
 * records keep. The return test compares a long measured run with a band around 95%. The spin
 * tests walk the steps of one spin in pairs, because what a step holds shows only in the step
 * after it. The bonus tests read the record of WestBonusGame as an ordered list of plays and
 * rebuild its total from them. Fixed seeds make each run repeatable, so a change in the number or
 * order of draws inside the theme changes the spins seen here.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.West;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class WestThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("west");

    [Fact]
    public void TheMachine_PaysAbout95Percent_RespinsFreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new WestThemeGame(), "west", ThemeReturn.Bet, 400_000, 20_240_601);
        output.WriteLine($"west: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void TheThemeIsServedForTheMachine() =>
        Assert.Contains(SlotThemeGames.All, static theme => theme is WestThemeGame && theme.SlotName == Slot.Name);

    [Fact]
    public void AStepWithTwoStackedWildsHoldsItsWildReels_TheOthersAreDrawnAgain_AndEachRespinBringsANewWildReel()
    {
        var theme = new WestThemeGame();
        var random = new Random(7);
        var respun = 0;
        for (var i = 0; i < 20_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var steps = spin.Steps;
            Assert.InRange(steps.Count, 1, WestThemeGame.MaxSteps);
            Assert.Equal(spin.Win, steps.Sum(static s => s.payout));
            // Starts empty for each spin and only gains reels: once a reel has shown a held wild,
            // it must stay unchanged up to the last step.
            var held = new bool[5];
            // Stops one short of the end, as each step is compared with its successor. A spin of
            // one step had no respin and skips the loop.
            for (var k = 0; k + 1 < steps.Count; k++)
            {
                respun++;
                var reels = steps[k].reels!;
                Assert.Contains(reels, static reel => WestThemeGame.IsLockTrigger([.. reel]));
                var gained = false;
                for (var reel = 0; reel < 5; reel++)
                {
                    if (WestThemeGame.HoldsWild([.. reels[reel]]))
                    {
                        // Has to read held[reel] before the next line sets it, otherwise no reel
                        // would count as new.
                        gained |= !held[reel];
                        held[reel] = true;
                    }

                    if (held[reel])
                    {
                        // Covers reels held since earlier steps as well as those gained in this
                        // one, since both must survive the next draw.
                        Assert.Equal(reels[reel], steps[k + 1].reels![reel]);
                    }
                }

                Assert.True(gained, "a respin after a step that held no new reel");
            }

            // Every wild on the reels stands as a run of the tall wild, cut only by the window's edge.
            foreach (var step in steps)
            {
                foreach (var reel in step.reels!)
                {
                    var wilds = reel.Count(static id => id == ReelIcons.Wild);
                    if (wilds is 1 or 2)
                    {
                        // A run cut by the edge touches that edge, so a lone wild in the middle
                        // row, as in [x, wild, x], fails.
                        Assert.True(reel[0] == ReelIcons.Wild || reel[2] == ReelIcons.Wild, "a tall wild cut inside the window");
                    }
                }
            }
        }

        // The checks on pairs of steps pass trivially when nothing respins, so the run must
        // contain enough respins to mean something.
        Assert.True(respun > 100, "hardly any respins");
    }

    [Fact]
    public void FreeSpinsHaveOneStepEach()
    {
        var theme = new WestThemeGame(tallChance: 0.5);
        var random = new Random(9);
        var session = new SlotSession { FreeSpins = 200, FreeSpinsTotal = 200, LastBet = ThemeReturn.Bet };
        for (var i = 0; i < 200; i++)
        {
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.Single(spin.Steps);
            // Keeps at least one free spin in the session, so every round is played as a free
            // spin. At 0 the next round would be a paid spin, which may have several steps.
            session = spin.Session with { FreeSpins = Math.Max(1, spin.Session.FreeSpins) };
        }
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(2L)]
    [InlineData(9L)]
    [InlineData(40L)]
    [InlineData(1_000L)]
    public void ABonusRecordAddsUpToItsMultiplier_EndsWithCollectOrASafeAndItsContent_AndListsTheUnpickedButtons(long bets)
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var record = WestBonusGame.Build(bets, new Random(seed));
            var plays = record.gamePlay!;
            Assert.Equal(bets, record.multiplier);
            Assert.True(plays[0].value >= 1);
            // The first play is the stick that was picked; its list holds the sticks left over,
            // hence one less than all.
            Assert.Equal(WestBonusGame.Sticks - 1, plays[0].list!.Count);
            // Finds the play that ends the disc, searching from index 1 because index 0 is the
            // stick. FindIndex gives -1 when there is none, which the next check catches.
            var last = plays.FindIndex(1, static p => p.value <= 0);
            Assert.True(last >= 1, "the disc never ends");
            // Takes indexes 1 to last - 1. If the game ends on the first button, last is 1 and
            // there are no coins.
            var coins = plays.Skip(1).Take(last - 1).ToList();
            Assert.All(coins, static p => Assert.True(p.value >= 1));
            Assert.InRange(coins.Count, 0, WestBonusGame.MaxCoinPicks);
            var sum = plays[0].value + coins.Sum(static p => p.value);
            // A negative value marks the safe, whose content follows as one more play; 0 marks
            // collect. For bets of 9, plays of 3, 4, -1, 2 give last = 2, four plays and 3 + 4 + 2
            // = 9.
            if (plays[last].value < 0)
            {
                Assert.Equal(last + 2, plays.Count);
                Assert.True(plays[last + 1].value >= 1);
                sum += plays[last + 1].value;
            }
            else
            {
                Assert.Equal(last + 1, plays.Count);
            }

            Assert.Equal(bets, sum);
            // Plays 1 to last each used up one button, so the ending play lists the remaining
            // ones.
            Assert.Equal(WestBonusGame.Buttons - last, plays[last].list!.Count);
            Assert.All(plays.SelectMany(static p => p.list ?? []), static v => Assert.Equal(Math.Truncate(v), v));
        }
    }

    [Fact]
    public void TheBonusCredit_IsTheRecordsMultiplierTimesTheTotalBet()
    {
        var theme = new WestThemeGame();
        var random = new Random(5);
        var session = new SlotSession { HasBonus = true, BonusBets = [ThemeReturn.Bet], LastBet = ThemeReturn.Bet };
        for (var i = 0; i < 50; i++)
        {
            var bonus = theme.PlayBonusGame(Slot, session, ThemeReturn.Bet, random);
            // The bet is per line, so the total bet is the bet times the number of pay lines.
            Assert.Equal((long)bonus.Game.multiplier * ThemeReturn.Bet * PayLines.Count, bonus.Win);
        }
    }
}
