namespace SlotClient.Art.Symbols;

/// <summary>What lies faintly on a machine's tile behind its symbols.</summary>
internal enum TilePattern
{
    None,
    Rays,
    Dots,
    Stripes,
    Grid,
    Waves,
    Stars,
    Bricks,
    Scales,
    Rings,
}
