using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.West;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.West;

/// <summary>The West machine's real answers, except that the next paid spin can be told to land given windows as its steps.</summary>
internal sealed class WestCannedAnswers : ISlotThemeGame
{
    private readonly WestThemeGame _west = new();
    private volatile int[][][]? _steps;

    public string SlotName => _west.SlotName;

    /// <summary>The next paid spin shows these windows, one step each, in order.</summary>
    public void NextSteps(params int[][][] steps) => _steps = steps;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (_steps is not { Length: > 0 } steps || session.FreeSpins > 0)
        {
            return _west.Spin(slot, session, betPerLine, random);
        }

        _steps = null;
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), steps[0], [0, 0, 0, 0, 0], betPerLine, PayLines.Count, 1, freeSpin: false, random, new Given(steps));
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _west.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _west.Mechanics(slot, session);

    private sealed class Given(int[][][] steps) : IRespinFeature
    {
        public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random) =>
            stepIndex < steps.Length ? steps[stepIndex] : null;
    }
}
