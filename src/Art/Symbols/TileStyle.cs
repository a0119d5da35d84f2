namespace SlotClient.Art.Symbols;

/// <summary>
/// A machine's tile: corner radius and frame width (on the 160-unit square), its pattern, card plate and corner studs;
/// and the card plate's own cut: its trim and how wide and high it stands against its round.
/// </summary>
internal sealed record TileStyle(float Corner, float FrameWidth, TilePattern Pattern, Ornament Plate, bool Studs = false, bool DoubleFrame = false)
{
    public PlateTrim Trim { get; init; }

    public float PlateWidth { get; init; } = 1f;

    public float PlateHeight { get; init; } = 1f;
}
