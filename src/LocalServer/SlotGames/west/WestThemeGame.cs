using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.West;

/// <summary>
/// The West machine's answers. Its wild stands three cells tall: the strips' own wild cells are drawn again as other
/// symbols, and now and then a reel shows the tall wild whole or cut by the window's edge. Outside free spins, a window
/// with a reel showing two wild cells one above the other holds every reel that shows a wild while the others spin
/// again, each further step paying its own lines, for as long as each respin brings a wild to a reel not held yet.
/// </summary>
internal sealed class WestThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a reel shows the tall wild; with it the machine pays about 95 %.</summary>
    public const double TallWildChance = 0.030;

    /// <summary>Most steps of one answer: the first window and the respins after it.</summary>
    public const int MaxSteps = 5;

    private readonly double _tallChance;

    /// <param name="tallChance">Chance that a reel shows the tall wild; the return is measured at <see cref="TallWildChance"/>.</param>
    public WestThemeGame(double tallChance = TallWildChance) => _tallChance = tallChance;

    public override string SlotName => "west";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = DrawWindow(slot, freeSpin, stops, _tallChance, random);
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, freeSpin ? null : new HeldWildRespins(_tallChance));
        return SpinOutcomes.From(spin, session, null);
    }

    /// <summary>The catalogue's prize as the dynamite pick and the safe disc, each worth whole total bets; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = WestBonusGame.Build(drawn.Win / totalBet, new Random(unchecked((int)drawn.Win)));
        return drawn with { Game = game, Win = checked((long)game.multiplier * totalBet) };
    }

    /// <summary>A reel holds two wild cells one above the other: the step holds its wild reels for a respin.</summary>
    public static bool IsLockTrigger(IReadOnlyList<int> column)
    {
        ArgumentNullException.ThrowIfNull(column);
        return column.Count >= 3
            && ((column[0] == ReelIcons.Wild && column[1] == ReelIcons.Wild) || (column[1] == ReelIcons.Wild && column[2] == ReelIcons.Wild));
    }

    /// <summary>The reel shows a wild in some row.</summary>
    public static bool HoldsWild(IReadOnlyList<int> column)
    {
        ArgumentNullException.ThrowIfNull(column);
        for (var row = 0; row < column.Count; row++)
        {
            if (column[row] == ReelIcons.Wild)
            {
                return true;
            }
        }

        return false;
    }

    // The strips' cells with every stray wild drawn again, and the tall wild on some reels.
    private static int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, double tallChance, Random random)
    {
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            DrawColumn(window[reel], tallChance, random);
        }

        return window;
    }

    private static void DrawColumn(int[] column, double tallChance, Random random)
    {
        for (var row = 0; row < column.Length; row++)
        {
            if (column[row] == ReelIcons.Wild)
            {
                column[row] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
            }
        }

        if (random.NextDouble() < tallChance)
        {
            // The wild's lowest cell lands between two rows above the window's top and its bottom row.
            var first = random.Next(-2, PayLines.Rows);
            for (var row = Math.Max(0, first); row < Math.Min(PayLines.Rows, first + 3); row++)
            {
                column[row] = ReelIcons.Wild;
            }
        }
    }

    /// <summary>The further steps: the reels showing a wild stay, the others are drawn again from their strips.</summary>
    private sealed class HeldWildRespins(double tallChance) : IRespinFeature
    {
        private readonly bool[] _held = new bool[PayLines.Reels];

        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            ArgumentNullException.ThrowIfNull(previous);
            ArgumentNullException.ThrowIfNull(random);
            if (freeSpin || stepIndex >= MaxSteps || !HasTrigger(previous.Reels))
            {
                return null;
            }

            // A respin follows only when the last step brought a wild to a reel not held before it.
            var gained = false;
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                if (HoldsWild(previous.Reels[reel]) && !_held[reel])
                {
                    _held[reel] = true;
                    gained = true;
                }
            }

            if (!gained || Array.TrueForAll(_held, static held => held))
            {
                return null;
            }

            var stops = new int[PayLines.Reels];
            var drawn = StripWindow.Draw(slot, false, stops, random);
            var window = new int[PayLines.Reels][];
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                if (_held[reel])
                {
                    window[reel] = [.. previous.Reels[reel]];
                    continue;
                }

                window[reel] = drawn[reel];
                DrawColumn(window[reel], tallChance, random);
            }

            return window;
        }

        private static bool HasTrigger(IReadOnlyList<IReadOnlyList<int>> reels)
        {
            for (var reel = 0; reel < reels.Count; reel++)
            {
                if (IsLockTrigger(reels[reel]))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
