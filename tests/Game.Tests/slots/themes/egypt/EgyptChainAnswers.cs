using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Cascade;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>
/// Egypt's answers, told to answer the next paid spin with a cascade of given winning lines: one step a line set, then
/// a last step that wins nothing. Every step shows the same window; only its lines and payout differ.
/// </summary>
internal sealed class EgyptChainAnswers : CascadeThemeGame
{
    private static readonly List<List<int>> Window = [[1, 2, 3], [4, 5, 6], [7, 8, 9], [1, 2, 3], [4, 5, 6]];
    private readonly Lock _gate = new();
    private List<List<Payline>>? _next;

    public EgyptChainAnswers()
        : base(0.5)
    {
    }

    public override string SlotName => "egypt";

    protected override double RedrawChance => 0;

    protected override double FreeSpinBonusChance => 0;

    /// <summary>The next paid spin cascades through these steps' lines, each line paying one bet per line.</summary>
    public void CascadeNext(List<List<Payline>> steps)
    {
        lock (_gate)
        {
            _next = steps;
        }
    }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        List<List<Payline>>? steps;
        lock (_gate)
        {
            steps = _next;
            _next = null;
        }

        if (steps is null || session.FreeSpins > 0)
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }

        var results = new List<SpinResult>();
        var win = 0L;
        foreach (var lines in steps.Append([]))
        {
            var payout = betPerLine * lines.Count;
            win += payout;
            results.Add(new SpinResult { reels = [.. Window.Select(r => r.ToList())], payout = payout, payLines = [.. lines] });
        }

        return new SpinOutcome(results, win, session with { SpinCount = session.SpinCount + 1, Payout = win, Reels = Window });
    }
}
