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
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, EgyptBonusGame.Build, fewestBets: 0, wholeMultiplier: false);
}
