using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Cascade;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>Egypt's answers, told to let the next paid spin land three free-spin icons and every free spin a bonus icon.</summary>
internal sealed class EgyptFreeSpinAnswers : CascadeThemeGame
{
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]];
    private volatile bool _freeSpinsNext;

    public EgyptFreeSpinAnswers()
        : base(0.5)
    {
    }

    public override string SlotName => "egypt";

    protected override double RedrawChance => 0;

    protected override double FreeSpinBonusChance => 1;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (!_freeSpinsNext || session.FreeSpins > 0)
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }

        _freeSpinsNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), ScatterWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }
}
