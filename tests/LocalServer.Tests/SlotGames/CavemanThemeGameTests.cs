/*
 * Checks the Caveman machine's return and the way its wilds spread. Where a spin has two steps,
 * the first is the window as it landed and the second the window after spreading, and SpreadAssert
 * compares them using the offsets allowed in that mode.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Caveman;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class CavemanThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("caveman");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new CavemanThemeGame(), "caveman");
        output.WriteLine($"caveman: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WildsSpreadToTheirEightNeighbours_AndInFreeSpinsOnlyUpOrDownTheirReel(bool freeSpins)
    {
        // A spread chance of 1 takes luck out of the spreading itself, so enough windows qualify
        // within 3,000 spins.
        var theme = new CavemanThemeGame(spreadChance: 1);
        var random = new Random(11);
        var offsets = freeSpins ? SpreadingWildSteps.Vertical : SpreadingWildSteps.Around;
        var spread = 0;
        for (var i = 0; i < 3_000; i++)
        {
            // A new session per spin keeps the mode fixed: the free spin case is in a series every
            // time and the other never is.
            var session = freeSpins ? new SlotSession { FreeSpins = 10, FreeSpinsTotal = 10, LastBet = ThemeReturn.Bet } : new SlotSession();
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            if (spin.Steps.Count == 2)
            {
                spread++;
                SpreadAssert.OnlyNeighboursTurned(spin.Steps[0].reels!, spin.Steps[1].reels!, offsets);
            }
        }

        // Without this count the test would pass even if no window ever had a second step.
        Assert.True(spread > 50, "no window spread its wilds: " + spread);
    }
}
