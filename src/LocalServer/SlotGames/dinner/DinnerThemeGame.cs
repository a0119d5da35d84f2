using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Dinner;

/// <summary>
/// The Dinner machine's answers: after a winning base-game step the window may drop its bottom row under a new top row,
/// at most <see cref="MaxDrops"/> times a spin; free spins take no further steps. The bonus game is the machine pick.
/// </summary>
internal sealed class DinnerThemeGame : CascadeThemeGame
{
    /// <summary>Chance that a winning step drops one more row; with the redraw it sets the return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Most rows a spin drops: one per respin cell of the machine, so the shown multiplier never outgrows what is paid.</summary>
    public const int MaxDrops = 3;

    private static readonly DroppedRowRespins Drop = new(GoOnChance, MaxDrops);

    public DinnerThemeGame()
        : base(GoOnChance)
    {
    }

    public override string SlotName => "dinner";

    protected override double RedrawChance => 0.56;

    protected override double FreeSpinBonusChance => 0;

    protected override IRespinFeature? PaidRespins => Drop;

    protected override IRespinFeature? FreeSpinRespins => null;

    /// <summary>The catalogue's prize played as the machine-pick record; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = DinnerBonusRecord.Build(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)(game.multiplier * totalBet)) };
    }
}
