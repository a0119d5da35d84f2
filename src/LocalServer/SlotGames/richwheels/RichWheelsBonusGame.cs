namespace SlotClient.LocalServer.SlotGames.RichWheels;

/// <summary>
/// The RichWheels driving stage's record: the multiplier in whole total bets (at least one) and one entry carrying it.
/// The stage cuts the coins of its steps from the multiplier itself; from 23 on the car escapes, below it is caught.
/// </summary>
internal static class RichWheelsBonusGame
{
    /// <summary>A record worth <paramref name="bets"/> total bets.</summary>
    public static BonusGameMapper Build(long bets)
    {
        bets = Math.Max(1, bets);
        return new BonusGameMapper { multiplier = bets, gamePlay = [new BonusGameplay { value = bets, list = [] }] };
    }
}
