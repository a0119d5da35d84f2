namespace SlotClient.LocalServer.Rules;

/// <summary>Experience from bets; the level-ups it brings are <see cref="LevelGain"/>.</summary>
internal static class PlayRules
{
    /// <summary>Coins bet per experience point.</summary>
    public const long CoinsPerPoint = 100;

    public static long PointsForBet(long totalBet) => totalBet <= 0 ? 0 : Math.Max(1, totalBet / CoinsPerPoint);
}
