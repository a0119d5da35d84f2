namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>The Eighties machine's answers: the ten, the poorest symbol, drawn three cells tall.</summary>
internal class EightiesThemeGame : TallSymbolThemeGame
{
    public override string SlotName => "eighties";

    protected override double TallChance => 0.13;

    public override BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
        EightiesBonusGame.Play(slot, session, betPerLine, random);
}
