using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Xmas;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Xmas;

/// <summary>Xmas's answers, told to play a wild line that grows over two respins next, to win free spins next, or a bonus game with a given record.</summary>
internal sealed class XmasScriptedAnswers : ISlotThemeGame
{
    /// <summary>
    /// The middle row wins three 5s through the wild on reel 2; the first respin grows the lines that stay in the
    /// middle on reel 4 to four cells, the second brings them back no longer.
    /// </summary>
    public static readonly int[][][] GrowingLine =
    [
        [[1, 5, 2], [3, ReelIcons.Wild, 4], [6, 5, 7], [8, 9, 8], [6, 7, 6]],
        [[2, 5, 1], [4, ReelIcons.Wild, 3], [7, 5, 6], [8, 5, 8], [6, 7, 6]],
        [[1, 5, 2], [3, ReelIcons.Wild, 4], [6, 5, 7], [9, 5, 9], [7, 6, 7]],
    ];

    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [1, 2, 3]];
    private readonly XmasThemeGame _xmas = new();
    private volatile int[][][]? _next;
    private volatile BonusGameMapper? _record;

    public string SlotName => _xmas.SlotName;

    public void GrowingLineNext() => _next = GrowingLine;

    public void WinFreeSpinsNext() => _next = [ScatterWindow];

    /// <summary>The next paid spin wins a bonus game that plays <paramref name="record"/>, or the machine's own record without one.</summary>
    public void WinBonusNext(BonusGameMapper? record)
    {
        _record = record;
        _next = [BonusWindow];
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || _next is not { } windows)
        {
            return _xmas.Spin(slot, session, betPerLine, random);
        }

        _next = null;
        var table = PayTable.For(slot.Family);
        var steps = new List<SpinStep>();
        long payout = 0;
        foreach (var window in windows)
        {
            var step = SpinEngine.Evaluate(table, window, betPerLine, PayLines.Count);
            steps.Add(step);
            payout += step.Payout;
        }

        var spin = new ReelSpin(slot.Name, betPerLine, PayLines.Count, 1, false, [0, 0, 0, 0, 0], steps, payout, payout, table.FreeSpins(steps[0].ScatterCount), steps[0].BonusCount >= PayTable.MinBonusCount);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _xmas.PlayBonusGame(slot, session, betPerLine, random);
        if (_record is not { } record)
        {
            return outcome;
        }

        _record = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var win = double.IsFinite(record.multiplier) && record.multiplier > 0 ? (long)Math.Truncate(record.multiplier * totalBet) : 0;
        return outcome with { Game = record, Win = win };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _xmas.Mechanics(slot, session);
}
