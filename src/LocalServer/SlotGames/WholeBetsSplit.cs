namespace SlotClient.LocalServer.SlotGames;

/// <summary>Spreads a bonus game's whole total bets over its picks: each gets at least one, the rest falls at random, in a shuffled order.</summary>
internal static class WholeBetsSplit
{
    /// <summary><paramref name="parts"/> whole values adding up to <paramref name="bets"/> (at least one each).</summary>
    public static long[] Spread(long bets, int parts, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentOutOfRangeException.ThrowIfLessThan(parts, 1);
        var values = new long[parts];
        Array.Fill(values, 1L);
        var rest = Math.Max(0, bets - parts);
        for (var i = 0; i < parts - 1 && rest > 0; i++)
        {
            var share = random.NextInt64(0, rest + 1);
            values[i] += share;
            rest -= share;
        }

        values[parts - 1] += rest;
        random.Shuffle(values);
        return values;
    }
}
