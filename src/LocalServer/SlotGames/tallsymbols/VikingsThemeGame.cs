namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>The Vikings machine's answers: the ten, the poorest symbol, drawn three cells tall.</summary>
internal class VikingsThemeGame : TallSymbolThemeGame
{
    public override string SlotName => "vikings";

    protected override double TallChance => 0.13;

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        VikingsBonusGame.Play(slot, session, betPerLine, random);
}
