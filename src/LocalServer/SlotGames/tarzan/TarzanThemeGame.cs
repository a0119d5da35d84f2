namespace SlotClient.LocalServer.SlotGames.Tarzan;

/// <summary>
/// The Tarzan machine's answers: wilds that spread to any of their eight neighbours in a second step, and the bonus
/// game of <see cref="TarzanBonusGame"/> (two fights for keys, then the chests), worth the catalogue's drawn prize in
/// whole total bets.
/// </summary>
internal sealed class TarzanThemeGame(double spreadChance = TarzanThemeGame.DefaultSpreadChance, double redrawChance = TarzanThemeGame.DefaultRedrawChance, int maxStepBets = TarzanThemeGame.DefaultMaxStepBets)
    : SpreadingWildThemeGame(spreadChance, redrawChance, maxStepBets)
{
    /// <summary>Chance that a window with wilds spreads them.</summary>
    public const double DefaultSpreadChance = 0.5;

    /// <summary>Chance that a winning paid first window is drawn again; with the others measured for a return of about 95 %.</summary>
    public const double DefaultRedrawChance = 0.4;

    /// <summary>Total bets a spread step may pay at most.</summary>
    public const int DefaultMaxStepBets = 4;

    public override string SlotName => "tarzan";

    /// <summary>The catalogue's prize told as keys and chests; the credit is exactly what the end popup shows.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, bets => TarzanBonusGame.Build(bets, random));

    protected override int[] Neighbourhood(bool freeSpin) => SpreadingWildSteps.Around;
}
