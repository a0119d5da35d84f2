using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Football;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Football;

/// <summary>Football's answers, told to land a given window next, to win free spins whose first spin lands a given window, or to win a bonus game with a given record.</summary>
internal sealed class FootballScriptedAnswers : ISlotThemeGame
{
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [1, 2, 3]];
    private readonly FootballThemeGame _football = new();
    private volatile int[][]? _windowNext;
    private volatile int[][]? _firstFreeSpin;
    private volatile bool _freeSpinsNext;
    private volatile BonusGameMapper? _bonusNext;

    public string SlotName => _football.SlotName;

    /// <summary>The next paid spin lands <paramref name="window"/> (reels from the left, rows from the top).</summary>
    public void LandNext(int[][] window) => _windowNext = window;

    /// <summary>The next paid spin wins free spins; the first of them lands <paramref name="firstFreeSpin"/>.</summary>
    public void WinFreeSpinsNext(int[][] firstFreeSpin)
    {
        _firstFreeSpin = firstFreeSpin;
        _freeSpinsNext = true;
    }

    /// <summary>The next paid spin wins a bonus game that plays <paramref name="record"/>.</summary>
    public void WinBonusNext(BonusGameMapper record) => _bonusNext = record;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var freeSpin = session.FreeSpins > 0;
        int[][]? window;
        if (freeSpin)
        {
            window = _firstFreeSpin;
            _firstFreeSpin = null;
        }
        else
        {
            window = _windowNext ?? (_freeSpinsNext ? ScatterWindow : _bonusNext is not null ? BonusWindow : null);
            _windowNext = null;
            _freeSpinsNext = false;
        }

        if (window is null)
        {
            return _football.Spin(slot, session, betPerLine, random);
        }

        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin, random);
        return SpinOutcomes.From(freeSpin ? FootballThemeGame.Multiplied(spin) : spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _football.PlayBonusGame(slot, session, betPerLine, random);
        if (_bonusNext is not { } record)
        {
            return outcome;
        }

        _bonusNext = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)(Math.Round(record.multiplier, 2, MidpointRounding.AwayFromZero) * totalBet) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _football.Mechanics(slot, session);
}
