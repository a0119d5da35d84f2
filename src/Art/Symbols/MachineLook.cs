namespace SlotClient.Art.Symbols;

/// <summary>
/// Everything a machine's symbols are painted from: colours, lettering, tile, body manner and which pictogram each
/// icon shows. High symbols go richest first (icon 1 is the richest of the server's table); the cards A K Q J 10 take
/// icons 5 to 9, and a machine with a tall icon 9 shows its <see cref="Tall"/> pictogram there instead of the 10.
/// </summary>
internal sealed record MachineLook(
    string Name,
    MachinePalette Palette,
    LetterStyle Letters,
    TileStyle Tile,
    SymbolStyle Bodies,
    string Wild,
    string Bonus,
    string Scatter,
    string[] High,
    string Extra,
    string? Tall = null)
{
    /// <summary>The words on the special icons, in the machine's lettering.</summary>
    public string WildWord { get; init; } = "WILD";

    public string BonusWord { get; init; } = "BONUS";

    public string ScatterWord { get; init; } = "FREE";

    /// <summary>Whether a symbol several cells tall shows its figure once in every cell it spans (a stacked column), so
    /// any part of it that stands in the window is recognised; otherwise the figure stands once, in the middle.</summary>
    public bool StackedTall { get; init; }
}
