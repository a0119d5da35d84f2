using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Space;

/// <summary>
/// The Space machine's further steps. In the base game every cell of the previous step's winning lines morphs into a
/// fresh icon of its reel's strip while the other cells stay, for as long as a step wins and the chain goes on. In a
/// free spin the window may turn some of its plain cells into wilds for one more step.
/// </summary>
internal sealed class SpaceMorphSteps : IRespinFeature
{
    /// <summary>Fewest and most cells a free spin turns wild.</summary>
    public const int MinNewWilds = 1, MaxNewWilds = 4;

    private readonly double _goOnChance;
    private readonly double _wildChance;

    /// <param name="goOnChance">Chance that a winning base-game step morphs once more.</param>
    /// <param name="wildChance">Chance that a free spin turns cells wild.</param>
    public SpaceMorphSteps(double goOnChance, double wildChance)
    {
        _goOnChance = goOnChance;
        _wildChance = wildChance;
    }

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (freeSpin)
        {
            return stepIndex == 1 && random.NextDouble() < _wildChance ? WithNewWilds(previous, random) : null;
        }

        if (previous.PayLines.Count == 0 || random.NextDouble() >= _goOnChance)
        {
            return null;
        }

        var window = Copy(previous);
        var strips = ReelStrips.For(slot);
        var morphed = new bool[PayLines.Reels, PayLines.Rows];
        foreach (var line in previous.PayLines)
        {
            for (var reel = 0; reel < line.Count && reel < PayLines.Reels; reel++)
            {
                var row = line.Positions[reel] - 1;
                if (row < 0 || row >= PayLines.Rows || morphed[reel, row])
                {
                    continue;
                }

                morphed[reel, row] = true;
                var strip = strips.Strip(false, reel);
                window[reel][row] = strip[random.Next(strip.Count)];
            }
        }

        return window;
    }

    // Plain cells (no wild, bonus or scatter) turned wild, as many as drawn or as there are.
    private static int[][] WithNewWilds(SpinStep previous, Random random)
    {
        var window = Copy(previous);
        var plain = new List<(int Reel, int Row)>(PayLines.Reels * PayLines.Rows);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                var icon = window[reel][row];
                if (icon != ReelIcons.Wild && !ReelIcons.IsSpecial(icon))
                {
                    plain.Add((reel, row));
                }
            }
        }

        var count = Math.Min(plain.Count, random.Next(MinNewWilds, MaxNewWilds + 1));
        for (var i = 0; i < count; i++)
        {
            var pick = random.Next(i, plain.Count);
            (plain[i], plain[pick]) = (plain[pick], plain[i]);
            window[plain[i].Reel][plain[i].Row] = ReelIcons.Wild;
        }

        return window;
    }

    private static int[][] Copy(SpinStep step)
    {
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel] = new int[PayLines.Rows];
            for (var row = 0; row < PayLines.Rows; row++)
            {
                window[reel][row] = step.Reels[reel][row];
            }
        }

        return window;
    }
}
