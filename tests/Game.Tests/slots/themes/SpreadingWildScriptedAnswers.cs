using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>A spreading-wild machine's answers, told to land a first window and a second step next, or to win a bonus game with a given record; the machine's own otherwise.</summary>
internal sealed class SpreadingWildScriptedAnswers(ISlotThemeGame theme) : ISlotThemeGame
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [1, 2, 3]];
    private volatile int[][]? _first;
    private volatile int[][]? _second;
    private volatile BonusGameMapper? _bonusNext;

    public string SlotName => theme.SlotName;

    /// <summary>The next spin lands <paramref name="first"/> and then <paramref name="second"/> (reels from the left, rows from the top).</summary>
    public void LandNext(int[][] first, int[][] second)
    {
        _second = second;
        _first = first;
    }

    /// <summary>The next paid spin wins a bonus game that plays <paramref name="record"/>; it credits the record's multiplier rounded to one place.</summary>
    public void WinBonusNext(BonusGameMapper record)
    {
        _bonusNext = record;
        _second = BonusWindow;
        _first = BonusWindow;
    }

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (_first is not { } first || _second is not { } second)
        {
            return theme.Spin(slot, session, betPerLine, random);
        }

        _first = null;
        _second = null;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), first, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, session.FreeSpins > 0, random, new SecondStep(second));
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = theme.PlayBonusGame(slot, session, betPerLine, random);
        if (_bonusNext is not { } record)
        {
            return outcome;
        }

        _bonusNext = null;
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        return outcome with { Game = record, Win = (long)(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet) };
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => theme.Mechanics(slot, session);

    private sealed class SecondStep(int[][] window) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) => stepIndex == 1 ? window : null;
    }
}
