using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Persia;

/// <summary>
/// The Persia machine's answers. The wild stands three cells tall: a paid spin may show it whole on a reel or cut by
/// the window's edge. A cut wild is then nudged whole into the window (a step of its own), and the reels without a
/// full wild spin once more (the last step); every step pays its lines. In free spins the middle reel is a full wild
/// for the whole series and nothing respins. The bonus game is three tables of picks.
/// </summary>
internal class PersiaThemeGame : SlotThemeGameBase, ISlotThemeGame, IFeatureOnDemand
{
    /// <summary>The reel held as a full wild through free spins.</summary>
    public const int MiddleReel = PayLines.Reels / 2;

    /// <summary>
    /// Chance that a paid spin's reel shows the tall wild. The strips' own wilds are drawn again as symbols, so the
    /// tall wilds with their nudge and respin steps carry the machine's wilds; with this chance it pays about 95 %.
    /// </summary>
    public const double TallChance = 0.025;

    // A developer's windows, in turn: the bonus, a lamp cut by the window's edge, the free-spin scatters.
    private static readonly int[][][] FeatureWindows =
    [
        [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 1], [2, 3, 4]],
        [[5, 6, 7], [3, ReelIcons.Wild, ReelIcons.Wild], [8, 2, 9], [6, 7, 5], [9, 8, 6]],
        [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]],
    ];

    public override string SlotName => "persia";

    /// <summary>Whether a reel's column is three wilds.</summary>
    public static bool IsFullWild(IReadOnlyList<int> column) => column.Count == PayLines.Rows && column.All(id => id == ReelIcons.Wild);

    /// <summary>Whether a reel's column shows a wild without being three of them.</summary>
    public static bool IsCutWild(IReadOnlyList<int> column) => column.Contains(ReelIcons.Wild) && !IsFullWild(column);

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = freeSpin ? FreeWindow(slot, stops, random) : DrawWindow(slot, stops, random);
        var spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, freeSpin ? null : new WildRespin());
        return SpinOutcomes.From(spin, session, null);
    }

    /// <summary>A paid spin onto the machine's features in turn (the bonus, a cut lamp with its steps, free spins), for a developer's look.</summary>
    public SpinOutcome SpinIntoFeature(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0)
        {
            return Spin(slot, session, betPerLine, random);
        }

        var window = FeatureWindows[session.SpinCount % FeatureWindows.Length];
        var copy = Array.ConvertAll(window, static column => (int[])column.Clone());
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), copy, new int[PayLines.Reels], betPerLine, PayLines.Count, 1, false, random, new WildRespin());
        return SpinOutcomes.From(spin, session, null);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, PersiaBonusGame.Build, fewestBets: 0);

    /// <summary>A new player's window: the strips' cells with their stray wilds drawn again as symbols.</summary>
    public int[][]? OpeningWindow(SlotDefinition slot, ServerRandom random) =>
        StripsWithoutWilds(slot, false, new int[PayLines.Reels], CatalogueSlotGame.Seeded(random));

    /// <summary>A paid spin's window: the strips' cells with their stray wilds drawn again, and the tall wild on some reels.</summary>
    protected virtual int[][] DrawWindow(SlotDefinition slot, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var window = StripsWithoutWilds(slot, false, stops, random);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            if (random.NextDouble() < TallChance)
            {
                // The wild's lowest cell lands between two rows above the window's top and its bottom row.
                var first = random.Next(-2, PayLines.Rows);
                for (var row = Math.Max(0, first); row < Math.Min(PayLines.Rows, first + 3); row++)
                {
                    window[reel][row] = ReelIcons.Wild;
                }
            }
        }

        return window;
    }

    /// <summary>A free spin's window: the free-spin strips' cells without wilds of their own, the middle reel a full wild.</summary>
    protected static int[][] FreeWindow(SlotDefinition slot, int[] stops, Random random)
    {
        var window = StripsWithoutWilds(slot, true, stops, random);
        Array.Fill(window[MiddleReel], ReelIcons.Wild);
        return window;
    }

    // The strips' window; a strip's lone wild cell would be no part of a tall wild, so it becomes an ordinary symbol.
    private static int[][] StripsWithoutWilds(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        foreach (var column in window)
        {
            for (var row = 0; row < column.Length; row++)
            {
                if (column[row] == ReelIcons.Wild)
                {
                    column[row] = RandomSymbol(random);
                }
            }
        }

        return window;
    }

    private static int RandomSymbol(Random random) => random.Next(ReelIcons.FirstSymbol, ReelIcons.LastSymbol + 1);

    /// <summary>
    /// The paid spin's further steps, one spin's worth: a cut wild nudged whole, then (while some reel is a full wild)
    /// the other reels drawn once more from their strips, without wilds, bonus or free-spin symbols of their own.
    /// </summary>
    private sealed class WildRespin : IRespinFeature
    {
        private bool _respun;

        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            if (_respun)
            {
                return null;
            }

            var window = new int[PayLines.Reels][];
            var cut = false;
            var full = false;
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                window[reel] = [.. previous.Reels[reel]];
                cut |= IsCutWild(window[reel]);
                full |= IsFullWild(window[reel]);
            }

            if (cut)
            {
                foreach (var column in window)
                {
                    if (IsCutWild(column))
                    {
                        Array.Fill(column, ReelIcons.Wild);
                    }
                }

                return window;
            }

            if (!full)
            {
                return null;
            }

            _respun = true;
            var strips = ReelStrips.For(slot);
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                if (IsFullWild(window[reel]))
                {
                    continue;
                }

                var strip = strips.Strip(false, reel);
                var stop = random.Next(strip.Count);
                for (var row = 0; row < PayLines.Rows; row++)
                {
                    var id = strip[(stop + row) % strip.Count];
                    window[reel][row] = id == ReelIcons.Wild || ReelIcons.IsSpecial(id) ? RandomSymbol(random) : id;
                }
            }

            return window;
        }
    }
}
