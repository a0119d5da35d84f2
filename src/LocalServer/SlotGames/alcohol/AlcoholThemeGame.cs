using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Alcohol;

/// <summary>
/// The Alcohol machine's answers. Its wild stands three cells tall: now and then a reel shows it whole or cut by the
/// window's edge (the client continues it beyond the window). In a paid spin a cut wild is first shown as it landed,
/// paying nothing, and then nudged whole into the window, where the spin pays. Every free spin holds the centre reel
/// full of wilds. The bonus game is the cocktail bar of <see cref="AlcoholBonusGame"/>.
/// </summary>
internal class AlcoholThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a reel shows the tall wild; with it the machine pays about 95 %.</summary>
    public const double TallWildChance = 0.064;

    /// <summary>The reel full of wilds through the free spins: the centre one.</summary>
    public const int HeldReel = PayLines.Reels / 2;

    /// <summary>The centre reel's wilds make most free spins win: the window is drawn this many times and the draw that pays least is kept.</summary>
    public const int FreeSpinDraws = 2;

    private readonly double _tallWildChance;
    private readonly int _freeSpinDraws;

    /// <param name="tallWildChance">Chance that a reel shows the tall wild; the return is measured at <see cref="TallWildChance"/>.</param>
    /// <param name="freeSpinDraws">Draws of a free-spin window; the return is measured at <see cref="FreeSpinDraws"/>.</param>
    public AlcoholThemeGame(double tallWildChance = TallWildChance, int freeSpinDraws = FreeSpinDraws)
    {
        _tallWildChance = tallWildChance;
        _freeSpinDraws = Math.Max(1, freeSpinDraws);
    }

    public override string SlotName => "alcohol";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        if (freeSpin)
        {
            var window = FreeSpinWindow(slot, table, stops, betPerLine, random);
            var free = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random);
            return SpinOutcomes.From(free, session, null);
        }

        var landed = LandedWindow(slot, stops, random);
        var nudged = Nudged(landed);
        var spin = SpinEngine.Resolve(slot, table, nudged, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var outcome = SpinOutcomes.From(spin, session, null);
        if (!SameWindow(landed, nudged))
        {
            outcome.Steps.Insert(0, new SpinResult { reels = SpinOutcomes.ToLists(landed), payout = 0, payLines = [] });
        }

        return outcome;
    }

    /// <summary>The cocktail bar's record for the drawn prize, in whole total bets; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, AlcoholBonusGame.Build, fewestBets: 0, seededByPrize: true);

    /// <summary>The window a paid spin lands on, before any nudge.</summary>
    protected virtual int[][] LandedWindow(SlotDefinition slot, int[] stops, Random random) => DrawWindow(slot, false, stops, _tallWildChance, random);

    /// <summary>
    /// The spin's window: the strips' cells with their own wilds drawn again as ordinary symbols, and the tall wild on
    /// some reels, its lowest cell anywhere from two rows above the window's top to its bottom row. A reel that shows
    /// a bonus or free-spin icon keeps it.
    /// </summary>
    public static int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, double tallWildChance, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var special = false;
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == ReelIcons.Wild)
                {
                    window[reel][row] = ReelIcons.FirstSymbol + random.Next(ReelIcons.LastSymbol);
                }

                special |= ReelIcons.IsSpecial(window[reel][row]);
            }

            if (!special && random.NextDouble() < tallWildChance)
            {
                var first = random.Next(-2, PayLines.Rows);
                for (var row = Math.Max(0, first); row < Math.Min(PayLines.Rows, first + 3); row++)
                {
                    window[reel][row] = ReelIcons.Wild;
                }
            }
        }

        return window;
    }

    /// <summary>The window after the nudge: every reel that shows part of the tall wild shows it whole.</summary>
    public static int[][] Nudged(int[][] window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var nudged = new int[window.Length][];
        for (var reel = 0; reel < window.Length; reel++)
        {
            nudged[reel] = (int[])window[reel].Clone();
            if (Array.IndexOf(window[reel], ReelIcons.Wild) >= 0)
            {
                Array.Fill(nudged[reel], ReelIcons.Wild);
            }
        }

        return nudged;
    }

    private static bool SameWindow(int[][] a, int[][] b)
    {
        for (var reel = 0; reel < a.Length; reel++)
        {
            if (!a[reel].AsSpan().SequenceEqual(b[reel]))
            {
                return false;
            }
        }

        return true;
    }

    private int[][] FreeSpinWindow(SlotDefinition slot, PayTable table, int[] stops, long betPerLine, Random random) =>
        LeastPayingWindow.Draw(table, betPerLine, _freeSpinDraws, stops, drawnStops =>
        {
            var window = DrawWindow(slot, true, drawnStops, _tallWildChance, random);
            Array.Fill(window[HeldReel], ReelIcons.Wild);
            return window;
        });
}
