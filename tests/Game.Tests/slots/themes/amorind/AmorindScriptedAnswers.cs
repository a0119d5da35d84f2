using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Amorind;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Amorind;

/// <summary>Amorind's answers, told to let the next paid spin fall twice, to win free spins whose answers hold several steps, or to win the gift walk with a given record.</summary>
internal sealed class AmorindScriptedAnswers : ISlotThemeGame
{
    // Aces on the top and middle rows: each dropped row keeps a line of aces in the window.
    private static readonly int[][] AcesWindow = [[5, 5, 8], [5, 5, 7], [5, 5, 9], [6, 7, 8], [6, 8, 9]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] QuietWindow = [[1, 6, 2], [3, 7, 4], [8, 9, 6], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private readonly AmorindThemeGame _amorind = new();
    private volatile bool _fallNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;
    private volatile bool _quietNext;

    public string SlotName => _amorind.SlotName;

    /// <summary>The next bonus record in place of the machine's; its credit is its multiplier in total bets.</summary>
    public BonusGameMapper? NextRecord { get; set; }

    public void FallTwiceNext() => _fallNext = true;

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    public void WinBonusNext() => _bonusNext = true;

    /// <summary>The next paid spin wins nothing and holds no feature.</summary>
    public void QuietNext() => _quietNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var table = PayTable.For(slot.Family);
        if (session.FreeSpins > 0)
        {
            // Free spins told to hold three steps still show none.
            var free = SpinEngine.Resolve(slot, table, Copy(AcesWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: true, random, new TwoDrops());
            return SpinOutcomes.From(free, session, null);
        }

        if (_quietNext)
        {
            _quietNext = false;
            return SpinOutcomes.From(SpinEngine.Resolve(slot, table, Copy(QuietWindow), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random), session, null);
        }

        if (!_fallNext && !_freeSpinsNext && !_bonusNext)
        {
            return _amorind.Spin(slot, session, betPerLine, random);
        }

        var window = _fallNext ? AcesWindow : _freeSpinsNext ? ScatterWindow : BonusWindow;
        var respins = _fallNext ? new TwoDrops() : null;
        _fallNext = _freeSpinsNext = _bonusNext = false;
        var spin = SpinEngine.Resolve(slot, table, Copy(window), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, respins);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _amorind.PlayBonusGame(slot, session, betPerLine, random);
        if (NextRecord is not { } record)
        {
            return outcome;
        }

        NextRecord = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _amorind.Mechanics(slot, session);

    private static int[][] Copy(int[][] window) => [.. window.Select(reel => (int[])reel.Clone())];

    // Two rows fall in: aces come in on top each time.
    private sealed class TwoDrops : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex > 2 ? null : [.. previous.Reels.Select(reel => new[] { 5, reel[0], reel[1] })];
    }
}
