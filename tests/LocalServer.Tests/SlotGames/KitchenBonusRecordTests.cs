/*
 * Plays 300 seeded bonus games at each of three line bets and ties three figures together: the sum
 * of the plays, the record's multiplier and the win credited to the player.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Kitchen;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The Kitchen bonus record: whole cuts that fit the table's spots, a closing miss, credited exactly as shown.</summary>
public sealed class KitchenBonusRecordTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100)]
    public void TheCreditIsTheRecordsMultiplierTimesTheTotalBet_AndTheCutsAddUpToIt(long bet)
    {
        var theme = new KitchenThemeGame();
        var slot = SlotCatalogue.All.First(s => s.Name == "kitchen");
        // The multiplier applies to the bet on all lines, so a multiplier of 4 at line bet 7
        // credits 28 times the line count.
        var totalBet = bet * PayLines.Count;
        var random = new Random(13);
        for (var i = 0; i < 300; i++)
        {
            var outcome = theme.PlayBonusGame(slot, new SlotSession(), bet, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal((long)(outcome.Game.multiplier * totalBet), outcome.Win);
            Assert.True(outcome.Win > 0);
            // Two is the least, because a positive win needs one paying cut before the closing
            // zero.
            Assert.InRange(plays.Count, 2, KitchenBonusGame.Spots);
            Assert.Equal(0, plays[^1].value);
            Assert.All(plays.Take(plays.Count - 1), p => Assert.True(p.value >= 1 && p.value == Math.Truncate(p.value)));
            Assert.Equal(outcome.Game.multiplier, plays.Sum(p => p.value));
        }
    }
}
