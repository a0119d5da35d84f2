using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Kitchen;

/// <summary>
/// The Kitchen machine's answers: after a winning base-game step the window may drop its bottom row; every reel's
/// icons move down one row and the strip brings a new top icon in. Free spins take no further steps.
/// </summary>
internal sealed class KitchenThemeGame : CascadeThemeGame
{
    /// <summary>Chance that a winning step drops one more row; measured with the redraw for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    private static readonly DroppedRowRespins Drop = new(GoOnChance);

    public KitchenThemeGame()
        : base(GoOnChance)
    {
    }

    public override string SlotName => "kitchen";

    protected override double RedrawChance => 0.58;

    protected override double FreeSpinBonusChance => 0;

    protected override IRespinFeature? PaidRespins => Drop;

    protected override IRespinFeature? FreeSpinRespins => null;

    /// <summary>The catalogue's prize played as the machine's own bonus record; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = KitchenBonusGame.Build(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)(game.multiplier * totalBet)) };
    }
}
