namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// The one further step of a spreading-wild machine: after a window with wilds, each of its wilds may catch one or two
/// neighbouring cells, which turn wild, and the window pays again. Wilds, bonus and scatter icons are never caught; a
/// caught cell belongs to one wild only, so every new wild has a neighbouring old wild that reached it. A spread
/// whose window would pay more than <paramref name="maxStepBets"/> total bets is drawn again, a few times at most, and
/// else left out: the wilds' own lines would pay far beyond the machine's return.
/// </summary>
internal sealed class SpreadingWildSteps(double spreadChance, Func<bool, int[]> neighbourhood, int maxStepBets) : IRespinFeature
{
    /// <summary>Spreads drawn at most for one step before the step is left out.</summary>
    public const int MaxTries = 4;

    /// <summary>Wilds a wild may catch at most.</summary>
    public const int MaxCaught = 2;

    /// <summary>The eight neighbours as (row offset, reel offset) pairs.</summary>
    public static readonly int[] Around = [1, 1, -1, -1, 1, -1, -1, 1, 1, 0, -1, 0, 0, 1, 0, -1];

    /// <summary>One and two rows above and below as (row offset, reel offset) pairs.</summary>
    public static readonly int[] Vertical = [1, 0, -1, 0, 2, 0, -2, 0];

    /// <summary>Chance that a window with wilds spreads them.</summary>
    public double SpreadChance { get; } = spreadChance;

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (stepIndex != 1 || !HasWild(previous.Reels) || random.NextDouble() >= SpreadChance)
        {
            return null;
        }

        var table = PayTable.For(slot.Family);
        for (var attempt = 0; attempt < MaxTries; attempt++)
        {
            var window = Spread(previous.Reels, neighbourhood(freeSpin), random);
            if (window is null)
            {
                return null;
            }

            // Pays scale with the bet, so one coin a line tells the step's worth in total bets.
            if (SpinEngine.Evaluate(table, window, 1, PayLines.Count).Payout <= (long)MaxStepBets * PayLines.Count)
            {
                return window;
            }
        }

        return null;
    }

    /// <summary>Total bets a spread step may pay at most.</summary>
    public int MaxStepBets { get; } = maxStepBets;

    /// <summary>The window after every wild of <paramref name="reels"/> caught one or two of its free neighbours, or null when none could.</summary>
    public static int[][]? Spread(IReadOnlyList<IReadOnlyList<int>> reels, int[] offsets, Random random)
    {
        ArgumentNullException.ThrowIfNull(reels);
        ArgumentNullException.ThrowIfNull(offsets);
        ArgumentNullException.ThrowIfNull(random);
        var window = new int[reels.Count][];
        for (var reel = 0; reel < reels.Count; reel++)
        {
            window[reel] = [.. reels[reel]];
        }

        var caught = 0;
        var order = new int[offsets.Length / 2];
        for (var reel = 0; reel < reels.Count; reel++)
        {
            for (var row = 0; row < reels[reel].Count; row++)
            {
                if (reels[reel][row] != ReelIcons.Wild)
                {
                    continue;
                }

                for (var i = 0; i < order.Length; i++)
                {
                    order[i] = i;
                }

                random.Shuffle(order);
                var wanted = 1 + random.Next(MaxCaught);
                for (var i = 0; i < order.Length && wanted > 0; i++)
                {
                    var y = row + offsets[order[i] * 2];
                    var r = reel + offsets[(order[i] * 2) + 1];
                    if (r < 0 || r >= window.Length || y < 0 || y >= window[r].Length)
                    {
                        continue;
                    }

                    var id = window[r][y];
                    if (id == ReelIcons.Wild || ReelIcons.IsSpecial(id))
                    {
                        continue;
                    }

                    window[r][y] = ReelIcons.Wild;
                    wanted--;
                    caught++;
                }
            }
        }

        return caught > 0 ? window : null;
    }

    private static bool HasWild(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        for (var reel = 0; reel < reels.Count; reel++)
        {
            for (var row = 0; row < reels[reel].Count; row++)
            {
                if (reels[reel][row] == ReelIcons.Wild)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
