using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Vampire;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class VampireThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("vampire");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new VampireThemeGame(), "vampire");
        output.WriteLine($"vampire: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheCryptRecord_HasATapPerStep_TheFirstPaying_TheLastListingEveryClosedCoffin_AndCreditsTheSumOfTheTaps(long betPerLine, int seed)
    {
        var theme = new VampireThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        var sawEmpty = false;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(VampireBonusGame.Taps, plays.Count);
            Assert.True(plays[0].value >= 1);
            Assert.All(plays, p => Assert.True(p.value == VampireBonusGame.Empty || (p.value >= 1 && p.value == Math.Truncate(p.value))));
            Assert.Equal(VampireBonusGame.Cells - VampireBonusGame.Taps, plays[^1].list!.Count);
            sawEmpty |= plays.Any(p => p.value < 0);

            // What the taps add up to is the multiplier, and the credit is that many total bets.
            Assert.Equal(plays.Where(p => p.value >= 0).Sum(p => p.value), outcome.Game.multiplier);
            Assert.Equal((long)outcome.Game.multiplier * totalBet, outcome.Win);
        }

        Assert.True(sawEmpty, "no record had an empty coffin");
    }
}
