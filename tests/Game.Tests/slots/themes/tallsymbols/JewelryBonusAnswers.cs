using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Jewelry answers where the next paid spin can be told to land three bonus icons, and its bonus record to come short.</summary>
internal sealed class JewelryBonusAnswers : JewelryThemeGame
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 1], [2, 3, 4]];
    private volatile bool _bonusNext;

    public void WinBonusNext() => _bonusNext = true;

    /// <summary>The next record loses its last step.</summary>
    public bool DropLastStep { get; set; }

    /// <summary>The next record's second step has no missed values.</summary>
    public bool EmptySecondList { get; set; }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = base.PlayBonusGame(slot, session, betPerLine, random);
        var steps = outcome.Game.gamePlay!;
        if (DropLastStep)
        {
            steps.RemoveAt(steps.Count - 1);
        }

        if (EmptySecondList)
        {
            steps[1].list!.Clear();
        }

        DropLastStep = EmptySecondList = false;
        return outcome;
    }

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        if (!_bonusNext || freeSpin)
        {
            return base.DrawWindow(slot, freeSpin, stops, random);
        }

        _bonusNext = false;
        return [.. BonusWindow.Select(reel => (int[])reel.Clone())];
    }
}
