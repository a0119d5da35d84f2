using System.Text.Json;
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.India;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.India;

/// <summary>India's answers, told to let the next paid spin shift six times with a win each time, or win free spins with a chosen symbol.</summary>
internal sealed class IndiaScriptedAnswers : ISlotThemeGame
{
    /// <summary>Shifts of the scripted shifting answer.</summary>
    public const int Shifts = 6;

    // Aces everywhere: every step wins, so every shift is a winning one.
    private static readonly int[][] AcesWindow = [[5, 5, 5], [5, 5, 5], [5, 5, 5], [5, 5, 5], [5, 5, 5]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];
    private readonly IndiaThemeGame _india = new();
    private volatile bool _shiftNext;
    private volatile int _freeSpinsSymbolNext;

    public string SlotName => _india.SlotName;

    /// <summary>The next paid spin wins and shifts six times.</summary>
    public void ShiftSixTimesNext() => _shiftNext = true;

    /// <summary>The next paid spin wins free spins whose centre symbol is <paramref name="symbol"/>.</summary>
    public void WinFreeSpinsNext(int symbol) => _freeSpinsSymbolNext = symbol;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || (!_shiftNext && _freeSpinsSymbolNext == 0))
        {
            return _india.Spin(slot, session, betPerLine, random);
        }

        var table = PayTable.For(slot.Family);
        if (_shiftNext)
        {
            _shiftNext = false;
            var spin = SpinEngine.Resolve(slot, table, AcesWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, new AceShifts());
            return SpinOutcomes.From(IndiaThemeGame.WithShiftMultipliers(spin), session, null);
        }

        var symbol = _freeSpinsSymbolNext;
        _freeSpinsSymbolNext = 0;
        var won = SpinEngine.Resolve(slot, table, ScatterWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var record = JsonSerializer.Serialize(new MechanicsMapper { freeSpinsLockedIcon = symbol }, new JsonSerializerOptions { IncludeFields = true });
        return SpinOutcomes.From(won, session, record);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _india.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _india.Mechanics(slot, session);

    // Six shifts, each bringing a reel of aces in.
    private sealed class AceShifts : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex > Shifts ? null : AcesWindow;
    }
}
