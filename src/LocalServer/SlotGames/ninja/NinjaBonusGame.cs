namespace SlotClient.LocalServer.SlotGames.Ninja;

/// <summary>
/// The Ninja weapon game's record: three shuriken taps (entries 0 to 2, entry 0 also listing the three shuriken
/// stands left untouched), then one nunchaku tap (entry 3) and one kunai tap (entry 4), each listing its two untouched
/// stands. Every value is whole total bets and the taps add up to the multiplier, so what the stage counts is what
/// the server credits.
/// </summary>
internal static class NinjaBonusGame
{
    /// <summary>Taps of the whole game: three shurikens, one nunchaku, one kunai.</summary>
    public const int Taps = 5;

    /// <summary>Shuriken stands left untouched.</summary>
    public const int ShurikenDecoys = 3;

    /// <summary>Nunchaku or kunai stands left untouched.</summary>
    public const int WeaponDecoys = 2;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);

        // Each tap gets one total bet while the prize allows, the rest is spread at random so the taps differ.
        var values = new long[Taps];
        var rest = bets;
        for (var i = 0; i < Taps && rest > 0; i++)
        {
            values[i] = 1;
            rest--;
        }

        for (var i = 0; i < Taps - 1 && rest > 0; i++)
        {
            var share = random.NextInt64(0, rest + 1);
            values[i] += share;
            rest -= share;
        }

        values[^1] += rest;
        random.Shuffle(values);
        var top = Math.Max(2, bets / 2);
        var plays = new List<BonusGameplay>(Taps);
        for (var i = 0; i < Taps; i++)
        {
            var decoys = i == 0 ? ShurikenDecoys : i >= 3 ? WeaponDecoys : 0;
            var list = new List<double>(decoys);
            for (var d = 0; d < decoys; d++)
            {
                list.Add(random.NextInt64(1, top + 1));
            }

            plays.Add(new BonusGameplay { value = values[i], list = list });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }
}
