using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Cascade;

/// <summary>
/// The further steps of a cascading machine. In the base game the cells of the previous step's winning lines explode,
/// the survivors of each reel fall to its bottom and the strip drops new icons in from above, for as long as a step
/// wins and the chain goes on. In free spins the bonus icons of the first window turn into wilds for one more step.
/// </summary>
internal sealed class CascadeRefill : IRespinFeature
{
    private readonly double _goOnChance;

    /// <param name="goOnChance">Chance that a winning step cascades once more; it sets the machine's return.</param>
    public CascadeRefill(double goOnChance) => _goOnChance = goOnChance;

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (freeSpin)
        {
            return stepIndex == 1 && previous.BonusCount > 0 ? BonusToWilds(previous) : null;
        }

        if (previous.PayLines.Count == 0 || random.NextDouble() >= _goOnChance)
        {
            return null;
        }

        var exploded = ExplodedCells(previous);
        var strips = ReelStrips.For(slot);
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel] = new int[PayLines.Rows];
            var landed = PayLines.Rows - 1;
            for (var row = PayLines.Rows - 1; row >= 0; row--)
            {
                if (!exploded[reel, row])
                {
                    window[reel][landed--] = previous.Reels[reel][row];
                }
            }

            var strip = strips.Strip(false, reel);
            var stop = random.Next(strip.Count);
            for (var row = landed; row >= 0; row--)
            {
                window[reel][row] = strip[(stop + row) % strip.Count];
            }
        }

        return window;
    }

    /// <summary>Cells of the winning lines, by reel and row from the top; a cell on two lines counts once.</summary>
    public static bool[,] ExplodedCells(SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var cells = new bool[PayLines.Reels, PayLines.Rows];
        foreach (var line in step.PayLines)
        {
            for (var reel = 0; reel < line.Count && reel < PayLines.Reels; reel++)
            {
                cells[reel, line.Positions[reel] - 1] = true;
            }
        }

        return cells;
    }

    private static int[][] BonusToWilds(SpinStep step)
    {
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                var icon = step.Reels[reel][row];
                window[reel][row] = icon == ReelIcons.Bonus ? ReelIcons.Wild : icon;
            }
        }

        return window;
    }
}
