namespace SlotClient.LocalServer.SlotGames.Dinner;

/// <summary>
/// The Dinner machine-pick record: one step per key (three), each worth whole total bets or 0 for a broken machine, and
/// on the last step the list of what the machines left unpicked would have paid. The record's multiplier is the sum of
/// the picks, so the stage's counted total ends on what is credited.
/// </summary>
internal static class DinnerBonusRecord
{
    /// <summary>Keys the player holds: one pick each.</summary>
    public const int Picks = 3;

    /// <summary>Vending machines on the stage.</summary>
    public const int Machines = 6;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var paying = random.Next(1, (int)Math.Min(Picks, bets) + 1);
        var values = new long[Picks];
        WholeBetsSplit.Spread(bets, paying, random).CopyTo(values, 0);
        random.Shuffle(values);

        var decoys = new List<double>(Machines - Picks);
        var top = Math.Max(2, bets);
        for (var i = 0; i < Machines - Picks; i++)
        {
            // About one decoy in four is a broken machine; the rest are of the won prizes' size.
            decoys.Add(random.Next(4) == 0 ? 0 : random.NextInt64(1, top + 1));
        }

        var plays = new List<BonusGameplay>(Picks);
        for (var i = 0; i < Picks; i++)
        {
            plays.Add(new BonusGameplay { value = values[i], list = i == Picks - 1 ? decoys : [] });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }
}
