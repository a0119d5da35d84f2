namespace SlotClient.Art.Symbols;

/// <summary>What a lettering sets on the free ends of its strokes.</summary>
internal enum LetterTerminal
{
    None,
    Ball,
    Spike,
    Flag,
    Diamond,
}
