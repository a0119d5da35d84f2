/*
 * Plays the Egypt and Pirates bonus games many times from fixed seeds and recomputes each prize
 * from its record. One test goes through the theme's PlayBonusGame to compare the credit with the
 * record, and the other two call the builders directly for prizes of 1 to 60 total bets. The
 * direct tests need no session, so they can examine how a prize is split without any stake
 * involved.
 */
using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Egypt;
using SlotClient.LocalServer.SlotGames.Pirates;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The bonus records of the Egypt and Pirates machines: shaped for their stages and credited exactly as shown.</summary>
public sealed class CascadeBonusRecordTests
{
    public static TheoryData<string, long> Machines => new()
    {
        { "egypt", 1 },
        { "egypt", 7 },
        { "egypt", 100 },
        { "pirates", 1 },
        { "pirates", 7 },
        { "pirates", 100 },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void TheCreditIsTheRecordsMultiplierTimesTheTotalBet_WithTheFractionDropped(string slotName, long bet)
    {
        var theme = Theme(slotName);
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var totalBet = bet * PayLines.Count;
        var random = new Random(11);
        for (var i = 0; i < 300; i++)
        {
            var outcome = theme.PlayBonusGame(slot, new SlotSession(), bet, random);
            // The product is truncated after multiplying by the total bet, not before, so a
            // multiplier of 2.5 keeps its half wherever the stake makes it a whole amount.
            Assert.Equal((long)(outcome.Game.multiplier * totalBet), outcome.Win);
            Assert.True(outcome.Win > 0);
            Assert.NotEmpty(outcome.Game.gamePlay!);
        }
    }

    [Fact]
    public void AnEgyptRecord_FitsTheFifteenCells_AndItsCoinsTimesTheFinalMultiplierAreItsTotal()
    {
        var random = new Random(3);
        for (long bets = 1; bets <= 60; bets++)
        {
            var game = EgyptBonusGame.Build(bets, random);
            var plays = game.gamePlay!;
            Assert.InRange(plays.Count, 2, EgyptBonusGame.Cells);
            // Starting from 0 makes the first pick's own multiplier count as a rise.
            double current = 0;
            var coinPicks = 0;
            foreach (var play in plays)
            {
                var rise = play.multiplier - current;
                Assert.True(rise is 0 or 2 or 3, "a pick raises the multiplier by " + rise);
                // A pick that leaves the multiplier unchanged is a coin pick. Multipliers 2, 2, 5,
                // 5 rise by 2, 0, 3, 0, which makes two coin picks under a final multiplier of 5.
                coinPicks += rise == 0 ? 1 : 0;
                current = play.multiplier;
            }

            // The final multiplier applies to every coin pick, including those made before later
            // rises; the example above is worth 2 * CoinPick * 5.
            Assert.Equal(coinPicks * EgyptBonusGame.CoinPick * current, game.multiplier);
            // The builder may miss the requested prize, since coins and multiplier only form
            // certain products. For 10 bets the total may lie from 5 to 16, and the extra 1 gives
            // small prizes room: 1 bet allows up to 2.5.
            Assert.InRange(game.multiplier, bets * 0.5, bets * 1.5 + 1);
        }
    }

    [Fact]
    public void APiratesRecord_HasAnEntryPerStage_DecoysForTheUnpickedObjects_AndAddsUpToThePrize()
    {
        var random = new Random(5);
        for (long bets = 1; bets <= 60; bets++)
        {
            var game = PiratesBonusGame.Build(bets, random);
            var plays = game.gamePlay!;
            Assert.Equal(PiratesBonusGame.Stages, plays.Count);
            // The first two stages carry a value of at least half a bet and a list of decoys. The
            // last stage is checked only for being whole, so the first two must together make a
            // whole number for the sum to reach the prize.
            Assert.All(plays.Take(2), p => Assert.True(p.value >= 0.5 && p.list!.Count >= PiratesBonusGame.Decoys));
            Assert.Equal(Math.Truncate(plays[2].value), plays[2].value);
            Assert.Equal(bets, game.multiplier);
            Assert.Equal(bets, plays.Sum(p => p.value));
        }
    }

    private static ISlotThemeGame Theme(string slotName) => slotName == "egypt" ? new EgyptThemeGame() : new PiratesThemeGame();
}
