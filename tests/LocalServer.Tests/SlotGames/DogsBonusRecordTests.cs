/*
 * Plays seeded bonus games at two bets and splits each record at the entry whose value is
 * StageEnd. Entries up to that index belong to the dogs and the rest to the stones, and each half
 * is checked for its length and for what its lists leave over.
 */
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Dogs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The Dogs bonus record: a dog stage ended by its end pick, a stone stage ended by a list without a positive value, and a credit equal to the multiplier the client shows.</summary>
public sealed class DogsBonusRecordTests
{
    [Theory]
    [InlineData(1L)]
    [InlineData(37L)]
    public void EveryRecord_FitsBothStages_AndTheCreditIsTheMultiplierInCoins(long bet)
    {
        var theme = SlotThemeGames.All.First(t => t.SlotName == "dogs");
        var slot = SlotCatalogue.All.First(s => s.Name == "dogs");
        var totalBet = bet * PayLines.Count;
        var random = new Random(5);
        for (var i = 0; i < 300; i++)
        {
            var outcome = theme.PlayBonusGame(slot, new SlotSession(), bet, random);
            var steps = outcome.Game.gamePlay!;
            // A record without an end pick gives -1, which the range check rejects before the
            // index is used.
            var end = steps.FindIndex(s => s.value == DogsThemeGame.StageEnd);
            Assert.InRange(end, 1, 2);
            // The end pick is itself a picked dog: at index 1 two dogs are gone and BonusDogs - 2
            // are listed.
            Assert.Equal(DogsThemeGame.BonusDogs - end - 1, steps[end].list!.Count);
            var stones = steps.Skip(end + 1).ToList();
            Assert.InRange(stones.Count, 1, 2);
            // With two stones the first must still list a positive value; a single stone leaves
            // nothing to check here.
            Assert.All(stones.SkipLast(1), s => Assert.Contains(s.list!, v => v > 0));
            Assert.All(stones[^1].list!, v => Assert.Equal(0, v));
            Assert.Equal(DogsThemeGame.BonusStones - stones.Count, stones[^1].list!.Count);
            Assert.All(steps.Where(s => s.value != DogsThemeGame.StageEnd), s => Assert.True(s.value >= 1));
            Assert.All(steps, s => Assert.NotEmpty(s.list!));
            Assert.Equal(outcome.Game.multiplier, steps.Where(s => s.value > 0).Sum(s => s.value));
            Assert.Equal((long)(outcome.Game.multiplier * totalBet), outcome.Win);
        }
    }
}
