using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Amorind;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class AmorindThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("amorind");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new AmorindThemeGame(), "amorind");
        output.WriteLine($"amorind: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryFurtherStep_FollowsAWinningPaidStep_AndIsThePreviousWindowOneRowDownUnderANewTopRow_FreeSpinsTakeNone()
    {
        var theme = new AmorindThemeGame();
        var (drops, _) = DroppedRowAnswers.Check(theme, Slot, 5_000, 5);
        Assert.True(drops > 200, "few rows dropped: " + drops);
        var random = new Random(5);
        for (var i = 0; i < 200; i++)
        {
            var free = theme.Spin(Slot, new SlotSession { FreeSpins = 3, LastBet = ThemeReturn.Bet }, ThemeReturn.Bet, random);
            Assert.Single(free.Steps);
        }
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheGiftRecord_OpensFiveGiftsOrEndsOnAnEmptyOne_ListsTheGiftsLeft_AndCreditsTheSumTimesTheShownMultiplier(long betPerLine, int seed)
    {
        var theme = new AmorindThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        var early = 0;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            var shown = plays[0].multiplier;
            Assert.InRange(shown, 1, 3);
            if (plays[^1].value == 0)
            {
                early++;
                Assert.InRange(plays.Count, 3, AmorindBonusGame.Picks);
            }
            else
            {
                Assert.Equal(AmorindBonusGame.Picks, plays.Count);
            }

            Assert.All(plays.SkipLast(1), p => Assert.True(p.value >= 1));
            Assert.Equal(AmorindBonusGame.Gifts - plays.Count, plays[^1].list!.Count);
            Assert.Equal(plays.Sum(p => p.value) * shown, outcome.Game.multiplier);
            Assert.Equal((long)outcome.Game.multiplier * totalBet, outcome.Win);
        }

        Assert.True(early > 0, "no walk ended early");
    }
}
