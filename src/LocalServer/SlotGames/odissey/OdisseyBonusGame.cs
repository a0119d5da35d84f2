namespace SlotClient.LocalServer.SlotGames.Odissey;

/// <summary>
/// The Odissey bonus record in two steps, values in whole total bets: step 0 is the statues' win with the two decoy
/// values the other statues show, step 1 the cave's multiplier with the two multipliers the other caves held. The
/// whole bonus pays the statues' win times the multiplier, which is the record's multiplier.
/// </summary>
internal static class OdisseyBonusGame
{
    /// <summary>Multipliers a cave can hold; the client has a picture for each of 1 to <see cref="MaxMultiplier"/>.</summary>
    public static readonly IReadOnlyList<int> Multipliers = [2, 3, 4, 5];

    /// <summary>The greatest multiplier a cave can show.</summary>
    public const int MaxMultiplier = 5;

    /// <summary>Decoy values of the statues, and decoy multipliers of the other caves.</summary>
    public const int Decoys = 2;

    /// <summary>A record worth about <paramref name="prize"/> total bets (at least one multiplier's worth).</summary>
    public static BonusGameMapper Build(long prize, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var multiplier = Multipliers[random.Next(Multipliers.Count)];
        var win = Math.Max(1, (long)Math.Round((double)Math.Max(1, prize) / multiplier));
        var statues = StatueDecoys(win, random);
        var caves = new List<double>(Decoys);
        foreach (var other in Multipliers)
        {
            if (other != multiplier && caves.Count < Decoys)
            {
                caves.Add(other);
            }
        }

        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(caves));
        return new BonusGameMapper
        {
            multiplier = checked(win * multiplier),
            gamePlay =
            [
                new BonusGameplay { value = win, list = statues },
                new BonusGameplay { value = multiplier, list = caves },
            ],
        };
    }

    // Two distinct whole values, neither the win: a fifth to one and a half of it, at least 1.
    private static List<double> StatueDecoys(long win, Random random)
    {
        var decoys = new List<double>(Decoys);
        for (var guard = 0; decoys.Count < Decoys && guard < 64; guard++)
        {
            var value = Math.Max(1, (long)Math.Round(win * (0.2 + (1.3 * random.NextDouble()))));
            if (value != win && !decoys.Contains(value))
            {
                decoys.Add(value);
            }
        }

        // A small win leaves few values to draw from: the next ones above it serve.
        for (var value = win + 1; decoys.Count < Decoys; value++)
        {
            if (!decoys.Contains(value))
            {
                decoys.Add(value);
            }
        }

        return decoys;
    }
}
