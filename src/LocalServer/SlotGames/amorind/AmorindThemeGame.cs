using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Amorind;

/// <summary>
/// The Amorind machine's answers: after a winning base-game step the window may drop its bottom row and bring a new top
/// row in (<see cref="DroppedRowSteps"/>); free spins take no further steps. Its bonus game is the gift walk of
/// <see cref="AmorindBonusGame"/>, worth the catalogue's drawn prize in whole total bets.
/// </summary>
internal sealed class AmorindThemeGame : CascadeThemeGame
{
    /// <summary>Chance that a winning step drops one more row.</summary>
    public const double GoOnChance = 0.5;

    private static readonly DroppedRowSteps Drop = new(GoOnChance);

    public AmorindThemeGame()
        : base(GoOnChance)
    {
    }

    public override string SlotName => "amorind";

    // Measured with the dropped rows and the gift walk for a return of about 95 %.
    protected override double RedrawChance => 0.5;

    protected override double FreeSpinBonusChance => 0;

    protected override IRespinFeature? PaidRespins => Drop;

    protected override IRespinFeature? FreeSpinRespins => null;

    /// <summary>The catalogue's prize told as gifts opened; the credit is exactly the record's multiplier in total bets.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = AmorindBonusGame.Build(Math.Max(1, drawn.Win / totalBet), random);
        return drawn with { Game = game, Win = checked((long)game.multiplier * totalBet) };
    }
}
