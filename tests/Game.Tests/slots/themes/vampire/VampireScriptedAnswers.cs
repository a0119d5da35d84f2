using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Vampire;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Vampire;

/// <summary>Vampire's answers, told to let the next paid spin win a line, win free spins whose windows show the high symbols, or win the crypt (whole or damaged).</summary>
internal sealed class VampireScriptedAnswers : ISlotThemeGame
{
    /// <summary>What every free spin shows: the high symbols 1 to 3 in some cells, the others elsewhere.</summary>
    public static readonly int[][] FreeSpinWindow = [[1, 5, 2], [6, 3, 7], [4, 8, 1], [9, 2, 6], [3, 7, 4]];

    private static readonly int[][] AcesWindow = [[5, 5, 5], [5, 5, 5], [5, 5, 5], [6, 7, 8], [6, 7, 8]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
    private readonly VampireThemeGame _vampire = new();
    private volatile bool _winNext;
    private volatile bool _freeSpinsNext;
    private volatile bool _bonusNext;

    public string SlotName => _vampire.SlotName;

    /// <summary>How the next bonus record is damaged: "no steps", "more taps than coffins", "short list", or null.</summary>
    public string? DamageBonusRecord { get; set; }

    /// <summary>The next paid spin wins a line of aces.</summary>
    public void WinNext() => _winNext = true;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    /// <summary>The next paid spin wins the crypt.</summary>
    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        var table = PayTable.For(slot.Family);
        int[][]? window = session.FreeSpins > 0 ? FreeSpinWindow
            : _winNext ? AcesWindow
            : _freeSpinsNext ? ScatterWindow
            : _bonusNext ? BonusWindow
            : null;
        if (window is null)
        {
            return _vampire.Spin(slot, session, betPerLine, random);
        }

        if (session.FreeSpins <= 0)
        {
            _winNext = _freeSpinsNext = _bonusNext = false;
        }

        int[][] copy = [.. window.Select(reel => (int[])reel.Clone())];
        var spin = session.FreeSpins > 0
            ? VampireThemeGame.ResolveFreeSpin(slot, copy, [0, 0, 0, 0, 0], betPerLine, random)
            : SpinEngine.Resolve(slot, table, copy, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = _vampire.PlayBonusGame(slot, session, betPerLine, random);
        var plays = outcome.Game.gamePlay!;
        switch (DamageBonusRecord)
        {
            case "no steps":
                plays.Clear();
                break;
            case "more taps than coffins":
                while (plays.Count <= VampireBonusGame.Cells)
                {
                    plays.Insert(0, new BonusGameplay { value = 0, list = [] });
                }

                break;
            case "short list":
                plays[^1].list!.RemoveRange(2, plays[^1].list!.Count - 2);
                break;
        }

        DamageBonusRecord = null;
        return outcome;
    }

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _vampire.Mechanics(slot, session);
}
