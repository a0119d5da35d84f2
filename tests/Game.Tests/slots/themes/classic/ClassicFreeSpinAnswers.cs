/*
 * Wraps the real Classic game and passes calls through to it, except for one armed spin that is
 * resolved on a fixed window with three scatters. Arming lasts for a single paid spin.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Classic;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Classic;

/// <summary>Classic's answers, told to let the next paid spin land three free-spin icons.</summary>
internal sealed class ClassicFreeSpinAnswers : ISlotThemeGame
{
    /// <summary>
    /// One inner array per reel; the first three reels carry the scatter in their middle row.
    /// </summary>
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [1, 2, 3]];
    private readonly ClassicThemeGame _classic = new();
    /// <summary>
    /// Volatile, so a spin answered on another thread sees the flag once the test has set it.
    /// </summary>
    private volatile bool _freeSpinsNext;

    public string SlotName => _classic.SlotName;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        // During free spins the flag is left set, so it waits for the next paid spin.
        if (!_freeSpinsNext || session.FreeSpins > 0)
        {
            return _classic.Spin(slot, session, betPerLine, random);
        }

        _freeSpinsNext = false;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), ScatterWindow, [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _classic.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _classic.Mechanics(slot, session);
}
