namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>The Vikings machine's answers: the seven drawn three cells tall.</summary>
internal class VikingsThemeGame : TallSymbolThemeGame
{
    public override string SlotName => "vikings";

    protected override double TallChance => 0.13;
}
