using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Miami;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Miami;

/// <summary>The Miami machine's real answers, except that the next paid spin can be told to play given windows as its steps.</summary>
internal sealed class MiamiCannedAnswers : ISlotThemeGame
{
    private readonly MiamiThemeGame _miami = new();
    private volatile int[][][]? _steps;

    public string SlotName => _miami.SlotName;

    /// <summary>The next paid spin plays these windows, one step each, paid as the server pays them.</summary>
    public void NextSteps(params int[][][] windows) => _steps = windows;

    public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        if (_steps is not { } windows || session.FreeSpins > 0)
        {
            return _miami.Spin(slot, session, betPerLine, random);
        }

        _steps = null;
        var table = PayTable.For(slot.Family);
        var steps = new List<SpinStep>();
        foreach (var window in windows)
        {
            var paid = window.Select(static reel => reel.Select(static id => MiamiThemeGame.IsWildFigure(id) ? ReelIcons.Wild : id).ToArray()).ToArray();
            steps.Add(SpinEngine.Evaluate(table, paid, betPerLine, PayLines.Count) with { Reels = window.Select(static r => (IReadOnlyList<int>)r.ToArray()).ToArray() });
        }

        var payout = steps.Sum(static s => s.Payout);
        var spin = new ReelSpin(slot.Name, betPerLine, PayLines.Count, 1, false, [0, 0, 0, 0, 0], steps, payout, payout, table.FreeSpins(steps[0].ScatterCount), false);
        return SpinOutcomes.From(spin, session, null);
    }

    public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        _miami.PlayBonusGame(slot, session, betPerLine, random);

    public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _miami.Mechanics(slot, session);
}
