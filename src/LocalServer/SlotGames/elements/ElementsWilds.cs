using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Elements;

/// <summary>
/// The element wilds of one free spin, on the window the free-spin strips drew. Earth wilds stay in their cells for the
/// rest of the series; water wilds move one reel to the left each spin and leave the reels from reel 0; fire wilds set
/// up to two neighbouring cells alight, which pay as wilds in a second board; wind wilds fly each spin to a free cell
/// among their eight neighbours, and no further wind wild lands once they are on the reels. A series whose first
/// spin lands no wild gets one, so every element shows its wilds.
/// </summary>
internal static class ElementsWilds
{
    private const int MaxBurnedPerWild = 2;
    private const int FirstCheap = 5;
    private const int CheapCount = 4;

    /// <summary>The cells of a stored list that lie on the reels.</summary>
    public static List<IconPosition> Cells(List<IconPosition>? stored)
    {
        var cells = new List<IconPosition>();
        if (stored is null)
        {
            return cells;
        }

        foreach (var cell in stored)
        {
            if (cell.ReelId is >= 0 and < PayLines.Reels && cell.IconId is >= 0 and < PayLines.Rows && !cells.Contains(cell))
            {
                cells.Add(cell);
            }
        }

        return cells;
    }

    /// <summary>
    /// Applies the element's wilds to <paramref name="window"/> (changed in place). The strips' own wilds become cheap
    /// icons: a new element wild lands with <paramref name="newWildChance"/>, so the series' return stays measured.
    /// </summary>
    public static ElementsBoard Play(string element, int[][] window, List<IconPosition> held, double newWildChance, Random random)
    {
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(held);
        ArgumentNullException.ThrowIfNull(random);
        ReplaceWilds(window, random);
        if (element != "wind" && random.NextDouble() < newWildChance)
        {
            LandAWild(window, random);
        }

        return element switch
        {
            "terra" => Earth(window, held, random),
            "water" => Water(window, held, random),
            "fire" => Fire(window, random),
            "wind" => Wind(window, held, random),
            _ => new ElementsBoard(window, null, []),
        };
    }

    private static ElementsBoard Earth(int[][] window, List<IconPosition> held, Random random)
    {
        foreach (var cell in held)
        {
            window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
        }

        EnsureAWild(window, held.Count, random);
        return new ElementsBoard(window, null, WildCells(window, 0));
    }

    private static ElementsBoard Water(int[][] window, List<IconPosition> held, Random random)
    {
        foreach (var cell in held)
        {
            if (cell.ReelId > 0)
            {
                window[cell.ReelId - 1][cell.IconId] = ReelIcons.Wild;
            }
        }

        EnsureAWild(window, held.Count, random);

        // A wild on reel 0 has walked off the reels by the next spin.
        return new ElementsBoard(window, null, WildCells(window, 1));
    }

    private static ElementsBoard Fire(int[][] window, Random random)
    {
        EnsureAWild(window, 0, random);
        var landed = Copy(window);
        var parents = WildCells(landed, 0);
        foreach (var parent in parents)
        {
            var burned = 0;
            var tries = 0;
            while (burned < MaxBurnedPerWild && tries++ < 8)
            {
                var reel = parent.ReelId + random.Next(3) - 1;
                var row = parent.IconId + random.Next(3) - 1;
                if (reel is < 0 or >= PayLines.Reels || row is < 0 or >= PayLines.Rows || window[reel][row] == ReelIcons.Wild || ReelIcons.IsSpecial(window[reel][row]))
                {
                    continue;
                }

                window[reel][row] = ReelIcons.Wild;
                burned++;
            }
        }

        return new ElementsBoard(window, landed, []);
    }

    private static ElementsBoard Wind(int[][] window, List<IconPosition> held, Random random)
    {
        if (held.Count == 0)
        {
            EnsureAWild(window, 0, random);
            return new ElementsBoard(window, null, WildCells(window, 0));
        }

        var moved = new List<IconPosition>(held.Count);
        foreach (var wild in held)
        {
            var target = FlyTarget(wild, held, moved, random);
            moved.Add(target);
            window[target.ReelId][target.IconId] = ReelIcons.Wild;
        }

        return new ElementsBoard(window, null, moved);
    }

    // A neighbour no other wild takes; a wild boxed in by the others stays where it is.
    private static IconPosition FlyTarget(IconPosition wild, List<IconPosition> held, List<IconPosition> taken, Random random)
    {
        var free = new List<IconPosition>(8);
        for (var reel = wild.ReelId - 1; reel <= wild.ReelId + 1; reel++)
        {
            for (var row = wild.IconId - 1; row <= wild.IconId + 1; row++)
            {
                var cell = new IconPosition(reel, row);
                if (reel is >= 0 and < PayLines.Reels && row is >= 0 and < PayLines.Rows && cell != wild && !taken.Contains(cell) && !held.Contains(cell))
                {
                    free.Add(cell);
                }
            }
        }

        return free.Count > 0 ? free[random.Next(free.Count)] : wild;
    }

    private static void EnsureAWild(int[][] window, int heldCount, Random random)
    {
        if (heldCount == 0 && WildCells(window, 0).Count == 0)
        {
            LandAWild(window, random);
        }
    }

    // On a middle reel, on a cell that holds no bonus or free-spin icon; a window of nothing else lands none.
    private static void LandAWild(int[][] window, Random random)
    {
        for (var tries = 0; tries < 9; tries++)
        {
            var reel = 1 + random.Next(3);
            var row = random.Next(PayLines.Rows);
            if (!ReelIcons.IsSpecial(window[reel][row]))
            {
                window[reel][row] = ReelIcons.Wild;
                return;
            }
        }
    }

    private static void ReplaceWilds(int[][] window, Random random)
    {
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild)
                {
                    window[reel][row] = FirstCheap + random.Next(CheapCount);
                }
            }
        }
    }

    private static List<IconPosition> WildCells(int[][] window, int fromReel)
    {
        var cells = new List<IconPosition>();
        for (var reel = fromReel; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild)
                {
                    cells.Add(new IconPosition(reel, row));
                }
            }
        }

        return cells;
    }

    private static int[][] Copy(int[][] window)
    {
        var copy = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            copy[reel] = (int[])window[reel].Clone();
        }

        return copy;
    }
}
