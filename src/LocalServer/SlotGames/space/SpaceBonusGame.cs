namespace SlotClient.LocalServer.SlotGames.Space;

/// <summary>
/// The Space flight record: the win as a whole multiple of the total bet, with one step carrying it. The stage breaks
/// through the enemy line from <see cref="BreakthroughFrom"/> total bets up and is stopped by it below.
/// </summary>
internal static class SpaceBonusGame
{
    /// <summary>The smallest multiplier the ship breaks through with.</summary>
    public const double BreakthroughFrom = 24;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets)
    {
        bets = Math.Max(1, bets);
        return new BonusGameMapper
        {
            multiplier = bets,
            gamePlay = [new BonusGameplay { value = bets, keys = bets >= BreakthroughFrom ? 1 : 0 }],
        };
    }
}
