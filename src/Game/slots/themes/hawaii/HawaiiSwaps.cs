using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>
/// The Hawaii trades, worked out on grids (reel first, row 0 the top): what the reels show before the trades and which
/// cells trade, for the base game's wilds and for the free spins' sticky wilds, and how the shown icons move so that
/// the window ends on the server's grid.
/// </summary>
public static class HawaiiSwaps
{
    public const int Reels = 5;
    public const int Rows = 3;

    /// <summary>
    /// The base game: every wild of the server's grid (reel by reel, rows from the top) lands on another cell drawn
    /// among those no earlier wild has landed on, and trades places with the icon there; a wild with no cell left keeps
    /// its own. Returns the grid the reels show before the trades; <paramref name="trades"/> gets one record a wild moved.
    /// </summary>
    /// <param name="pick">Draws an index from 0 to the count given, exclusive.</param>
    public static List<List<int>> PlaceBaseWilds(IReadOnlyList<IReadOnlyList<int>> grid, List<HawaiiSwapWild> trades, Func<int, int> pick)
    {
        ArgumentNullException.ThrowIfNull(trades);
        ArgumentNullException.ThrowIfNull(pick);
        var shown = Copy(grid);
        var wilds = WildCells(shown);
        var taken = new HashSet<IconPosition>();
        var free = new List<IconPosition>(Reels * Rows);
        foreach (var wild in wilds)
        {
            // An earlier wild's landing cell stays taken even when it is this wild's own cell.
            var own = taken.Add(wild);
            free.Clear();
            for (var reel = 0; reel < shown.Count; reel++)
            {
                for (var row = 0; row < shown[reel].Count; row++)
                {
                    if (!taken.Contains(new IconPosition(reel, row)))
                    {
                        free.Add(new IconPosition(reel, row));
                    }
                }
            }

            if (own)
            {
                taken.Remove(wild);
            }

            if (free.Count == 0)
            {
                continue;
            }

            var landing = free[Math.Clamp(pick(free.Count), 0, free.Count - 1)];
            taken.Add(landing);
            (shown[landing.ReelId][landing.IconId], shown[wild.ReelId][wild.IconId]) = (shown[wild.ReelId][wild.IconId], shown[landing.ReelId][landing.IconId]);
            trades.Add(new HawaiiSwapWild(wild.ReelId, wild.IconId, landing.ReelId, landing.IconId, false));
        }

        return shown;
    }

    /// <summary>
    /// A free spin: sticky wild i steps from <paramref name="previous"/>[i] to <paramref name="next"/>[i], pairs of cells
    /// outside the window or standing still left out. The reels show each wild on the cell it held and the icon it
    /// displaces on its new cell; a wild whose new cell another wild leaves moves after that one. Returns the grid shown.
    /// </summary>
    public static List<List<int>> StepStickyWilds(IReadOnlyList<IReadOnlyList<int>> grid, IReadOnlyList<IconPosition> previous, IReadOnlyList<IconPosition> next, List<HawaiiSwapWild> trades)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(trades);
        var shown = Copy(grid);
        var count = Math.Min(previous.Count, next.Count);
        var prev = new List<IconPosition>(count);
        var to = new List<IconPosition>(count);
        for (var i = 0; i < count; i++)
        {
            prev.Add(previous[i]);
            to.Add(next[i]);
        }

        var circle = count >= 2 && to[0] == prev[1] && to[1] == prev[0];
        if (count >= 2 && (Far(prev[0], to[0]) || Far(prev[1], to[1])))
        {
            (to[0], to[1]) = (to[1], to[0]);
        }

        var reverse = false;
        for (var i = 0; i < count; i++)
        {
            var p = prev[i];
            var n = to[i];
            if (p == n || !IsCell(shown, p) || !IsCell(shown, n))
            {
                continue;
            }

            var x = shown[p.ReelId][p.IconId];
            shown[p.ReelId][p.IconId] = shown[n.ReelId][n.IconId];
            shown[n.ReelId][n.IconId] = x != IconIds.WILD_ICON ? x : FirstPlain(shown, prev);
            if (!reverse && !circle)
            {
                for (var j = i + 1; j < count; j++)
                {
                    reverse |= prev[j] == n;
                }
            }

            trades.Add(new HawaiiSwapWild(p.ReelId, p.IconId, n.ReelId, n.IconId, circle));
            prev[i] = n;
        }

        if (reverse)
        {
            trades.Reverse();
        }

