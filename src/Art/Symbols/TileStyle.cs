namespace SlotClient.Art.Symbols;

/// <summary>A machine's tile: corner radius and frame width (on the 160-unit square), its pattern, card plate and corner studs.</summary>
internal sealed record TileStyle(float Corner, float FrameWidth, TilePattern Pattern, Ornament Plate, bool Studs = false, bool DoubleFrame = false);
