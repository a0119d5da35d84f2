namespace SlotClient.Art.Symbols;

/// <summary>Which part of a card cell is painted: its plate and letters, only the plate, or only the letters.</summary>
internal enum CardLayer
{
    Both,
    Plate,
    Letters,
}
