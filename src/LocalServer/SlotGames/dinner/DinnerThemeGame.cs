namespace SlotClient.LocalServer.SlotGames.Dinner;

/// <summary>
/// The Dinner machine's answers: after a winning base-game step the window may drop its bottom row under a new top row,
/// at most <see cref="MaxDrops"/> times a spin; free spins take no further steps. The bonus game is the machine pick.
/// </summary>
internal sealed class DinnerThemeGame : DroppedRowThemeGame
{
    /// <summary>Chance that a winning step drops one more row; with the redraw it sets the return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Most rows a spin drops: fewer than the respin cells, so the shown multiplier never outgrows what is paid.</summary>
    public const int MaxDrops = 3;

    public DinnerThemeGame()
        : base(GoOnChance, MaxDrops)
    {
    }

    public override string SlotName => "dinner";

    protected override double RedrawChance => 0.56;

    protected override BonusGameMapper BuildBonusRecord(long bets, Random random) => DinnerBonusRecord.Build(bets, random);
}
