namespace SlotClient.LocalServer.SlotGames.Kitchen;

/// <summary>
/// The Kitchen bonus record: one step per cut vegetable, each worth whole total bets, then a step worth 0 that ends
/// the game. Whole values keep every cut's truncated win exact, so the client's counter ends on the total credited.
/// </summary>
internal static class KitchenBonusGame
{
    /// <summary>Spots on the table for hit marks; a record never asks for more cuts, the miss included.</summary>
    public const int Spots = 8;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var cuts = (int)Math.Min(Spots - 1, bets);
        cuts = random.Next(1, cuts + 1);

        // Each cut gets one total bet, the rest is spread at random so the cuts differ in size.
        var values = WholeBetsSplit.Spread(bets, cuts, random);
        var plays = new List<BonusGameplay>(cuts + 1);
        foreach (var value in values)
        {
            plays.Add(new BonusGameplay { value = value, list = [] });
        }

        plays.Add(new BonusGameplay { value = 0, list = [] });
        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }
}
