namespace SlotClient.LocalServer.SlotGames.Dinner;

/// <summary>
/// The Dinner machine's answers: after a winning base-game step the window may drop its bottom row under a new top row,
/// at most <see cref="MaxDrops"/> times a spin; free spins take no further steps. The bonus game is the machine pick.
/// </summary>
internal sealed class DinnerThemeGame : FallingRowThemeGame
{
    /// <summary>Most rows a spin drops: fewer than the respin cells, so the shown multiplier never outgrows what is paid.</summary>
    public const int MaxDrops = 3;

    public DinnerThemeGame()
        : base(MaxDrops)
    {
    }

    public override string SlotName => "dinner";

    // With the dropped rows and the machine pick, measured for a return of about 95 %.
    protected override double RedrawChance => 0.56;

    protected override BonusGameMapper BonusRecord(long bets, Random random) => DinnerBonusRecord.Build(bets, random);
}
