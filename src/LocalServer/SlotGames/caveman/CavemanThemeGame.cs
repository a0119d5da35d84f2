namespace SlotClient.LocalServer.SlotGames.Caveman;

/// <summary>
/// The Caveman machine's answers: wilds that spread in a second step to any of their eight neighbours in the base
/// game, and in free spins only up or down their own reel, one or two rows; its bonus game is the catalogue's.
/// </summary>
internal sealed class CavemanThemeGame(double spreadChance = CavemanThemeGame.DefaultSpreadChance, double redrawChance = CavemanThemeGame.DefaultRedrawChance, int maxStepBets = CavemanThemeGame.DefaultMaxStepBets)
    : SpreadingWildThemeGame(spreadChance, redrawChance, maxStepBets)
{
    /// <summary>Chance that a window with wilds spreads them.</summary>
    public const double DefaultSpreadChance = 0.5;

    /// <summary>Chance that a winning paid first window is drawn again; with the others measured for a return of about 95 %.</summary>
    public const double DefaultRedrawChance = 0.4;

    /// <summary>Total bets a spread step may pay at most.</summary>
    public const int DefaultMaxStepBets = 4;

    public override string SlotName => "caveman";

    protected override int[] Neighbourhood(bool freeSpin) => freeSpin ? SpreadingWildSteps.Vertical : SpreadingWildSteps.Around;
}
