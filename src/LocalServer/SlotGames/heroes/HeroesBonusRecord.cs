namespace SlotClient.LocalServer.SlotGames.Heroes;

/// <summary>
/// The Heroes bonus record: one entry a giant. Each entry's value is the picked hero's win in whole total bets and its
/// list what the two heroes not picked would have won; the record's multiplier is the sum of the values.
/// </summary>
internal static class HeroesBonusRecord
{
    /// <summary>Giants of a record, one step each.</summary>
    public const int Giants = 3;

    /// <summary>Heroes standing before each giant; one is picked.</summary>
    public const int HeroesPerGiant = 3;

    /// <summary>A record worth exactly <paramref name="bets"/> whole total bets (at least one a giant).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(Giants, bets);

        // Each giant gets at least one total bet; the rest is shared out at random.
        var values = new long[Giants];
        var rest = bets - Giants;
        for (var i = 0; i < Giants - 1; i++)
        {
            var share = (long)(rest * (0.2 + (0.3 * random.NextDouble())));
            values[i] = 1 + share;
            rest -= share;
        }

        values[^1] = 1 + rest;
        var plays = new List<BonusGameplay>(Giants);
        for (var i = 0; i < Giants; i++)
        {
            plays.Add(new BonusGameplay { value = values[i], list = Decoys(values[i], random) });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    private static List<double> Decoys(long picked, Random random)
    {
        var list = new List<double>(HeroesPerGiant - 1);
        var top = (int)Math.Clamp(picked * 2, 2, 200);
        for (var i = 0; i < HeroesPerGiant - 1; i++)
        {
            list.Add(random.Next(1, top + 1));
        }

        return list;
    }
}
