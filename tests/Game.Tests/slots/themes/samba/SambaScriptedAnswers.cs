using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Samba;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Samba;

/// <summary>Samba's answers, told to let the next spin shift seven times with a win each time, to win free spins whose spins shift, or to win the bonus game (whole or damaged).</summary>
internal sealed class SambaScriptedAnswers : ISlotThemeGame
{
    /// <summary>Shifts of a scripted shifting answer.</summary>
    public const int Shifts = 7;

    // Aces everywhere: every step wins, so every shift is a winning one.
    private static readonly int[][] AcesWindow = [[5, 5, 5], [5, 5, 5], [5, 5, 5], [5, 5, 5], [5, 5, 5]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [1, 2, 3]];
    private readonly SambaThemeGame _samba = new();
    private volatile bool _shiftNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;

    public string SlotName => _samba.SlotName;

    /// <summary>How many of the next free spins shift too, twice each.</summary>
    public int FreeSpinsThatShift { get; set; }

    /// <summary>The next bonus record comes without steps.</summary>
    public bool EmptyBonusRecord { get; set; }

    /// <summary>The next paid spin wins and shifts seven times.</summary>
    public void ShiftSevenTimesNext() => _shiftNext = true;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    /// <summary>The next paid spin wins the bonus game.</summary>
    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var table = PayTable.For(slot.Family);
        if (session.FreeSpins > 0 && FreeSpinsThatShift > 0)
        {
            FreeSpinsThatShift--;
            var free = SpinEngine.Resolve(slot, table, Copy(AcesWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: true, random, new AceShifts(2));
            return SpinOutcomes.From(ShiftedReelSteps.WithShiftMultipliers(free, SambaThemeGame.StepToNextMultiplier), session, null);
        }

        if (session.FreeSpins > 0 || (!_shiftNext && !_freeSpinsNext && !_bonusNext))
        {
            return _samba.Spin(slot, session, betPerLine, random);
        }

        if (_shiftNext)
        {
            _shiftNext = false;
            var spin = SpinEngine.Resolve(slot, table, Copy(AcesWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, new AceShifts(Shifts));
            return SpinOutcomes.From(ShiftedReelSteps.WithShiftMultipliers(spin, SambaThemeGame.StepToNextMultiplier), session, null);
        }

        var window = _freeSpinsNext ? ScatterWindow : BonusWindow;
        _freeSpinsNext = _bonusNext = false;
        var won = SpinEngine.Resolve(slot, table, Copy(window), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(won, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _samba.PlayBonusGame(slot, session, betPerLine, random);
        if (EmptyBonusRecord)
        {
            EmptyBonusRecord = false;
            outcome.Game.gamePlay!.Clear();
        }

        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _samba.Mechanics(slot, session);

    private static int[][] Copy(int[][] window) => [.. window.Select(reel => (int[])reel.Clone())];

    // A number of shifts, each bringing a reel of aces in.
    private sealed class AceShifts(int shifts) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex > shifts ? null : Copy(AcesWindow);
    }
}
