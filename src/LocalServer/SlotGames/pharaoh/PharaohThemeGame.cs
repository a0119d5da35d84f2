using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.Pharaoh;

/// <summary>
/// The Pharaoh machine's answers. After a winning paid step the reel set may shift one place to the right with a new
/// first reel. In free spins every wild that lands is locked in its cell for the rest of the series (a few at most);
/// the locked cells travel in the session as the mechanics record's locked icons. The bonus game is the three-stage
/// object, door and coffin game of <see cref="PharaohBonusGame"/>.
/// </summary>
internal sealed class PharaohThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a winning step shifts once more; measured with the redraw for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Cells locked at most in one series.</summary>
    public const int MaxLocked = 4;

    // Chance that a winning first window of a paid spin is drawn again: the shifts pay on top of the strips' own return.
    private const double RedrawChance = 0.7;

    /// <summary>Chance that a wild landing in a free spin is locked.</summary>
    public const double LockChance = 0.1;

    private static readonly ShiftedReelSteps Shifts = new(GoOnChance);

    private readonly double _lockChance;
    private readonly double _redrawChance;

    /// <param name="lockChance">Chance that a landed free-spin wild locks; the machine's return is measured at <see cref="LockChance"/>.</param>
    public PharaohThemeGame(double lockChance = LockChance, double redrawChance = RedrawChance)
    {
        _lockChance = lockChance;
        _redrawChance = redrawChance;
    }

    public override string SlotName => "pharaoh";

    protected override IRespinFeature? Respins => Shifts;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var locked = freeSpin ? LockedCells(Mechanics(slot, session)) : [];
        var (spin, window) = SpinFirstWindow(slot, freeSpin, betPerLine, _redrawChance, random, Shifts, shown =>
        {
            foreach (var cell in locked)
            {
                shown[cell.ReelId][cell.IconId] = ReelIcons.Wild;
            }
        });
        var freeSpinsLeft = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        string? extra = null;
        if (freeSpin && freeSpinsLeft > 0)
        {
            for (var reel = 0; reel < PayLines.Reels && locked.Count < MaxLocked; reel++)
            {
                for (var row = 0; row < PayLines.Rows && locked.Count < MaxLocked; row++)
                {
                    var cell = new IconPosition(reel, row);
                    if (window[reel][row] == ReelIcons.Wild && !locked.Contains(cell) && random.NextDouble() < _lockChance)
                    {
                        locked.Add(cell);
                    }
                }
            }

            // Every free spin that leaves spins sends the whole list, so the client never keeps a stale one.
            extra = StoredText(new MechanicsMapper { lockedIcons = locked });
        }

        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The catalogue's prize staged as the object, door and coffin game; the credit is exactly what the end shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => PharaohBonusGame.Build(bets, random));

    private static List<IconPosition> LockedCells(MechanicsMapper? record)
    {
        var locked = new List<IconPosition>();
        foreach (var cell in record?.lockedIcons ?? [])
        {
            if (cell.ReelId is >= 0 and < PayLines.Reels && cell.IconId is >= 0 and < PayLines.Rows && !locked.Contains(cell) && locked.Count < MaxLocked)
            {
                locked.Add(cell);
            }
        }

        return locked;
    }
}
