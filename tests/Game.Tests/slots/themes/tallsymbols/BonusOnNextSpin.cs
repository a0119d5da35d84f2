using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>
/// What a tall-seven machine's test answers add: the next paid spin may land three bonus icons, and the next bonus
/// record may be replaced by one the test hands the server (to see a record the stage cannot play).
/// </summary>
internal sealed class BonusOnNextSpin
{
    private static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [5, ReelIcons.Bonus, 6], [7, 8, 1], [1, 2, 3]];
    private volatile bool _bonusNext;

    /// <summary>The next bonus record the server sends instead of its own, with the coins it credits.</summary>
    public (BonusGameMapper Game, long Win)? NextRecord { get; set; }

    public void WinBonusNext() => _bonusNext = true;

    public SpinOutcome? Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (!_bonusNext || session.FreeSpins > 0)
        {
            return null;
        }

        _bonusNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), BonusWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome? PlayBonusGame(SlotSession session)
    {
        if (NextRecord is not { } record)
        {
            return null;
        }

        NextRecord = null;
        return new BonusGameOutcome(record.Game, record.Win, session);
    }
}
