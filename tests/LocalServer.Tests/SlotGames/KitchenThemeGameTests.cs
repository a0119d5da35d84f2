/*
 * Checks the kitchen machine's simulated return, and that its paid spins drop rows after a win
 * while a free spin gives a single step.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Kitchen;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class KitchenThemeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new KitchenThemeGame(), "kitchen");
        output.WriteLine($"kitchen: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryFurtherStep_FollowsAWin_AndDropsTheBottomRowUnderANewTopRow()
    {
        var theme = new KitchenThemeGame();
        var slot = SlotCatalogue.Get("kitchen");
        var (drops, _) = DroppedRowAnswers.Check(theme, slot, 2_000, 4);
        // Check verifies the drops it meets, so enough of them must occur for its silence to mean
        // anything.
        Assert.True(drops > 100, "the machine drops rows");
        var random = new Random(4);
        // A session with free spins left makes this spin a free one.
        var free = theme.Spin(slot, new SlotSession { FreeSpins = 3, FreeSpinsTotal = 3, LastBet = ThemeReturn.Bet }, ThemeReturn.Bet, random);
        Assert.Single(free.Steps);
    }
}
