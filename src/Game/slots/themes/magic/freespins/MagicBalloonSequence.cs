using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>
/// The balloon pick staged over the server's result: the pool of balloons a table gives, and the order of pops that
/// completes the granted row with three marks (wilds marking every row) while no other row ever gets three, with the
/// pops looking random; the balloons left show the rest of the pool.
/// </summary>
public static class MagicBalloonSequence
{
    /// <summary>The wild's key.</summary>
    public const string WildKey = "wild";

    /// <summary>Wild balloons in a pool.</summary>
    public const int TotalWildNumber = 2;

    /// <summary>Marks that complete a row.</summary>
    public const int WinningLineLength = 3;

    /// <summary>Most rows a table has.</summary>
    public const int MaxRows = 6;

    /// <summary>Balloons of table entry 0, 1, … 5.</summary>
    public static readonly IReadOnlyList<int> PrizeNumbers = [5, 4, 3, 3, 2, 1];

    /// <summary>The table can be staged: one to six rows, counts that are whole positive numbers, none twice, the granted one among them.</summary>
    public static bool IsValidTable(IReadOnlyList<KeyValuePair<string, int>>? table, int freeSpins)
    {
        if (table is null || table.Count == 0 || table.Count > MaxRows)
        {
            return false;
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        var granted = false;
        foreach (var (key, _) in table)
        {
            if (key is null || !int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var games) || games <= 0 || !seen.Add(key))
            {
                return false;
            }

            granted |= games == freeSpins;
        }

        return granted;
    }

    /// <summary>The pool of a table: each entry as many times as its balloons, then the wilds; and the wilds the granted row needs.</summary>
    public static List<BalloonEntry> Pool(IReadOnlyList<KeyValuePair<string, int>> table, string winKey, out int minWilds)
    {
        ArgumentNullException.ThrowIfNull(table);
        minWilds = 0;
        var pool = new List<BalloonEntry>();
        for (var i = 0; i < table.Count && i < PrizeNumbers.Count; i++)
        {
            if (table[i].Key == winKey)
            {
                minWilds = Math.Max(0, WinningLineLength - PrizeNumbers[i]);
            }

            for (var n = 0; n < PrizeNumbers[i]; n++)
            {
                pool.Add(new BalloonEntry(table[i].Key, table[i].Value));
            }
        }

        for (var n = 0; n < TotalWildNumber; n++)
        {
            pool.Add(new BalloonEntry(WildKey, 0));
        }

        return pool;
    }

    /// <summary>
    /// Takes the pops out of <paramref name="pool"/> into <paramref name="gameplay"/> and answers whether the granted row
    /// completes; what is left of the pool (the ejected entries at its end) is what the other balloons show. Each round
    /// takes one entry out of the pool, so it ends.
    /// </summary>
    public static bool Generate(List<BalloonEntry> pool, int minWilds, string winKey, RandomSource random, List<BalloonEntry> gameplay)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(gameplay);
        gameplay.Clear();
        var counts = new Dictionary<string, int>(StringComparer.Ordinal) { [WildKey] = 0, [winKey] = 0 };
        var ejected = new List<BalloonEntry>();
        var r = random.Range(0.2f, 0.6f);
        var completed = false;
        while (pool.Count > 0 && !completed)
        {
            var wildAttempt = random.Value < 0.1f && gameplay.Count <= 1;
            var target = wildAttempt ? WildKey : winKey;
            var i = pool.FindIndex(e => e.Key == target);
            if (i < 0 || (gameplay.Count <= 2 && !wildAttempt) || (gameplay.Count >= 3 && !wildAttempt && random.Value > r))
            {
                i = random.Range(0, pool.Count);
            }

            var entry = pool[i];
            pool.RemoveAt(i);
            counts.TryAdd(entry.Key, 0);
            if (entry.IsWild)
            {
                counts[WildKey]++;
                if (counts[WildKey] >= minWilds && !WildIsUsable(counts, winKey))
                {
                    counts[WildKey]--;
                    Eject(entry, pool, ejected);
                    continue;
                }
            }
            else if (entry.Key != winKey)
            {
                if (counts[entry.Key] + Math.Max(minWilds, counts[WildKey]) < 2)
                {
                    counts[entry.Key]++;
                    gameplay.Add(entry);
                }
                else
                {
                    Eject(entry, pool, ejected);
                }

                continue;
            }
            else
            {
                counts[winKey]++;
            }

            gameplay.Add(entry);
            completed = counts[winKey] + counts[WildKey] == WinningLineLength;
        }

        pool.AddRange(ejected);
        return completed;
    }

    /// <summary>The entries in a random order: a uniformly drawn remaining one at a time.</summary>
    public static List<BalloonEntry> Shuffled(List<BalloonEntry> entries, RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(random);
        var left = new List<BalloonEntry>(entries);
        var order = new List<BalloonEntry>(entries.Count);
        while (left.Count > 0)
        {
            var i = random.Range(0, left.Count);
            order.Add(left[i]);
            left.RemoveAt(i);
        }

        return order;
    }

    // A wild that would give a losing row its third mark (or make three wilds) must not be taken.
    private static bool WildIsUsable(Dictionary<string, int> counts, string winKey)
    {
        foreach (var (key, count) in counts)
        {
            var unusable = key != WildKey && key != winKey
                ? count + counts[WildKey] == WinningLineLength
                : counts[WildKey] == WinningLineLength;
            if (unusable)
            {
                return false;
            }
        }

        return true;
    }

    // The entry and every other entry of its key still in the pool are set aside.
    private static void Eject(BalloonEntry entry, List<BalloonEntry> pool, List<BalloonEntry> ejected)
    {
        ejected.Add(entry);
        for (var i = pool.Count - 1; i >= 0; i--)
        {
            if (pool[i].Key == entry.Key)
            {
                ejected.Add(pool[i]);
                pool.RemoveAt(i);
            }
        }
    }
}
