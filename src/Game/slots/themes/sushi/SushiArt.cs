using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Sushi;

/// <summary>The Sushi machine's painted pictures: its bonus plates, the held wild's frame and the wandering wild's trail, made once and kept while their textures live.</summary>
public static class SushiArt
{
    /// <summary>Pixels a world unit of the machine's reel pictures.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Rim colours of the plates, one a table.</summary>
    public static readonly IReadOnlyList<uint> RimColours = [0x2A7AD0, 0x3AA84A, 0xE0A020, 0x8A3AC0];

    private static readonly PaintedSprites Pictures = new("sushi");

    /// <summary>A covered plate with the table's rim colour.</summary>
    public static Sprite CoveredPlate(int table, int size) =>
        Get("plate-covered-" + table.ToString(CultureInfo.InvariantCulture) + "-" + size.ToString(CultureInfo.InvariantCulture), () => SushiPainter.Plate(size, Rim(table), true, 0));

    /// <summary>A revealed plate holding a nigiri.</summary>
    public static Sprite OpenPlate(int table, int size) =>
        Get("plate-open-" + table.ToString(CultureInfo.InvariantCulture) + "-" + size.ToString(CultureInfo.InvariantCulture), () => SushiPainter.Plate(size, Rim(table), false, table % 2 == 0 ? 0xFF8A5Au : 0xD0203Au));

    /// <summary>The red lacquer frame of a held wild.</summary>
    public static Sprite LockFrame() => Get("lock-frame", () => SushiPainter.LockFrame(176));

    /// <summary>The wave trail of a gliding wild.</summary>
    public static Sprite WaveTrail() => Get("wave-trail", () => SushiPainter.WaveTrail(220, 160));

    private static uint Rim(int table) => RimColours[Math.Clamp(table, 0, RimColours.Count - 1)];

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
