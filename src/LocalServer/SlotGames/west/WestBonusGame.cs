namespace SlotClient.LocalServer.SlotGames.West;

/// <summary>
/// The West bonus record. Entry 0 is the dynamite pick: its value the stage's win in whole total bets, its list what
/// the other sticks held. The entries after it are the safe disc's picks in order: coins (a positive value), then
/// "Collect" (0) or "Safe" (−1) followed by an entry holding the safe's content. The entry of the last pick lists
/// what the buttons not picked held. The record's multiplier is every win together.
/// </summary>
internal static class WestBonusGame
{
    /// <summary>Sticks of dynamite in the first stage.</summary>
    public const int Sticks = 5;

    /// <summary>Buttons around the safe disc.</summary>
    public const int Buttons = 12;

    /// <summary>Most coin picks before the disc ends.</summary>
    public const int MaxCoinPicks = 4;

    /// <summary>The pick that ends the disc.</summary>
    public const double Collect = 0;

    /// <summary>The pick that opens the safe; its content is the next entry.</summary>
    public const double Safe = -1;

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var top = (int)Math.Clamp(bets, 2, 20);

        // The dynamite takes about a third; the disc shares out the rest.
        var pick = Math.Clamp((long)Math.Round(bets * (0.2 + (0.25 * random.NextDouble()))), 1, bets);
        var rest = bets - pick;
        var plays = new List<BonusGameplay> { new() { value = pick, list = Decoys(Sticks - 1, top, random, withSpecials: false) } };
        var safe = rest >= 2 && random.NextDouble() < 0.5 ? 1 + random.NextInt64(rest / 2) : 0;
        var coins = rest - safe;
        var parts = coins > 0 ? 1 + random.Next((int)Math.Min(MaxCoinPicks, coins)) : 0;
        foreach (var share in Split(coins, parts, random))
        {
            plays.Add(new BonusGameplay { value = share });
        }

        var last = new BonusGameplay { value = safe > 0 ? Safe : Collect };
        plays.Add(last);
        last.list = Decoys(Buttons - parts - 1, top, random, withSpecials: true, shown: last.value);
        if (safe > 0)
        {
            plays.Add(new BonusGameplay { value = safe });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    // Whole shares, each at least one, adding up to the amount.
    private static List<long> Split(long amount, int parts, Random random)
    {
        var shares = new List<long>(parts);
        var left = amount;
        for (var i = 0; i < parts; i++)
        {
            var remaining = parts - i;
            var share = remaining == 1 ? left : 1 + random.NextInt64(Math.Max(1, (left - remaining) / 2 + 1));
            share = Math.Min(share, left - (remaining - 1));
            shares.Add(share);
            left -= share;
        }

        return shares;
    }

    // What the items not picked held: whole total bets, and on the disc the ending the player did not meet.
    private static List<double> Decoys(int count, int top, Random random, bool withSpecials, double shown = 0)
    {
        var list = new List<double>(Math.Max(0, count));
        for (var i = 0; i < count; i++)
        {
            list.Add(random.Next(1, top + 1));
        }

        if (withSpecials && count > 1)
        {
            list[random.Next(count)] = shown < 0 ? Collect : Safe;
        }

        return list;
    }
}
