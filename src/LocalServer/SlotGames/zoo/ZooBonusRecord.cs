namespace SlotClient.LocalServer.SlotGames.Zoo;

/// <summary>
/// The penguins' record: one step a penguin tapped. Every step but the last is a win of its whole total bets; the last
/// has value 0 and ends the game, its list the multiples the penguins not tapped show. The record's multiplier is the
/// wins' sum, so the credit is exactly what the stage adds up.
/// </summary>
internal static class ZooBonusRecord
{
    /// <summary>Penguins on the ice.</summary>
    public const int Penguins = 5;

    /// <summary>Swimming spots, so winning taps at most.</summary>
    public const int SwimSpots = 4;

    /// <summary>A record worth <paramref name="bets"/> whole total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var wins = (int)Math.Min(bets, random.Next(1, SwimSpots + 1));
        var values = WholeBetsSplit.Spread(bets, wins, random);
        var plays = new List<BonusGameplay>(wins + 1);
        foreach (var value in values)
        {
            plays.Add(new BonusGameplay { value = value, list = [] });
        }

        var others = new List<double>(Penguins - wins - 1);
        for (var i = 0; i < Penguins - wins - 1; i++)
        {
            // Now and then a penguin held nothing and shows "COLLECT".
            others.Add(random.Next(4) == 0 ? 0 : random.Next(1, (int)Math.Min(bets, 20) + 2));
        }

        plays.Add(new BonusGameplay { value = 0, list = others });
        return new BonusGameMapper { gamePlay = plays, multiplier = bets };
    }
}
