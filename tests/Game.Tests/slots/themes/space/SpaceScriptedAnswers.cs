using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Space;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Space;

/// <summary>
/// Space's answers, told to let the next paid spin morph twice (three windows, the first two winning), win free spins
/// whose every spin turns cells wild, or win the flight (whole or damaged); otherwise the machine's own answers.
/// </summary>
internal sealed class SpaceScriptedAnswers : ISlotThemeGame
{
    /// <summary>A chain: aces on the top row, which morph into the richest symbol, which morph into nothing that pays.</summary>
    public static readonly int[][][] Chain =
    [
        [[5, 6, 2], [5, 3, 4], [5, 2, 3], [6, 7, 8], [9, 8, 7]],
        [[1, 6, 2], [1, 3, 4], [1, 2, 3], [6, 7, 8], [9, 8, 7]],
        [[7, 6, 2], [8, 3, 4], [9, 2, 3], [6, 7, 8], [9, 8, 7]],
    ];

    /// <summary>Every free spin: a plain window, then the same with four cells wild.</summary>
    public static readonly int[][][] FreeSpin =
    [
        [[1, 5, 2], [6, 3, 7], [4, 8, 9], [9, 2, 6], [3, 7, 4]],
        [[0, 5, 2], [6, 0, 7], [4, 8, 0], [9, 2, 6], [3, 7, 0]],
    ];

    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private readonly SpaceThemeGame _space = new();
    private volatile bool _chainNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;

    public string SlotName => _space.SlotName;

    /// <summary>How the next flight record is damaged: "no steps", "negative", or null; or a multiplier to play.</summary>
    public string? DamageBonusRecord { get; set; }

    /// <summary>The multiplier of the next flight, or 0 for the machine's own draw.</summary>
    public double NextMultiplier { get; set; }

    public void ChainNext() => _chainNext = true;

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var free = session.FreeSpins > 0;
        int[][][]? windows = free ? FreeSpin : _chainNext ? Chain : _freeSpinsNext ? [ScatterWindow] : _bonusNext ? [BonusWindow] : null;
        if (windows is null)
        {
            return _space.Spin(slot, session, betPerLine, random);
        }

        if (!free)
        {
            _chainNext = _freeSpinsNext = _bonusNext = false;
        }

        var table = PayTable.For(slot.Family);
        var spin = SpinEngine.Resolve(slot, table, Copy(windows[0]), [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, free, random, new Script(windows));
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _space.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        if (NextMultiplier > 0)
        {
            outcome = outcome with { Game = SpaceBonusGame.Build((long)NextMultiplier), Win = (long)NextMultiplier * totalBet };
        }

        switch (DamageBonusRecord)
        {
            case "no steps":
                outcome.Game.gamePlay!.Clear();
                break;
            case "negative":
                outcome.Game.multiplier = -5;
                break;
        }

        DamageBonusRecord = null;
        NextMultiplier = 0;
        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _space.Mechanics(slot, session);

    private static int[][] Copy(int[][] window) => [.. window.Select(reel => (int[])reel.Clone())];

    // The scripted windows after the first, one a step.
    private sealed class Script(int[][][] windows) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex < windows.Length ? Copy(windows[stepIndex]) : null;
    }
}
