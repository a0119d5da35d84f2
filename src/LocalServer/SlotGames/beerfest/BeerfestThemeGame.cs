using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Beerfest;

/// <summary>
/// The Beerfest machine's answers. Behind every reel stands a glass with a beer level from 0 to 3. A paid spin may pour
/// one more level into some glasses; a glass that reaches 3 overflows: the answer carries a second step in which that
/// reel is wild in every cell, and the glass starts empty again (its level is sent as 0); a paid spin at a bet above the
/// last one starts with every glass empty. In free spins the glasses
/// start empty and fill the same way, but a full glass stays full: its reel is wild in every free spin that follows,
/// to the series' end. The levels travel as the record's "filledReels" lists, one for the paid game, one for free spins.
/// </summary>
internal sealed class BeerfestThemeGame : SlotThemeGameBase
{
    /// <summary>The full level.</summary>
    public const int FullLevel = 3;

    /// <summary>Chance that a paid spin pours one level into a glass; measured with the rest for a return of about 95 %.</summary>
    public const double PaidPourChance = 0.055;

    /// <summary>Chance that a free spin pours one level into a glass not yet full.</summary>
    public const double FreeSpinPourChance = 0.12;

    /// <summary>Chance that a winning paid window is drawn again; measured with the rest for a return of about 95 %.</summary>
    public const double RedrawChance = 0.53;

    // Wild reels kept through the series make most free spins win: the window is drawn this many times and the
    // draw that pays least is kept.
    private const int FreeSpinDraws = 2;

    private readonly double _paidPourChance;
    private readonly double _redrawChance;

    /// <param name="paidPourChance">Chance of a pour per glass and paid spin; the return is measured at <see cref="PaidPourChance"/>.</param>
    /// <param name="redrawChance">Chance that a winning paid window is drawn again; the return is measured at <see cref="RedrawChance"/>.</param>
    public BeerfestThemeGame(double paidPourChance = PaidPourChance, double redrawChance = RedrawChance)
    {
        _paidPourChance = paidPourChance;
        _redrawChance = redrawChance;
    }

    public override string SlotName => "beerfest";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var before = Mechanics(slot, session)?.feeledReels;
        var general = Levels(before?.general, FullLevel - 1);
        var freeSpins = Levels(before?.freespins, FullLevel);
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var overflowing = new bool[PayLines.Reels];
        ReelSpin spin;
        if (session.FreeSpins > 0)
        {
            var window = FreeSpinWindow(slot, table, freeSpins, stops, betPerLine, random);
            Pour(freeSpins, overflowing, FreeSpinPourChance, random);
            spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random, Full(overflowing));
        }
        else
        {
            var window = ShiftedReelSteps.FirstWindow(slot, freeSpin: false, betPerLine, _redrawChance, stops, random);
            var first = SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count);

            if (table.FreeSpins(first.ScatterCount) > 0)
            {
                // A series is won: its glasses start empty, the paid game's wait where they are.
                Array.Clear(freeSpins);
            }
            else
            {
                Pour(general, overflowing, _paidPourChance, random);
                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    general[reel] = overflowing[reel] ? 0 : general[reel];
                }
            }

            spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random, Full(overflowing));
        }

        var record = new MechanicsMapper { feeledReels = new FeeledReels { general = [.. general], freespins = [.. freeSpins] } };
        return SpinOutcomes.From(spin, session, StoredText(record));
    }

    /// <summary>The drawn prize as rounds of the glass game; the credit is exactly the record's multiplier times the total bet.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, BeerfestBonusGame.Build, fewestBets: 0, seededByPrize: true);

    // The paid game's glasses were poured at a smaller bet: a raise empties them; the free spins' wait for their series.
    protected override SlotSession WithoutCarriedOver(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        var record = StoredMechanics(session);
        if (record?.feeledReels is not { } glasses)
        {
            return session;
        }

        glasses.general = [0, 0, 0, 0, 0];
        return session with { Extra = StoredText(record) };
    }

    /// <summary>The record kept in the session; before the first spin every glass is empty.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) =>
        base.Mechanics(slot, session) ?? new MechanicsMapper { feeledReels = new FeeledReels { general = [0, 0, 0, 0, 0], freespins = [0, 0, 0, 0, 0] } };

    // One level per reel, each within 0 and the highest level the list may keep; a missing entry is an empty glass.
    private static int[] Levels(List<int>? stored, int highest)
    {
        var levels = new int[PayLines.Reels];
        for (var reel = 0; reel < levels.Length && stored is not null && reel < stored.Count; reel++)
        {
            levels[reel] = Math.Clamp(stored[reel], 0, highest);
        }

        return levels;
    }

    // Each glass not yet full may take one level; the ones that reach the top overflow into a wild reel.
    private static void Pour(int[] levels, bool[] overflowing, double chance, Random random)
    {
        for (var reel = 0; reel < levels.Length; reel++)
        {
            if (levels[reel] >= FullLevel || random.NextDouble() >= chance)
            {
                continue;
            }

            levels[reel]++;
            overflowing[reel] = levels[reel] == FullLevel;
        }
    }

    private static FullReels? Full(bool[] overflowing) => Array.IndexOf(overflowing, true) >= 0 ? new FullReels(overflowing) : null;

    // The glasses full from earlier free spins keep their reels wild; of a few draws the one that pays least is kept.
    private static int[][] FreeSpinWindow(SlotDefinition slot, PayTable table, int[] levels, int[] stops, long betPerLine, Random random) =>
        LeastPayingWindow.Draw(table, betPerLine, FreeSpinDraws, stops, drawnStops =>
        {
            var window = StripWindow.Draw(slot, true, drawnStops, random);
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                if (levels[reel] >= FullLevel)
                {
                    Array.Fill(window[reel], ReelIcons.Wild);
                }
            }

            return window;
        });

    /// <summary>The second step of a spin that filled glasses: the first window with those reels wild in every cell.</summary>
    private sealed class FullReels(bool[] reels) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            ArgumentNullException.ThrowIfNull(previous);
            if (stepIndex > 1)
            {
                return null;
            }

            var window = new int[PayLines.Reels][];
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                window[reel] = [.. previous.Reels[reel]];
                if (reels[reel])
                {
                    Array.Fill(window[reel], ReelIcons.Wild);
                }
            }

            return window;
        }
    }
}
