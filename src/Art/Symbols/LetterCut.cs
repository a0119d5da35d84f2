namespace SlotClient.Art.Symbols;

/// <summary>The gaps a stencil lettering leaves in its letters.</summary>
internal enum LetterCut
{
    None,
    Band,
    Slash,
    Stripes,
}
