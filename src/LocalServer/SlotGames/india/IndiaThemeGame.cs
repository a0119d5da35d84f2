using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.India;

/// <summary>
/// The India machine's answers. After a winning paid step the reel set may shift one place to the right with a new
/// first reel; from the fourth winning shift of an answer on, each winning shift pays its lines times a multiplier that
/// grows by one (2 on the fourth). A spin that wins free spins draws the symbol (4 to 9) that stands in the centre cell
/// for the whole series; it travels in the session as the mechanics record's locked free-spin icon.
/// </summary>
internal sealed class IndiaThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a winning step shifts once more; measured with the redraw for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Winning shifts of an answer before the multiplier starts to grow.</summary>
    public const int StepToNextMultiplier = 4;

    /// <summary>The symbols the centre cell may hold in free spins.</summary>
    public const int FirstLockedIcon = 4;

    public const int LastLockedIcon = 9;

    /// <summary>The centre cell: reel 2, the middle row.</summary>
    public const int LockedReel = 2;

    public const int LockedRow = 1;

    // Chance that a winning first window of a paid spin is drawn again: the shifts pay on top of the strips' own return.
    private const double RedrawChance = 0.49;

    private static readonly ShiftedReelSteps Shifts = new(GoOnChance);

    public override string SlotName => "india";

    protected override IRespinFeature? Respins => Shifts;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var locked = freeSpin ? LockedIcon(Mechanics(slot, session)) : 0;
        var spin = WithShiftMultipliers(SpinFirstWindow(slot, freeSpin, betPerLine, RedrawChance, random, Shifts, window =>
        {
            if (locked != 0)
            {
                window[LockedReel][LockedRow] = locked;
            }
        }).Spin);
        var freeSpinsLeft = (freeSpin ? session.FreeSpins - 1 : 0) + spin.FreeSpinsWon;
        if (freeSpinsLeft > 0 && locked == 0)
        {
            locked = random.Next(FirstLockedIcon, LastLockedIcon + 1);
        }

        var extra = freeSpinsLeft > 0 ? StoredText(new MechanicsMapper { freeSpinsLockedIcon = locked }) : null;
        return SpinOutcomes.From(spin, session, extra);
    }

    /// <summary>The multiplier of the <paramref name="winningShift"/>-th winning shift of an answer (1 the first).</summary>
    public static int ShiftMultiplier(int winningShift) => ShiftedReelSteps.ShiftMultiplier(winningShift, StepToNextMultiplier);

    // The winning shifts from the fourth on pay their lines times their multiplier.
    internal static ReelSpin WithShiftMultipliers(ReelSpin spin) => ShiftedReelSteps.WithShiftMultipliers(spin, StepToNextMultiplier);

    private static int LockedIcon(MechanicsMapper? record) =>
        record is { freeSpinsLockedIcon: >= FirstLockedIcon and <= LastLockedIcon } ? record.freeSpinsLockedIcon : 0;
}
