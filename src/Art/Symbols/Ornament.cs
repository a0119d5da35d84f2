namespace SlotClient.Art.Symbols;

/// <summary>The plate a machine's card letters stand on, and the shape of its wild, bonus and scatter banners.</summary>
internal enum Ornament
{
    None,
    Cartouche,
    Shield,
    Medallion,
    Diamond,
    Hexagon,
    Burst,
    Scroll,
    Wreath,
    Cloud,
    Ticket,
    Octagon,
    Heart,
    Leaf,
    Flame,
    Gear,
}
