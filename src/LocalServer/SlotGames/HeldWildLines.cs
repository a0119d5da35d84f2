namespace SlotClient.LocalServer.SlotGames;

/// <summary>What wilds held in their cells do to a step's lines: the cells the winning lines use, and lines multiplied by the wilds they run through.</summary>
internal static class HeldWildLines
{
    /// <summary>Per reel and row (0 the top), a winning line of the step runs through the cell.</summary>
    public static bool[,] UsedCells(SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var used = new bool[PayLines.Reels, PayLines.Rows];
        foreach (var line in step.PayLines)
        {
            for (var reel = 0; reel < line.Count; reel++)
            {
                used[reel, line.Positions[reel] - 1] = true;
            }
        }

        return used;
    }

    /// <summary>The step with each line paying times the greatest factor of the cells it wins through (<paramref name="factorAt"/> by reel and row from 0 at the top, 1 for none).</summary>
    public static SpinStep Multiplied(SpinStep step, Func<int, int, int> factorAt, long bet)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(factorAt);
        if (step.PayLines.Count == 0)
        {
            return step;
        }

        var lines = new List<LineWin>(step.PayLines.Count);
        var payout = step.ScatterWin;
        foreach (var line in step.PayLines)
        {
            var factor = 1;
            for (var reel = 0; reel < line.Count; reel++)
            {
                factor = Math.Max(factor, factorAt(reel, line.Positions[reel] - 1));
            }

            var multiplier = checked(line.Multiplier * factor);
            var win = line with { Multiplier = multiplier, Win = checked(multiplier * bet) };
            lines.Add(win);
            payout = checked(payout + win.Win);
        }

        return step with { PayLines = lines, Payout = payout };
    }
}
