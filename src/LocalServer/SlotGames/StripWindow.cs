namespace SlotClient.LocalServer.SlotGames;

/// <summary>A machine's window drawn from its strips, one stop per reel from the left, as the catalogue's spins draw it.</summary>
internal static class StripWindow
{
    /// <summary>Five reels of three ids (top row first); <paramref name="stops"/> gets each reel's stop.</summary>
    public static int[][] Draw(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(stops);
        ArgumentNullException.ThrowIfNull(random);
        var strips = ReelStrips.For(slot);
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var strip = strips.Strip(freeSpin, reel);
            stops[reel] = random.Next(strip.Count);
            window[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                window[reel][row] = strip[(stops[reel] + row) % strip.Count];
            }
        }

        return window;
    }

    /// <summary>A copy of a step's window, to change without touching the step.</summary>
    public static int[][] Of(SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var window = new int[step.Reels.Count][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            window[reel] = [.. step.Reels[reel]];
        }

        return window;
    }
}
