namespace SlotClient.LocalServer.SlotGames.Kitchen;

/// <summary>
/// The Kitchen machine's answers: after a winning base-game step the window may drop its bottom row; every reel's
/// icons move down one row and the strip brings a new top icon in. Free spins take no further steps.
/// </summary>
internal sealed class KitchenThemeGame : DroppedRowThemeGame
{
    /// <summary>Chance that a winning step drops one more row; measured with the redraw for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    public KitchenThemeGame()
        : base(GoOnChance)
    {
    }

    public override string SlotName => "kitchen";

    protected override double RedrawChance => 0.58;

    protected override BonusGameMapper BuildBonusRecord(long bets, Random random) => KitchenBonusGame.Build(bets, random);
}
