/*
 * Covers the catalogue game that serves slots by name: the stake used for bonus games, the
 * reporting of bonuses won by a spin, and the split of a prize into picks. The stake and spin
 * tests go through Find and pass sessions in directly, while the pick test calls PickRecords on
 * its own.
 */
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class CatalogueSlotGameTests
{
    private readonly CatalogueSlotGame _game = new();

    [Theory]
    [InlineData("pharaoh")]
    [InlineData("elements")]
    [InlineData("classic")]
    [InlineData("hawaii")]
    public void BonusGame_IsPricedAtTheBetItIsGiven_NotAtTheSessionsLastBet(string slotName)
    {
        var slot = _game.Find(slotName)!;
        var session = new SlotSession { LastBet = 5_000, HasBonus = true };

        var atHundred = _game.PlayBonusGame(slot, session, 100, new ServerRandom(3));
        // The same seed draws the same record, so only the bet can change the win. LastBet is
        // 5,000 in one call and 1 in the other, which would break the tenfold ratio if it were
        // used.
        var atThousand = _game.PlayBonusGame(slot, session with { LastBet = 1 }, 1_000, new ServerRandom(3));

        Assert.True(atHundred.Win > 0);
        Assert.Equal(atHundred.Win * 10, atThousand.Win);
    }

    [Fact]
    public void Spin_ReportsABonusWonWithoutTouchingThePendingOnes()
    {
        var slot = _game.Find("pharaoh")!;
        var random = new ServerRandom(11);
        var session = new SlotSession { LastBet = 100, HasBonus = true, BonusBets = [100] };

        var won = 0;
        for (var i = 0; i < 5_000; i++)
        {
            var outcome = _game.Spin(slot, session, 100, random);
            won += outcome.BonusWon ? 1 : 0;
            // The returned session is not fed back, so every spin starts with the same single
            // pending bet. A bonus win shows only in BonusWon, and adding it to the list is left
            // to the caller.
            Assert.Equal([100L], outcome.Session.BonusBets);
        }

        Assert.True(won > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(37)]
    [InlineData(55)]
    public void ThePickRecord_SplitsThePrizeIntoWholePicksOfAtLeastOneBet_AndListsFiveMissedValuesWithOneCollect(int prize)
    {
        var plays = CatalogueSlotGame.PickRecords(prize, new Random(5));

        // Each pick is worth at least one bet, so a prize of 1 gives one pick and a prize of 2
        // gives two; from 3 up there are three.
        Assert.Equal(Math.Min(3, prize), plays.Count);
        Assert.Equal(prize, plays.Sum(static p => p.value));
        Assert.All(plays, static p => Assert.True(p.value >= 1 && p.value == Math.Floor(p.value) && p.group == 0 && p.multiplier == 0));
        var missed = plays[^1].list!;
        Assert.Equal(5, missed.Count);
        Assert.Single(missed, static v => v == 0);
        // The single 0 is the collect. The others start at a fifth of the prize in whole numbers:
        // 37 allows 7 to 37, and 2 allows 1 to 2, because the fifth rounds down to 0 and is lifted
        // to 1.
        Assert.All(missed, v => Assert.True(v == 0 || (v >= Math.Min(prize, Math.Max(1, prize / 5)) && v <= prize && v == Math.Floor(v)), v + " is not of the prize's scale"));
    }
}
