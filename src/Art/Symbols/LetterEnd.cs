namespace SlotClient.Art.Symbols;

/// <summary>The ends and corners of a lettering's strokes.</summary>
internal enum LetterEnd
{
    Round,
    Square,
    Flat,
}
