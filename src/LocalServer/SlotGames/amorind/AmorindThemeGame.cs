namespace SlotClient.LocalServer.SlotGames.Amorind;

/// <summary>
/// The Amorind machine's answers: after a winning base-game step the window may drop its bottom row and bring a new top
/// row in; free spins take no further steps. Its bonus game is the gift walk of <see cref="AmorindBonusGame"/>.
/// </summary>
internal sealed class AmorindThemeGame : FallingRowThemeGame
{
    public override string SlotName => "amorind";

    // Measured with the dropped rows and the gift walk for a return of about 95 %.
    protected override double RedrawChance => 0.5;

    protected override BonusGameMapper BonusRecord(long bets, Random random) => AmorindBonusGame.Build(Math.Max(1, bets), random);
}
