using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Persia;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Persia;

/// <summary>The Persia answers, where the next paid spin can be told to land a cut lamp, free spins or the bonus, and the bonus record to come damaged.</summary>
internal sealed class PersiaScriptedAnswers : PersiaThemeGame
{
    /// <summary>The reel whose lamp the window cuts: its two lower rows, the lamp going on below the window.</summary>
    public const int CutReel = 1;

    private static readonly int[][] CutWindow = [[5, 6, 7], [3, ReelIcons.Wild, ReelIcons.Wild], [8, 2, 9], [6, 7, 5], [9, 8, 6]];
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 1], [2, 3, 4]];
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]];
    private volatile bool _freeSpinsNext;
    private volatile bool _cutNext;
    private volatile bool _bonusNext;

    public void CutLampNext() => _cutNext = true;

    public void WinBonusNext() => _bonusNext = true;

    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    /// <summary>How the next bonus record is damaged: 0 not at all, 1 its last table dropped, 2 a negative value, 3 a table too many.</summary>
    public int Damage { get; set; }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = base.PlayBonusGame(slot, session, betPerLine, random);
        var steps = outcome.Game.gamePlay!;
        switch (Damage)
        {
            case 1:
                steps.RemoveAt(steps.Count - 1);
                break;
            case 2:
                steps[1].value = -3;
                break;
            case 3:
                steps.Add(new BonusGameplay { value = 2, list = [1, 3] });
                break;
        }

        Damage = 0;
        return outcome;
    }

    protected override int[][] DrawWindow(SlotDefinition slot, int[] stops, Random random)
    {
        var window = _cutNext ? CutWindow : _bonusNext ? BonusWindow : _freeSpinsNext ? ScatterWindow : null;
        _cutNext = _bonusNext = _freeSpinsNext = false;
        return window is null ? base.DrawWindow(slot, stops, random) : [.. window.Select(reel => (int[])reel.Clone())];
    }
}
