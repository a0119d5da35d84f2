using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Rules;

/// <summary>Experience from bets, and the level-ups it brings with their rewards.</summary>
internal static class PlayRules
{
    /// <summary>Coins bet per experience point.</summary>
    public const long CoinsPerPoint = 100;

    public static long PointsForBet(long totalBet) => totalBet <= 0 ? 0 : Math.Max(1, totalBet / CoinsPerPoint);

    /// <summary>Adds points, raises the level as far as they reach and credits each level's reward; returns the new level, or null when unchanged.</summary>
    public static int? AddPoints(StoreTransaction store, PlayerRecord player, long points)
    {
        var level = player.Level;
        var total = checked(player.Points + points);
        while (total >= LevelTable.PointsToReach(level + 1))
        {
            level++;
            var reached = LevelTable.Get(level);
            store.AddCoins(player.Id, reached.RewardCoins);
            if (reached.RewardBoostersX2 > 0)
            {
                BoosterRows.Add(store, player.Id, BoosterRules.Multipliers[0], reached.RewardBoostersX2);
            }
        }

        store.SetLevel(player.Id, level, total);
        return level != player.Level ? level : null;
    }
}
