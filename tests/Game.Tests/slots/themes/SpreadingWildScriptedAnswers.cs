using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>A spreading-wild machine's answers, told to land a first window and a second step next; the machine's own otherwise.</summary>
internal sealed class SpreadingWildScriptedAnswers(ISlotThemeGame theme) : ISlotThemeGame
{
    private volatile int[][]? _first;
    private volatile int[][]? _second;

    public string SlotName => theme.SlotName;

    /// <summary>The next spin lands <paramref name="first"/> and then <paramref name="second"/> (reels from the left, rows from the top).</summary>
    public void LandNext(int[][] first, int[][] second)
    {
        _second = second;
        _first = first;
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

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) => theme.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => theme.Mechanics(slot, session);

    private sealed class SecondStep(int[][] window) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) => stepIndex == 1 ? window : null;
    }
}
