/*
 * Checks the Classic machine's return and the records of its bonus game. One test plays bonuses
 * through the theme and recomputes prize and credit from the picks, while the other asks the
 * builder for prizes from 1 to 1,000 bets to see that the record still fits the window.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Classic;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class ClassicThemeGameTests(ITestOutputHelper output)
{
    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new ClassicThemeGame(), "classic");
        output.WriteLine($"classic: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryBonusRecord_FitsTheWindow_StartsWithARise_AndIsWorthItsCoinPicksTimesTheLastMultiplier()
    {
        var theme = new ClassicThemeGame();
        var slot = SlotCatalogue.Get("classic");
        var random = new Random(7);
        for (var i = 0; i < 500; i++)
        {
            var bonus = theme.PlayBonusGame(slot, new SlotSession(), ThemeReturn.Bet, random);
            var plays = bonus.Game.gamePlay!;
            Assert.InRange(plays.Count, 1, ClassicBonusGame.Cells);
            Assert.True(plays[0].multiplier >= 1, "the first pick raises the multiplier");
            var coinPicks = 0;
            // Starts at the second pick, as the first was just shown to be a rise and has no pick
            // before it.
            for (var s = 1; s < plays.Count; s++)
            {
                var rise = plays[s].multiplier - plays[s - 1].multiplier;
                Assert.InRange(rise, 0, ClassicBonusGame.MaxRise);
                // An unchanged multiplier marks a coin pick. Multipliers 1, 1, 3, 3 contain two of
                // them, worth 2 * 0.5 * 3 = 3 total bets, because the last multiplier applies to
                // them all.
                coinPicks += rise == 0 ? 1 : 0;
            }

            Assert.Equal(coinPicks * 0.5 * plays[^1].multiplier, bonus.Game.multiplier);
            // The credit is worked out from multiplierRounded, not from the multiplier compared
            // above.
            Assert.Equal((long)(bonus.Game.multiplierRounded * ThemeReturn.Bet * PayLines.Count), bonus.Win);
        }
    }

    /// <summary>
    /// The number of picks is bounded by the cells however large the prize, so a big prize cannot
    /// be reached just by adding picks. The small end matters too, since even 1 bet must leave a
    /// multiplier above 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(17)]
    [InlineData(40)]
    [InlineData(1_000)]
    public void ARecord_OfAnyPrize_NeverAsksForMoreTapsThanTheWindowHasCells(long bets)
    {
        var record = ClassicBonusGame.Build(bets, new Random(3));
        Assert.InRange(record.gamePlay!.Count, 1, ClassicBonusGame.Cells);
        Assert.True(record.multiplier > 0);
    }
}
