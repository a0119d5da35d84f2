namespace SlotClient.LocalServer.SlotGames.Buffalo;

/// <summary>
/// The Buffalo bonus record: two steps. The first is the coin prize: its <c>value</c> the whole total bets the three
/// coins of the won buffalo pay, its <c>list</c> the prizes of the two other buffalo kinds. The second is the card:
/// its <c>value</c> the multiplier won, its <c>list</c> the multipliers the other cards hold. The record's multiplier
/// is prize times multiplier, so what the stage counts up is what is credited.
/// </summary>
internal static class BuffaloBonusGame
{
    /// <summary>Cards on the table.</summary>
    public const int Cards = 5;

    /// <summary>Prizes shown on the coins of the kinds not won.</summary>
    public const int DecoyPrizes = 2;

    /// <summary>The multipliers the cards hold, one each.</summary>
    public static readonly IReadOnlyList<int> Multipliers = [1, 2, 3, 4, 5];

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);

        // The card multiplies a whole coin prize: a multiplier of 2 or more that divides the bets, else 1.
        var fitting = new List<int>();
        foreach (var m in Multipliers)
        {
            if (m > 1 && bets % m == 0)
            {
                fitting.Add(m);
            }
        }

        var multiplier = fitting.Count == 0 ? 1 : fitting[random.Next(fitting.Count)];
        var prize = bets / multiplier;
        var others = new List<double>(Cards - 1);
        foreach (var m in Multipliers)
        {
            if (m != multiplier)
            {
                others.Add(m);
            }
        }

        var shuffled = others.ToArray();
        random.Shuffle(shuffled);
        return new BonusGameMapper
        {
            multiplier = bets,
            gamePlay =
            [
                new BonusGameplay { value = prize, list = DecoysOf(prize, random) },
                new BonusGameplay { value = multiplier, list = [.. shuffled] },
            ],
        };
    }

    // Two whole prizes unlike the won one: half to twice it, at least one total bet.
    private static List<double> DecoysOf(long prize, Random random)
    {
        var decoys = new List<double>(DecoyPrizes);
        for (var guard = 0; decoys.Count < DecoyPrizes && guard < 64; guard++)
        {
            var decoy = Math.Max(1, (long)Math.Round(prize * (0.5 + (1.5 * random.NextDouble()))));
            if (decoy != prize && !decoys.Contains(decoy))
            {
                decoys.Add(decoy);
            }
        }

        for (var next = prize + 1; decoys.Count < DecoyPrizes; next++)
        {
            if (!decoys.Contains(next))
            {
                decoys.Add(next);
            }
        }

        return decoys;
    }
}
