namespace SlotClient.LocalServer.SlotGames;

/// <summary>
/// A spreading-wild machine's answers: the catalogue's strips and pay table, and after a window with wilds at times a
/// second step in which the wilds caught neighbouring cells (<see cref="SpreadingWildSteps"/>) and the window pays
/// again. A winning paid first window is drawn again at the machine's redraw chance, which gives back what the second
/// steps pay on top of the strips' own return.
/// </summary>
internal abstract class SpreadingWildThemeGame(double spreadChance, double redrawChance, int maxStepBets) : SlotThemeGameBase
{
    private SpreadingWildSteps? _steps;

    /// <summary>Chance that a window with wilds spreads them.</summary>
    public double SpreadChance { get; } = spreadChance;

    /// <summary>Chance that a winning paid first window is drawn again.</summary>
    public double RedrawChance { get; } = redrawChance;

    protected override IRespinFeature? Respins => _steps ??= new SpreadingWildSteps(SpreadChance, Neighbourhood, maxStepBets);

    /// <summary>The cells a wild reaches, as (row offset, reel offset) pairs, in free spins or not.</summary>
    protected abstract int[] Neighbourhood(bool freeSpin);

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = ShiftedReelSteps.FirstWindow(slot, freeSpin, betPerLine, RedrawChance, stops, random);
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random, Respins);
        return SpinOutcomes.From(spin, session, null);
    }
}
