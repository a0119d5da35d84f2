using SlotClient.LocalServer.SlotGames.Cascade;

namespace SlotClient.LocalServer.SlotGames.Egypt;

/// <summary>The Egypt machine's answers: cascades in the base game, bonus icons turned into held wilds in free spins, its own bonus record.</summary>
internal sealed class EgyptThemeGame : CascadeThemeGame
{
    public EgyptThemeGame()
        : base(GoOnChance)
    {
    }

    /// <summary>Chance that a winning step cascades once more; measured for a return of about 95 %.</summary>
    public const double GoOnChance = 0.5;

    protected override double RedrawChance => 0.31;

    public override string SlotName => "egypt";

    protected override double FreeSpinBonusChance => 0.1;

    /// <summary>The catalogue's prize played as the machine's own bonus record; the credit is exactly what the record shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var drawn = base.PlayBonusGame(slot, session, betPerLine, random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var game = EgyptBonusGame.Build(drawn.Win / totalBet, random);
        return drawn with { Game = game, Win = checked((long)(game.multiplier * totalBet)) };
    }
}
