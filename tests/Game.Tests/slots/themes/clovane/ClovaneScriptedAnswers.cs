using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Clovane;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Clovane;

/// <summary>Clovane's answers, told to land an x3 wild on a winning line next, or to win the clover field with the machine's record or a given one.</summary>
internal sealed class ClovaneScriptedAnswers : ISlotThemeGame
{
    /// <summary>A window with an x3 wild in the middle of reel 2 on a line of aces.</summary>
    public static readonly int[][] MarkedWindow = [[6, 5, 7], [8, 21, 9], [6, 5, 7], [1, 2, 3], [4, 1, 2]];

    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private readonly ClovaneThemeGame _clovane = new();
    private volatile bool _markedNext;
    private volatile bool _bonusNext;

    public string SlotName => _clovane.SlotName;

    /// <summary>The next bonus record in place of the machine's; its credit is its multiplier in total bets.</summary>
    public BonusGameMapper? NextRecord { get; set; }

    public void MarkedWildNext() => _markedNext = true;

    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || (!_markedNext && !_bonusNext))
        {
            return _clovane.Spin(slot, session, betPerLine, random);
        }

        var window = _markedNext ? MarkedWindow : BonusWindow;
        _markedNext = _bonusNext = false;
        var table = PayTable.For(slot.Family);
        var plain = window.Select(reel => reel.Select(id => ClovaneThemeGame.MarkOf(id) > 1 ? ReelIcons.Wild : id).ToArray()).ToArray();
        var spin = SpinEngine.Resolve(slot, table, plain, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        var marked = spin with { Steps = [spin.Steps[0] with { Reels = [.. window.Select(r => (IReadOnlyList<int>)r)] }] };
        var paid = MultipliedLines.Apply(marked, (step, line) => ClovaneThemeGame.HighestMark(step.Reels, line));
        return SpinOutcomes.From(paid, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _clovane.PlayBonusGame(slot, session, betPerLine, random);
        if (NextRecord is not { } record)
        {
            return outcome;
        }

        NextRecord = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)(record.multiplier * totalBet) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _clovane.Mechanics(slot, session);
}
