namespace SlotClient.LocalServer.SlotGames.Oz;

/// <summary>
/// The respins of one Oz spin: reels full of the hero stay still, the hero's cells on the other reels are held, every
/// other cell is drawn again from the strips, and one more reel may fill with the hero. The walk goes on while a step brings a newly locked reel.
/// </summary>
internal sealed class HeroLockWalk(int hero) : IRespinFeature
{
    private int _lockedBefore;

    /// <summary>Reels whose every cell shows the hero.</summary>
    public static int LockedReels(IReadOnlyList<IReadOnlyList<int>> reels, int hero)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var count = 0;
        for (var r = 0; r < reels.Count; r++)
        {
            count += IsFull(reels[r], hero) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Every cell of the reel shows the hero.</summary>
    public static bool IsFull(IReadOnlyList<int> reel, int hero)
    {
        ArgumentNullException.ThrowIfNull(reel);
        if (reel.Count == 0)
        {
            return false;
        }

        for (var row = 0; row < reel.Count; row++)
        {
            if (reel[row] != hero)
            {
                return false;
            }
        }

        return true;
    }

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        var locked = LockedReels(previous.Reels, hero);
        var grew = locked > _lockedBefore;
        _lockedBefore = locked;
        if (!grew || locked >= previous.Reels.Count || stepIndex >= OzThemeGame.MaxSteps)
        {
            return null;
        }

        var drawn = StripWindow.Draw(slot, freeSpin, new int[PayLines.Reels], random);
        var open = new List<int>(drawn.Length);
        for (var r = 0; r < drawn.Length && r < previous.Reels.Count; r++)
        {
            var reel = previous.Reels[r];
            for (var row = 0; row < drawn[r].Length && row < reel.Count; row++)
            {
                drawn[r][row] = reel[row] == hero ? hero : drawn[r][row];
            }

            if (!IsFull(reel, hero))
            {
                open.Add(r);
            }
        }

        if (open.Count > 0 && random.NextDouble() < OzThemeGame.GrowChance)
        {
            OzThemeGame.Fill(drawn, open[random.Next(open.Count)], hero);
        }

        return drawn;
    }
}
