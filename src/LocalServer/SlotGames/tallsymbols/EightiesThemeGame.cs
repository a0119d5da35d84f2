namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>The Eighties machine's answers: the seven drawn three cells tall.</summary>
internal class EightiesThemeGame : TallSymbolThemeGame
{
    public override string SlotName => "eighties";

    protected override double TallChance => 0.13;
}
