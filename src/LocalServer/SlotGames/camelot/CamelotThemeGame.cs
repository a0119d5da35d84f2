using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Camelot;

/// <summary>
/// The Camelot machine's answers. A paid spin may bring a second step in which frogs hop onto a few ordinary cells:
/// they are wilds, and the second window pays the spin (the first one only shows what the frogs land on). In free spins the wizard stands over one reel: every free spin has
/// a second step that turns one or two cells of his reel into frogs, and after it he walks one reel in the direction
/// the record gives, bouncing back at the edges. The record (the wizard's reel as the first locked icon, and his
/// direction) is drawn on the spin that wins the free spins and travels with every free spin. The bonus game is the
/// siege of the fort, worth the catalogue's prize in whole total bets.
/// </summary>
internal sealed class CamelotThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a paid spin brings frogs in a second step; measured with the wizard and the siege for a return of about 95 %.</summary>
    public const double FrogChance = 0.02;

    /// <summary>Chance that the wizard makes a frog on his reel in a free spin; measured for a return of about 95 %.</summary>
    public const double WizardChance = 0.3;

    /// <summary>Frogs a paid spin's second step brings.</summary>
    public const int MaxFrogs = 1;

    /// <summary>Share of the catalogue's bonus prize the siege pays; measured for a return of about 95 %.</summary>
    public const double SiegeShare = 0.35;

    private readonly double _frogChance;
    private readonly double _wizardChance;
    private readonly double _siegeShare;

    /// <param name="frogChance">Chance of frogs in a paid spin; the return is measured at <see cref="FrogChance"/>.</param>
    /// <param name="wizardChance">Chance that a free spin's wizard makes frogs; the return is measured at <see cref="WizardChance"/>.</param>
    /// <param name="siegeShare">Share of the bonus prize the siege pays; the return is measured at <see cref="SiegeShare"/>.</param>
    public CamelotThemeGame(double frogChance = FrogChance, double wizardChance = WizardChance, double siegeShare = SiegeShare)
    {
        _frogChance = frogChance;
        _wizardChance = wizardChance;
        _siegeShare = siegeShare;
    }

    public override string SlotName => "camelot";

    /// <summary>The reel the wizard walks to from <paramref name="reel"/> with <paramref name="direction"/>: a step past an edge bounces back; kept on the machine.</summary>
    public static int NextWizardReel(int reel, int direction)
    {
        var last = PayLines.Reels - 1;
        var next = direction >= 1 && reel == last ? reel - direction
            : direction <= -1 && reel == 0 ? 1
            : reel + direction;
        return Math.Clamp(next, 0, last);
    }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var table = PayTable.For(slot.Family);
        var stops = new int[PayLines.Reels];
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        var stored = freeSpin ? Wizard(session) : null;
        var wizardReel = stored is { } walk ? NextWizardReel(walk.Reel, walk.Direction) : -1;
        // Every free spin has its second step, so the wizard walks after each; his frog lands at its chance.
        IRespinFeature? frogs = freeSpin ? new FrogLanding(wizardReel, random.NextDouble() < _wizardChance ? 1 : 0, table)
            : random.NextDouble() < _frogChance ? new FrogLanding(-1, MaxFrogs, table)
            : null;
        var spin = LastStepPays.Apply(SpinEngine.Resolve(slot, table, window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, frogs));
        string? extra = null;
        if (freeSpin || spin.FreeSpinsWon > 0)
        {
            // The spin that wins the series places the wizard; each free spin keeps his reel and draws his next step.
            var reel = freeSpin ? wizardReel : random.Next(PayLines.Reels);
            extra = Text(reel, random.Next(2) == 0 ? -1 : 1);
        }

        return SpinOutcomes.From(spin, session, extra);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => CamelotBonusGame.Build(Math.Max(1, (long)(bets * _siegeShare)), random));

    /// <summary>The wizard's record of the last spin: his reel as the first locked icon and his direction; none outside a series.</summary>
    public override MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) =>
        Wizard(session) is { } walk ? new MechanicsMapper { lockedIcons = [new IconPosition(walk.Reel, 0)], direction = walk.Direction } : null;

    /// <summary>The wizard's reel and direction kept in the session, or null when there is none or it does not read.</summary>
    public static (int Reel, int Direction)? Wizard(SlotSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (StoredMechanics(session) is not { lockedIcons: [var first, ..] } record)
        {
            return null;
        }

        return (Math.Clamp(first.ReelId, 0, PayLines.Reels - 1), Math.Clamp(record.direction, -1, 1));
    }

    /// <summary>The wizard's record as the session keeps it: his reel and his direction.</summary>
    public static string Text(int reel, int direction) =>
        StoredText(new MechanicsMapper { lockedIcons = [new IconPosition(reel, 0)], direction = direction });

    /// <summary>
    /// The second step: <paramref name="frogs"/> frogs (wilds) on ordinary cells of the first window, on the wizard's
    /// reel when there is one (a free spin's step may bring none), anywhere otherwise. A paid window that wins free spins
    /// or the bonus gets no second step; one step at most.
    /// </summary>
    private sealed class FrogLanding(int reel, int frogs, PayTable table) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
        {
            ArgumentNullException.ThrowIfNull(previous);
            ArgumentNullException.ThrowIfNull(random);
            if (stepIndex > 1 || (!freeSpin && (table.FreeSpins(previous.ScatterCount) > 0 || previous.BonusCount >= PayTable.MinBonusCount)))
            {
                return null;
            }

            var window = StripWindow.Of(previous);
            var cells = new List<(int Reel, int Row)>();
            for (var r = 0; r < window.Length; r++)
            {
                for (var row = 0; row < window[r].Length; row++)
                {
                    if ((reel < 0 || r == reel) && window[r][row] != ReelIcons.Wild && !ReelIcons.IsSpecial(window[r][row]))
                    {
                        cells.Add((r, row));
                    }
                }
            }

            if (cells.Count == 0 && !freeSpin)
            {
                return null;
            }

            var count = Math.Min(cells.Count, frogs);
            for (var i = 0; i < count; i++)
            {
                var pick = random.Next(i, cells.Count);
                (cells[i], cells[pick]) = (cells[pick], cells[i]);
                window[cells[i].Reel][cells[i].Row] = ReelIcons.Wild;
            }

            return window;
        }
    }
}
