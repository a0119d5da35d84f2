/*
 * Wraps a theme's server logic and passes every call through, except for one paid spin after
 * WinFreeSpinsNext, which is resolved from a fixed window instead.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A themed machine's own answers, which can be told to let the next paid spin land three free-spin icons.</summary>
internal sealed class FreeSpinsNextAnswers(ISlotThemeGame inner) : ISlotThemeGame
{
    /// <summary>
    /// One array per reel: the first three hold a scatter in the middle row and the last two none,
    /// making exactly three.
    /// </summary>
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]];
    private volatile bool _freeSpinsNext;

    public string SlotName => inner.SlotName;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        // During a free-spin series the request stays pending and waits for the next paid spin.
        if (!_freeSpinsNext || session.FreeSpins > 0)
        {
            return inner.Spin(slot, session, betPerLine, random);
        }

        // Cleared before resolving, so one request changes one spin.
        _freeSpinsNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), ScatterWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        inner.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => inner.Mechanics(slot, session);
}
