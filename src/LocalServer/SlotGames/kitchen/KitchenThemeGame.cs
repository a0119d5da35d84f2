namespace SlotClient.LocalServer.SlotGames.Kitchen;

/// <summary>
/// The Kitchen machine's answers: after a winning base-game step the window may drop its bottom row; every reel's
/// icons move down one row and the strip brings a new top icon in. Free spins take no further steps.
/// </summary>
internal sealed class KitchenThemeGame : FallingRowThemeGame
{
    public override string SlotName => "kitchen";

    // Measured with the dropped rows for a return of about 95 %.
    protected override double RedrawChance => 0.58;

    protected override BonusGameMapper BonusRecord(long bets, Random random) => KitchenBonusGame.Build(bets, random);
}
