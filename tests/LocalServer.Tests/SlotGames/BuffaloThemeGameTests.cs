using System.Text.Json;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Buffalo;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class BuffaloThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("buffalo");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new BuffaloThemeGame(), "buffalo", ThemeReturn.Bet, 400_000, 20_240_601);
        output.WriteLine($"buffalo: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheBonusRecord_HoldsThePrizeAndTheCard_WithTheirDecoys_AndCreditsPrizeTimesMultiplier(long betPerLine, int seed)
    {
        var theme = new BuffaloThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(2, plays.Count);
            var (prize, card) = (plays[0], plays[1]);
            Assert.True(prize.value >= 1 && prize.value == Math.Truncate(prize.value));
            Assert.Equal(BuffaloBonusGame.DecoyPrizes, prize.list!.Count);
            Assert.DoesNotContain(prize.value, prize.list);
            Assert.All(prize.list, d => Assert.True(d >= 1));
            Assert.Contains((int)card.value, BuffaloBonusGame.Multipliers);
            Assert.Equal(BuffaloBonusGame.Cards - 1, card.list!.Count);
            Assert.Equal(BuffaloBonusGame.Multipliers.Select(m => (double)m).Order(), card.list.Append(card.value).Order());

            // The stage's count, the whole prize in coins times the card, is what the server credits.
            Assert.Equal(prize.value * card.value, outcome.Game.multiplier);
            Assert.Equal((long)(card.value * (long)(prize.value * totalBet)), outcome.Win);
        }
    }

    [Fact]
    public void FreeSpins_HoldEveryLandedWildInItsCellWithItsKind_AtMostThree_AndListThemAsLockedIcons()
    {
        var theme = new BuffaloThemeGame();
        var random = new Random(7);
        var sawHeld = false;
        var sawBuffalo = false;
        for (var series = 0; series < 300; series++)
        {
            var session = new SlotSession { FreeSpins = 8, FreeSpinsTotal = 8, LastBet = 10 };
            while (session.FreeSpins > 0)
            {
                var before = session;
                var held = before.Extra is { } text ? JsonSerializer.Deserialize<MechanicsMapper>(text, new JsonSerializerOptions { IncludeFields = true })!.lockedIcons! : [];
                var spin = theme.Spin(Slot, session, 10, random);
                var shown = spin.Session.Reels;
                foreach (var cell in held)
                {
                    // A held wild stays in its cell, as the kind it was.
                    Assert.Equal(before.Reels[cell.ReelId][cell.IconId], shown[cell.ReelId][cell.IconId]);
                    sawHeld = true;
                }

                var wilds = shown.SelectMany(c => c).Count(BuffaloThemeGame.IsWild);
                sawBuffalo |= shown.SelectMany(c => c).Any(id => id is BuffaloThemeGame.WildX2 or BuffaloThemeGame.WildX3);
                Assert.True(wilds <= BuffaloThemeGame.MaxLocked);
                session = spin.Session;
                if (session.FreeSpins > 0)
                {
                    var listed = JsonSerializer.Deserialize<MechanicsMapper>(session.Extra!, new JsonSerializerOptions { IncludeFields = true })!.lockedIcons!;
                    Assert.Equal(wilds, listed.Count);
                }
            }
        }

        Assert.True(sawHeld, "no free spin held a wild");
        Assert.True(sawBuffalo, "no free spin showed a buffalo wild");
    }

    [Fact]
    public void ALineWonWithABuffaloWild_PaysTimesItsMultiplier_TheHighestOnTheLineCounting()
    {
        var shown = new IReadOnlyList<int>[]
        {
            [1, 2, 3], [BuffaloThemeGame.WildX2, 2, 3], [BuffaloThemeGame.WildX3, 2, 3], [ReelIcons.Wild, 2, 3], [5, 6, 7],
        };
        Assert.Equal(3, BuffaloThemeGame.HighestMultiplier(shown, new LineWin(1, 1, 4, 10, 100, [1, 1, 1, 1, 1])));
        Assert.Equal(2, BuffaloThemeGame.HighestMultiplier(shown, new LineWin(2, 1, 2, 10, 100, [1, 1, 2, 2, 2])));
        Assert.Equal(1, BuffaloThemeGame.HighestMultiplier(shown, new LineWin(3, 2, 3, 10, 100, [2, 2, 2, 2, 2])));
    }
}
