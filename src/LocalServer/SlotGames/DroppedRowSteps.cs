namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// Further steps of the falling-row machines: after a winning base-game step the window may drop its bottom row;
/// every reel's icons move down one row and the strip brings a new top icon in. Free spins take no further steps.
/// </summary>
internal sealed class DroppedRowSteps(double goOnChance, int maxDrops = int.MaxValue) : IRespinFeature
{
    /// <summary>Chance that a winning step drops one more row.</summary>
    public double GoOnChance { get; } = goOnChance;

    /// <summary>Most rows one spin drops.</summary>
    public int MaxDrops { get; } = maxDrops;

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (freeSpin || stepIndex > MaxDrops || previous.PayLines.Count == 0 || random.NextDouble() >= GoOnChance)
        {
            return null;
        }

        var strips = ReelStrips.For(slot);
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var strip = strips.Strip(false, reel);
            window[reel] = new int[PayLines.Rows];
            window[reel][0] = strip[random.Next(strip.Count)];
            for (var row = 1; row < PayLines.Rows; row++)
            {
                window[reel][row] = previous.Reels[reel][row - 1];
            }
        }

        return window;
    }
}
