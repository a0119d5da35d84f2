using SlotClient.Contracts;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Bowling;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Bowling;

/// <summary>
/// Bowling's own answers with chosen windows for the next paid spins (wilds for the meter, free-spin or bonus icons);
/// every free spin rolls a ball, and a bonus record can be damaged. The rest is the machine's own play.
/// </summary>
internal sealed class BowlingScriptedAnswers() : BowlingThemeGame(freeSpinBallChance: 1)
{
    /// <summary>Three wilds, reel by reel from the bottom row up: reel 0's bottom row, reel 1's middle, reel 3's top.</summary>
    public static readonly int[][] ThreeWilds = [[5, 6, 0], [7, 0, 8], [6, 7, 8], [0, 5, 6], [9, 8, 7]];

    /// <summary>Eight wilds: more than the pins left dark after <see cref="ThreeWilds"/>.</summary>
    public static readonly int[][] EightWilds = [[0, 0, 5], [6, 0, 0], [0, 7, 0], [8, 0, 9], [0, 5, 6]];

    public static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [6, 7, 8]];

    public static readonly int[][] BonusWindow = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];

    /// <summary>A first window of plain symbols.</summary>
    public static readonly int[][] PlainWindow = [[5, 6, 7], [8, 9, 5], [6, 7, 8], [9, 5, 6], [7, 8, 9]];

    /// <summary>
    /// A second step the ball does not draw: reel 3's middle row and reel 1's top turn wild, so the ball rolls over the
    /// lower rows of reels 3 and 2, which stay symbols, and never reaches reel 1.
    /// </summary>
    public static readonly int[][] UnrolledSecondStep = [[5, 6, 7], [0, 9, 5], [6, 7, 8], [9, 0, 6], [7, 8, 9]];

    private readonly Queue<int[][]> _script = new();
    private (int[][] First, int[][] Second)? _rollNext;

    /// <summary>How the next bonus record is damaged: "no throws", "throw above a strike", or null.</summary>
    public string? DamageBonusRecord { get; set; }

    /// <summary>The next paid spins draw these windows, in order.</summary>
    public void PlayNext(params int[][][] windows)
    {
        lock (_script)
        {
            foreach (var window in windows)
            {
                _script.Enqueue(window);
            }
        }
    }

    /// <summary>The next paid spin shows these two steps, whatever the meter holds.</summary>
    public void RollNext(int[][] first, int[][] second) => _rollNext = (first, second);

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (session.FreeSpins > 0 || _rollNext is not { } roll)
        {
            return base.PlaySpin(slot, session, betPerLine, random);
        }

        _rollNext = null;
        var table = PayTable.For(slot.Family);
        List<SpinStep> steps = [new SpinStep([.. roll.First.Select(static r => (int[])r.Clone())], [], 0, 0, 0, 0), SpinEngine.Evaluate(table, [.. roll.Second.Select(static r => (int[])r.Clone())], betPerLine, PayLines.Count)];
        var spin = new ReelSpin(slot.Name, betPerLine, PayLines.Count, 1, false, [0, 0, 0, 0, 0], steps, steps[1].Payout, steps[1].Payout, 0, false);
        return SpinOutcomes.From(spin, session, session.Extra);
    }

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var outcome = base.PlayBonusGame(slot, session, betPerLine, random);
        var plays = outcome.Game.gamePlay!;
        switch (DamageBonusRecord)
        {
            case "no throws":
                plays.RemoveRange(1, plays.Count - 1);
                break;
            case "throw above a strike":
                plays[^1].value = 12;
                break;
        }

        DamageBonusRecord = null;
        return outcome;
    }

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        lock (_script)
        {
            if (!freeSpin && _script.Count > 0)
            {
                return [.. _script.Dequeue().Select(static reel => (int[])reel.Clone())];
            }
        }

        return base.DrawWindow(slot, freeSpin, stops, random);
    }
}
