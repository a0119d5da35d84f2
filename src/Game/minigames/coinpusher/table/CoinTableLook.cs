/*
 * Keeps the coin table's palette in one place: the surfaces are shared read-only colours, while
 * objects get theirs from a lookup by kind.
 */
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>The colours of the coin table and of each kind of object on it.</summary>
public static class CoinTableLook
{
    public static readonly Color Felt = new(0.3f, 0.11f, 0.42f);
    public static readonly Color FeltFar = new(0.17f, 0.06f, 0.27f);
    public static readonly Color Rail = new(1f, 0.75f, 0.3f);
    public static readonly Color Pusher = new(0.86f, 0.62f, 0.24f);
    public static readonly Color PusherFace = new(1f, 0.86f, 0.45f);
    public static readonly Color Strip = new(0.24f, 0.2f, 0.3f);
    public static readonly Color StripLine = new(0.42f, 0.36f, 0.5f);
    /// <summary>
    /// An alpha of 0.06 leaves the zone almost clear, so what is drawn beneath it still shows.
    /// </summary>
    public static readonly Color PickZone = new(1f, 1f, 1f, 0.06f);
    public static readonly Color Gutter = new(0.35f, 0.04f, 0.08f);
    public static readonly Color Tray = new(0.55f, 0.4f, 0.12f);

    /// <summary>
    /// A kind without an arm of its own falls to the pale grey, so adding a PickableType needs no
    /// entry here to be drawn.
    /// </summary>
    public static Color ColorOf(PickableType type) => type switch
    {
        PickableType.Valuable => new Color(1f, 0.82f, 0.25f),
        PickableType.Grand => new Color(1f, 0.45f, 0.2f),
        PickableType.Hourglass => new Color(0.35f, 0.85f, 1f),
        PickableType.Booster => new Color(0.45f, 1f, 0.45f),
        _ => new Color(0.78f, 0.78f, 0.84f),
    };
}
