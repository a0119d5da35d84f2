using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A falling-row machine's answers: after a winning base-game step the window may drop its bottom row and the strips
/// bring a new top row in (<see cref="DroppedRowSteps"/>); free spins take no further steps. Its bonus game is the
/// machine's own record, worth the catalogue's drawn prize in whole total bets and credited exactly as it shows.
/// </summary>
internal abstract class FallingRowThemeGame : CascadeThemeGame
{
    /// <summary>Chance that a winning step drops one more row.</summary>
    public const double GoOnChance = 0.5;

    private static readonly DroppedRowSteps Drop = new(GoOnChance);

    private readonly DroppedRowSteps _drop;

    protected FallingRowThemeGame()
        : this(int.MaxValue)
    {
    }

    /// <summary>A machine whose spins drop at most <paramref name="maxDrops"/> rows.</summary>
    protected FallingRowThemeGame(int maxDrops)
        : base(GoOnChance) => _drop = maxDrops == int.MaxValue ? Drop : new DroppedRowSteps(GoOnChance, maxDrops);

    protected override double FreeSpinBonusChance => 0;

    protected override IRespinFeature? PaidRespins => _drop;

    protected override IRespinFeature? FreeSpinRespins => null;

    /// <summary>The catalogue's prize played as the machine's own bonus record; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = BonusRecord(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)(game.multiplier * totalBet)) };
    }

    /// <summary>The machine's record worth about <paramref name="bets"/> whole total bets.</summary>
    protected abstract BonusGameMapper BonusRecord(long bets, Random random);
}
