namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>
/// The plan of the Buffalo coin stage: the order the coins open in, shuffled until a kind-1 and a kind-2 coin come
/// among the first three, so the won kind is never complete before the fourth tap; the won kind is the first to reach
/// three in that order and carries the server's prize, the two other kinds the server's decoy prizes.
/// </summary>
public static class BuffaloCoinQueue
{
    /// <summary>Coins of one kind that win.</summary>
    public const int sumBullConst = 3;

    /// <summary>Shuffles tried before the queue is put in order by hand.</summary>
    public const int MaxShuffles = 200;

    /// <summary>Swaps each entry, first to last, with one drawn from the whole list.</summary>
    public static void GenerationCoinsQueue(List<CoinClass> queue, Func<int, int> draw)
    {
        ArgumentNullException.ThrowIfNull(queue);
        ArgumentNullException.ThrowIfNull(draw);
        for (var i = 0; i < queue.Count; i++)
        {
            var j = Math.Clamp(draw(queue.Count), 0, queue.Count - 1);
            (queue[i], queue[j]) = (queue[j], queue[i]);
        }
    }

    /// <summary>Among the first three entries there is a kind 1 and a kind 2.</summary>
    public static bool CoinsQueueIsTrue(IReadOnlyList<CoinClass> queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        bool one = false, two = false;
        for (var i = 0; i < 3 && i < queue.Count; i++)
        {
            one |= queue[i].BullNum == 1;
            two |= queue[i].BullNum == 2;
        }

        return one && two;
    }

    /// <summary>The kind that first reaches three walking the queue from its head, or 0 when none does.</summary>
    public static int GetWinNum(IReadOnlyList<CoinClass> queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        var counts = GetCountBull();
        for (var i = 0; i < queue.Count; i++)
        {
            if (counts.TryGetValue(queue[i].BullNum, out var count))
            {
                counts[queue[i].BullNum] = ++count;
                if (count >= sumBullConst)
                {
                    return queue[i].BullNum;
                }
            }
        }

        return 0;
    }

    /// <summary>A fresh count of each kind.</summary>
    public static Dictionary<int, int> GetCountBull() => new() { [1] = 0, [2] = 0, [3] = 0 };

    /// <summary>
    /// Shuffles the queue until it fits (a bounded number of times; then a kind 1 and a kind 2 are moved to its head),
    /// gives the won kind <paramref name="prize"/> and the others the decoys in order, and returns the won kind.
    /// </summary>
    public static int Plan(List<CoinClass> queue, long prize, IReadOnlyList<long> decoys, Func<int, int> draw)
    {
        ArgumentNullException.ThrowIfNull(queue);
        ArgumentNullException.ThrowIfNull(decoys);
        for (var tries = 0; tries < MaxShuffles && !CoinsQueueIsTrue(queue); tries++)
        {
            GenerationCoinsQueue(queue, draw);
        }

        if (!CoinsQueueIsTrue(queue))
        {
            MoveToHead(queue, 2);
            MoveToHead(queue, 1);
        }

        var won = GetWinNum(queue);
        var prices = new long[4];
        var next = 0;
        for (var kind = 1; kind <= 3; kind++)
        {
            prices[kind] = kind == won ? prize : next < decoys.Count ? decoys[next++] : 0;
        }

        foreach (var coin in queue)
        {
            coin.Price = coin.BullNum is >= 1 and <= 3 ? prices[coin.BullNum] : 0;
        }

        return won;
    }

    private static void MoveToHead(List<CoinClass> queue, int kind)
    {
        var index = queue.FindIndex(c => c.BullNum == kind);
        if (index > 0)
        {
            var coin = queue[index];
            queue.RemoveAt(index);
            queue.Insert(0, coin);
        }
    }
}
