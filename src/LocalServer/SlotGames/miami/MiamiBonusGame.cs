namespace SlotClient.LocalServer.SlotGames.Miami;

/// <summary>
/// The Miami heist record, in whole total bets: entry 0's list holds the shooting-range targets' values, entry 1's
/// value is 1 when the getaway car escapes and 0 when the police catch it, entry 2's list the bank boxes in the order
/// they open (0 an empty box); the multiplier is the whole win: the targets, plus the boxes after an escape.
/// </summary>
internal static class MiamiBonusGame
{
    /// <summary>Entries of a record.</summary>
    public const int Entries = 3;

    /// <summary>Targets on the shooting range.</summary>
    public const int Targets = 8;

    /// <summary>Boxes in the bank vault: as many as the player has picks.</summary>
    public const int Boxes = 10;

    /// <summary>Empty boxes the vault holds: one a heart.</summary>
    public const int EmptyBoxes = 3;

    /// <summary>Chance that the getaway succeeds when the prize is worth splitting.</summary>
    public const double EscapeChance = 0.6;

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var escapes = bets >= 4 && random.NextDouble() < EscapeChance;
        var range = escapes ? Math.Max(1, bets * (3 + random.Next(3)) / 10) : bets;
        var vault = bets - range;
        var targets = Split(range, 3 + random.Next(3), random);
        var boxes = new List<double>();
        if (escapes)
        {
            boxes.AddRange(Split(vault, Math.Min(Boxes - EmptyBoxes, 3 + random.Next(4)), random));
            for (var i = 0; i < EmptyBoxes; i++)
            {
                boxes.Insert(random.Next(boxes.Count + 1), 0);
            }
        }

        return new BonusGameMapper
        {
            multiplier = bets,
            gamePlay =
            [
                new BonusGameplay { valueList = targets, list = [] },
                new BonusGameplay { value = escapes ? 1 : 0, list = [] },
                new BonusGameplay { valueList = boxes, list = [] },
            ],
        };
    }

    // Whole parts of at least one bet each (fewer parts when the amount is small), adding up to the amount.
    private static List<double> Split(long amount, int parts, Random random) =>
        [.. Array.ConvertAll(WholeBetsSplit.Spread(amount, (int)Math.Clamp(amount, 1, Math.Max(1, parts)), random), static v => (double)v)];
}
