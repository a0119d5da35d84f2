using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A test theme's answers that can be told to let the next paid spin land three bonus icons; everything else is drawn.</summary>
internal abstract class CannedBonusThemeGame : SlotThemeGameBase
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 9], [1, 2, 3]];
    private volatile bool _bonusNext;

    /// <summary>The next paid spin wins the bonus game.</summary>
    public void WinBonusNext() => _bonusNext = true;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (!_bonusNext || session.FreeSpins > 0)
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }

        _bonusNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), BonusWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }
}
