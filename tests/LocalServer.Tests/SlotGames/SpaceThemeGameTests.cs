/*
 * Checks the space machine: its return, the chains of steps in paid spins, the cells turned wild
 * in free spins, and the bonus record. The step tests raise a chance to 1 so that the feature
 * occurs reliably, then compare each window with the one before it, cell by cell. For chains,
 * WinningCells tells which cells were free to change.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Space;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class SpaceThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("space");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new SpaceThemeGame(), "space", ThemeReturn.Bet, 400_000, 20_240_601);
        output.WriteLine($"space: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void ABaseGameStep_ChangesOnlyTheCellsOfThePreviousStepsWinningLines()
    {
        // Chains go on after a winning step with these chances, so the end of a chain can be
        // judged by its last step.
        var theme = new SpaceThemeGame(goOnChance: 1, redrawChance: 0);
        var random = new Random(7);
        var chains = 0;
        for (var i = 0; i < 3_000; i++)
        {
            var steps = theme.Spin(Slot, new SlotSession(), 10, random).Steps;
            for (var s = 1; s < steps.Count; s++)
            {
                chains++;
                var won = WinningCells(steps[s - 1]);
                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    for (var row = 0; row < PayLines.Rows; row++)
                    {
                        // A winning cell is not compared, because a new draw may bring the same
                        // icon again.
                        if (!won[reel, row])
                        {
                            Assert.Equal(steps[s - 1].reels![reel][row], steps[s].reels![reel][row]);
                        }
                    }
                }
            }

            // The chain ends on a step that wins nothing, or at the engine's bound.
            Assert.True(steps[^1].payLines!.Count == 0 || steps.Count == SpinEngine.MaxSteps);
        }

        Assert.True(chains > 100, "too few chains to judge");
    }

    [Fact]
    public void AFreeSpin_TurnsOnlyPlainCellsWild_InOneFurtherStep()
    {
        var theme = new SpaceThemeGame(wildChance: 1);
        var random = new Random(11);
        for (var i = 0; i < 2_000; i++)
        {
            // Each round starts from a new session with free spins left, so no state carries over.
            var steps = theme.Spin(Slot, new SlotSession { FreeSpins = 5, LastBet = 10 }, 10, random).Steps;
            Assert.Equal(2, steps.Count);
            var turned = 0;
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    int before = steps[0].reels![reel][row], after = steps[1].reels![reel][row];
                    // Each changed cell must have become a wild and must not have been a special
                    // icon. Counting the changes therefore gives the number of new wilds.
                    if (before != after)
                    {
                        Assert.Equal(ReelIcons.Wild, after);
                        Assert.False(ReelIcons.IsSpecial(before));
                        turned++;
                    }
                }
            }

            Assert.InRange(turned, SpaceMorphSteps.MinNewWilds, SpaceMorphSteps.MaxNewWilds);
        }
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(250L, 2)]
    public void TheFlightRecord_IsAWholeMultiplier_CreditedExactly(long betPerLine, int seed)
    {
        var theme = new SpaceThemeGame();
        var random = new Random(seed);
        for (var i = 0; i < 500; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var multiplier = outcome.Game.multiplier;
            // Comparing with the truncated value proves that the multiplier is whole, so the cast
            // in the next check loses nothing.
            Assert.True(multiplier >= 1 && multiplier == Math.Truncate(multiplier));
            Assert.Equal((long)multiplier * betPerLine * PayLines.Count, outcome.Win);
        }
    }

    /// <summary>
    /// Marks the cells that the step's paying lines cover, from the first reel to the line's
    /// iconsCount. A cell shared by several lines is simply marked again.
    /// </summary>
    private static bool[,] WinningCells(SpinResult step)
    {
        var cells = new bool[PayLines.Reels, PayLines.Rows];
        foreach (var line in step.payLines!)
        {
            for (var reel = 0; reel < line.iconsCount && reel < PayLines.Reels; reel++)
            {
                // Positions count rows from 1, hence the - 1. A line of 3 icons with positions 2,
                // 1, 2 marks row 1 on reel 0, row 0 on reel 1 and row 1 on reel 2.
                cells[reel, line.positions![reel] - 1] = true;
            }
        }

        return cells;
    }
}
