namespace SlotClient.LocalServer.Rules;

/// <summary>
/// The shop's coin packs keep pace with the bets a level offers: a pack holds its coins times the level's highest bet
/// over the first level's, so it buys as many spins at every level. The packs grow only at the levels that add a bet.
/// </summary>
internal static class ShopGrowth
{
    /// <summary>How many times its base coins a pack holds at this level.</summary>
    public static long CoinsFactor(int level) => LevelTable.Get(level).Bets[^1] / LevelTable.Get(1).Bets[^1];

    /// <summary>By how many percent the packs grew from one level to a higher one; 0 when they stayed.</summary>
    public static int IncreasePercent(int fromLevel, int toLevel)
    {
        var before = CoinsFactor(fromLevel);
        var after = CoinsFactor(toLevel);
        return after > before ? (int)Math.Min(int.MaxValue, (after - before) * 100 / before) : 0;
    }
}