        return shown;
    }

    /// <summary>
    /// How the shown icons move: each (from, to) carries the icon shown in one cell to another. The trades are applied
    /// in order (a circle's second record left out) or, where that does not end on <paramref name="final"/>, in the
    /// reverse order; when neither does, only the trades' wilds move and the window is set to the final grid after.
    /// </summary>
    public static List<(IconPosition From, IconPosition To)> Moves(IReadOnlyList<IReadOnlyList<int>> shown, IReadOnlyList<HawaiiSwapWild>? trades, IReadOnlyList<IReadOnlyList<int>>? final)
    {
        ArgumentNullException.ThrowIfNull(shown);
        var moves = new List<(IconPosition, IconPosition)>();
        if (trades is not { Count: > 0 })
        {
            return moves;
        }

        var holder = Holder(trades, reverse: false);
        if (final is not null && !EndsOn(shown, holder, final))
        {
            var reversed = Holder(trades, reverse: true);
            if (EndsOn(shown, reversed, final))
            {
                holder = reversed;
            }
            else
            {
                foreach (var trade in trades)
                {
                    var from = new IconPosition(trade.CurrentReel, trade.CurrentId);
                    if (IsCell(shown, from) && shown[from.ReelId][from.IconId] == IconIds.WILD_ICON)
                    {
                        moves.Add((from, new IconPosition(trade.SwapReel, trade.SwapId)));
                    }
                }

                return moves;
            }
        }

        foreach (var (cell, source) in holder)
        {
            if (cell != source)
            {
                moves.Add((source, cell));
            }
        }

        return moves;
    }

    /// <summary>The wild cells of a grid, reel by reel, rows from the top.</summary>
    public static List<IconPosition> WildCells(IReadOnlyList<IReadOnlyList<int>>? grid)
    {
        var cells = new List<IconPosition>();
        for (var reel = 0; grid is not null && reel < grid.Count; reel++)
        {
            for (var row = 0; grid[reel] is not null && row < grid[reel].Count; row++)
            {
                if (grid[reel][row] == IconIds.WILD_ICON)
                {
                    cells.Add(new IconPosition(reel, row));
                }
            }
        }

        return cells;
    }

    /// <summary>A grid of five reels of three ids each.</summary>
    public static bool IsWindow(IReadOnlyList<IReadOnlyList<int>>? grid)
    {
        if (grid is not { Count: Reels })
        {
            return false;
        }

        for (var reel = 0; reel < Reels; reel++)
        {
            if (grid[reel] is not { Count: Rows })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A cell of the window.</summary>
    public static bool IsCell(IconPosition cell) => cell.ReelId is >= 0 and < Reels && cell.IconId is >= 0 and < Rows;

    private static bool IsCell(IReadOnlyList<IReadOnlyList<int>> grid, IconPosition cell) =>
        cell.ReelId >= 0 && cell.ReelId < grid.Count && cell.IconId >= 0 && cell.IconId < grid[cell.ReelId].Count;

    private static bool Far(IconPosition a, IconPosition b) => Math.Abs(a.ReelId - b.ReelId) > 1 || Math.Abs(a.IconId - b.IconId) > 1;

    // The first plain id standing on a sticky wild's cell as the grid stands now, or the wild when there is none.
    private static int FirstPlain(List<List<int>> grid, List<IconPosition> cells)
    {
        foreach (var cell in cells)
        {
            if (IsCell(grid, cell) && grid[cell.ReelId][cell.IconId] != IconIds.WILD_ICON)
            {
                return grid[cell.ReelId][cell.IconId];
            }
        }

        return IconIds.WILD_ICON;
    }

    // For each cell, the cell whose shown icon ends there once the trades are applied one after another.
    private static Dictionary<IconPosition, IconPosition> Holder(IReadOnlyList<HawaiiSwapWild> trades, bool reverse)
    {
        var holder = new Dictionary<IconPosition, IconPosition>();
        for (var k = 0; k < trades.Count; k++)
        {
            var index = reverse ? trades.Count - 1 - k : k;
            var trade = trades[index];
            if (index > 0 && trade.IsCircle)
            {
                continue;
            }

            var a = new IconPosition(trade.CurrentReel, trade.CurrentId);
            var b = new IconPosition(trade.SwapReel, trade.SwapId);
            var atA = holder.TryGetValue(a, out var ha) ? ha : a;
            var atB = holder.TryGetValue(b, out var hb) ? hb : b;
            holder[a] = atB;
            holder[b] = atA;
        }

        return holder;
    }

    private static bool EndsOn(IReadOnlyList<IReadOnlyList<int>> shown, Dictionary<IconPosition, IconPosition> holder, IReadOnlyList<IReadOnlyList<int>> final)
    {
        foreach (var (cell, source) in holder)
        {
            if (!IsCell(shown, cell) || !IsCell(shown, source) || !IsCell(final, cell) || shown[source.ReelId][source.IconId] != final[cell.ReelId][cell.IconId])
            {
                return false;
            }
        }

        return true;
    }

    private static List<List<int>> Copy(IReadOnlyList<IReadOnlyList<int>> grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        var copy = new List<List<int>>(grid.Count);
        foreach (var column in grid)
        {
            copy.Add(column is null ? [] : [.. column]);
        }

        return copy;
    }
}
