namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>The Jewelry machine's answers: the seven drawn three cells tall.</summary>
internal class JewelryThemeGame : TallSymbolThemeGame
{
    public override string SlotName => "jewelry";

    protected override double TallChance => 0.13;
}
