using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A falling-row machine: after a winning base-game step the window may drop its bottom row under a new top row
/// (<see cref="DroppedRowSteps"/>); free spins take no further steps and land no held wilds. The catalogue's prize is
/// played as the machine's own bonus record, and the credit is exactly what the record shows.
/// </summary>
internal abstract class DroppedRowThemeGame : CascadeThemeGame
{
    private readonly DroppedRowSteps _drop;

    protected DroppedRowThemeGame(double goOnChance, int maxDrops = int.MaxValue)
        : base(goOnChance) => _drop = new DroppedRowSteps(goOnChance, maxDrops);

    protected override double FreeSpinBonusChance => 0;

    protected override IRespinFeature? PaidRespins => _drop;

    protected override IRespinFeature? FreeSpinRespins => null;

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = BuildBonusRecord(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)(game.multiplier * totalBet)) };
    }

    /// <summary>The machine's bonus record worth <paramref name="bets"/> whole total bets.</summary>
    protected abstract BonusGameMapper BuildBonusRecord(long bets, Random random);
}
