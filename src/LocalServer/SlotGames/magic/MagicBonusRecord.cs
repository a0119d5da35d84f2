namespace SlotClient.LocalServer.SlotGames.Magic;

/// <summary>
/// The Magic chest bonus record: one step per key, each the whole total bets the chest opened with it pays, and on every
/// step the list of what the chests left closed hold. That list carries the three prize sizes (poor, moderate, rich),
/// and every step's value is one of them; the record's multiplier is the sum of the steps.
/// </summary>
internal static class MagicBonusRecord
{
    /// <summary>Chests on the stage.</summary>
    public const int Chests = 9;

    /// <summary>Keys, one chest opened with each.</summary>
    public const int Keys = 3;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one a key).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(Keys, bets);

        // Each key gets one total bet, the rest is spread at random so the chests differ in size.
        var values = WholeBetsSplit.Spread(bets, Keys, random);

        // Three prize sizes: the steps' own, and where two steps are alike, sizes next to them.
        var sizes = new SortedSet<long>(values);
        for (var extra = 1L; sizes.Count < 3; extra++)
        {
            sizes.Add(sizes.Max + extra);
        }

        var tiers = new long[3];
        var t = 0;
        foreach (var size in sizes)
        {
            if (t < tiers.Length)
            {
                tiers[t++] = size;
            }
        }

        // The chests left closed hold every size at least once.
        var closed = new List<double>(Chests - Keys);
        for (var i = 0; i < Chests - Keys; i++)
        {
            closed.Add(i < tiers.Length ? tiers[i] : tiers[random.Next(tiers.Length)]);
        }

        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(closed));
        var plays = new List<BonusGameplay>(Keys);
        foreach (var value in values)
        {
            plays.Add(new BonusGameplay { value = value, list = [.. closed] });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }
}
