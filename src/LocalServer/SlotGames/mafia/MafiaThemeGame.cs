using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Mafia;

/// <summary>
/// The Mafia machine's answers. Every wild of a paid one-step spin is collected; a full collection gives wild spins,
/// paid spins that carry a second step in which a few cells are shot into wilds. In free spins the sheriff holds the
/// middle cell of the centre reel as a wild and may lock further cells as wilds until the series ends.
/// </summary>
internal sealed class MafiaThemeGame : SlotThemeGameBase
{
    /// <summary>Wilds a collection needs.</summary>
    public const int IconsNeeded = 30;

    /// <summary>Wild spins a full collection gives.</summary>
    public const int WildSpins = 3;

    /// <summary>Most cells one wild spin shoots.</summary>
    public const int MaxShots = 2;

    /// <summary>The sheriff's cell in free spins: the middle row of the centre reel.</summary>
    public static readonly IconPosition SheriffCell = new(2, 1);

    /// <summary>Chance that a free spin locks one more wild cell.</summary>
    public const double LockChance = 0.15;

    /// <summary>Chance that a winning paid window is drawn again; measured with the rest for a return of about 95 %.</summary>
    public const double RedrawChance = 0.35;

    // The sheriff's wild makes most free spins win: the window is drawn this many times and the draw that pays least is kept.
    private const int FreeSpinDraws = 3;

    private readonly double _redrawChance;
    private readonly double _lockChance;

    /// <param name="redrawChance">Chance that a winning paid window is drawn again; the return is measured at <see cref="RedrawChance"/>.</param>
    /// <param name="lockChance">Chance that a free spin locks a cell; the return is measured at <see cref="LockChance"/>.</param>
    public MafiaThemeGame(double redrawChance = RedrawChance, double lockChance = LockChance)
    {
        _redrawChance = redrawChance;
        _lockChance = lockChance;
    }

    public override string SlotName => "mafia";

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var before = Mechanics(slot, session) ?? new MechanicsMapper();
        var record = new MechanicsMapper
        {
            mafiaIconsCollected = Math.Max(0, before.mafiaIconsCollected),
            iconsNeeded = IconsNeeded,
            mafiaWildSpinsLeft = Math.Max(0, before.mafiaWildSpinsLeft),
        };
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        ReelSpin spin;
        MeterTake? take = null;
        if (session.FreeSpins > 0)
        {
            var held = new List<IconPosition>(before.lockedIcons ?? []);
            if (!held.Contains(SheriffCell))
            {
                held.Insert(0, SheriffCell);
            }

            var window = FreeSpinWindow(slot, table, held, stops, betPerLine, random);
            if (random.NextDouble() < _lockChance)
            {
                LockOne(window, held, random);
            }

            record.lockedIcons = held;
            spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: true, random);
        }
        else
        {
            var window = ShiftedReelSteps.FirstWindow(slot, freeSpin: false, betPerLine, _redrawChance, stops, random);

            if (record.mafiaWildSpinsLeft > 0)
            {
                record.mafiaWildSpinsLeft--;
                spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random, new Shots());
            }
            else
            {
                spin = SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin: false, random);
                take = Collect(record, window);
            }
        }

        var outcome = SpinOutcomes.From(spin, session, StoredText(record));
        return take is { } counted ? outcome with { Meters = [counted] } : outcome;
    }

    /// <summary>The catalogue's prize as three door stages, each worth whole total bets; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, MafiaBonusGame.Build, fewestBets: 0, seededByPrize: true);

    /// <summary>The record kept in the session; before the first spin an empty collection of <see cref="IconsNeeded"/>.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) =>
        base.Mechanics(slot, session) ?? new MechanicsMapper { iconsNeeded = IconsNeeded };

    protected override int FeatureSpinsLeft(SlotSession session) => Math.Max(0, (StoredMechanics(session) ?? new MechanicsMapper()).mafiaWildSpinsLeft);

    // The wilds of a one-step paid spin go to the collection; a full one turns into wild spins.
    private static MeterTake Collect(MechanicsMapper record, int[][] window)
    {
        var wilds = 0;
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                wilds += window[reel][row] == ReelIcons.Wild ? 1 : 0;
            }
        }

        var take = CountIntoMeter(ref record.mafiaIconsCollected, wilds, IconsNeeded, WildSpins);
        record.mafiaWildSpinsLeft = take.Filled ? WildSpins : record.mafiaWildSpinsLeft;
        return take;
    }

    private static int[][] FreeSpinWindow(SlotDefinition slot, PayTable table, List<IconPosition> held, int[] stops, long betPerLine, Random random) =>
        LeastPayingWindow.Draw(table, betPerLine, FreeSpinDraws, stops, drawnStops =>
        {
            var window = StripWindow.Draw(slot, true, drawnStops, random);
            foreach (var cell in held)
            {
                window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            }

            return window;
        });

    // One more cell of the middle reels, not held yet, becomes a wild held to the series' end.
    private static void LockOne(int[][] window, List<IconPosition> held, Random random)
    {
        for (var tries = 0; tries < 8; tries++)
        {
            var cell = new IconPosition(1 + random.Next(PayLines.Reels - 2), random.Next(PayLines.Rows));
            if (held.Contains(cell) || ReelIcons.IsSpecial(window[cell.ReelId][cell.IconId]))
            {
                continue;
            }

            window[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            held.Add(cell);
            return;
        }
    }

    /// <summary>The wild spin's second step: the first window with one to <see cref="MaxShots"/> ordinary cells shot into wilds.</summary>
    private sealed class Shots : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            ArgumentNullException.ThrowIfNull(previous);
            ArgumentNullException.ThrowIfNull(random);
            if (stepIndex > 1)
            {
                return null;
            }

            var window = new int[PayLines.Reels][];
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                window[reel] = [.. previous.Reels[reel]];
            }

            var shots = 1 + random.Next(MaxShots);
            for (var tries = 0; shots > 0 && tries < 20; tries++)
            {
                var reel = random.Next(PayLines.Reels);
                var row = random.Next(PayLines.Rows);
                if (window[reel][row] == ReelIcons.Wild || ReelIcons.IsSpecial(window[reel][row]))
                {
                    continue;
                }

                window[reel][row] = ReelIcons.Wild;
                shots--;
            }

            return window;
        }
    }
}
