namespace SlotClient.LocalServer.SlotGames.Space;

/// <summary>
/// The Space machine's answers: the catalogue's strips and pay table, the morphing steps of <see cref="SpaceMorphSteps"/>
/// and the flight stage as its bonus game, worth the catalogue's drawn prize in whole total bets. A winning paid window
/// is drawn again now and then, which with the morphs holds the return at about 95 %.
/// </summary>
internal sealed class SpaceThemeGame : SlotThemeGameBase
{
    /// <summary>Chance that a winning base-game step morphs once more.</summary>
    public const double GoOnChance = 0.5;

    /// <summary>Chance that a free spin turns some cells wild.</summary>
    public const double WildChance = 0.35;

    /// <summary>Chance that a winning paid first window is drawn again.</summary>
    public const double RedrawChance = 0.60;

    private readonly SpaceMorphSteps _steps;
    private readonly double _redrawChance;

    public SpaceThemeGame(double goOnChance = GoOnChance, double wildChance = WildChance, double redrawChance = RedrawChance)
    {
        _steps = new SpaceMorphSteps(goOnChance, wildChance);
        _redrawChance = redrawChance;
    }

    public override string SlotName => "space";

    protected override IRespinFeature? Respins => _steps;

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var spin = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin, random, _steps);
        if (!freeSpin && spin.Payout > 0 && random.NextDouble() < _redrawChance)
        {
            spin = SpinEngine.Spin(slot, betPerLine, PayLines.Count, 1, freeSpin, random, _steps);
        }

        return SpinOutcomes.From(spin, session, null);
    }

    /// <summary>The flight's record: the prize in whole total bets as its multiplier, credited exactly.</summary>
    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        WholeBetsBonusGame(slot, session, betPerLine, random, SpaceBonusGame.Build);
}
