namespace SlotClient.LocalServer.SlotGames.Camelot;

/// <summary>
/// The Camelot siege record: the whole total bets the siege pays, as the multiplier and as its one step. The siege
/// shares that sum out over the soldiers the player hits, so what it shows adds up to exactly what is credited.
/// </summary>
internal static class CamelotBonusGame
{
    /// <summary>A record worth <paramref name="bets"/> whole total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        return new BonusGameMapper { multiplier = bets, gamePlay = [new BonusGameplay { value = bets, list = [] }] };
    }
}
