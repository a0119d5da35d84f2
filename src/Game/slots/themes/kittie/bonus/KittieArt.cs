using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>The Kittie bonus stage's painted pictures: the mice in their coats, the mouse hole and the cat's paws, made once and kept while their textures live.</summary>
public static class KittieArt
{
    /// <summary>The mice's coats: grey, brown, white, sand and slate.</summary>
    public static readonly IReadOnlyList<uint> Coats = [0xA0A0B0, 0x9A6A48, 0xF4F0F4, 0xD8B888, 0x6A7488];

    private static readonly PaintedSprites Pictures = new("kittie");

    public static Sprite Mouse(int coat)
    {
        var rgb = Coats[Math.Clamp(coat, 0, Coats.Count - 1)];
        return Pictures.Get("mouse-" + rgb.ToString("X6", CultureInfo.InvariantCulture), () => KittiePainter.Mouse(200, 120, ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb)));
    }

    public static Sprite Hole() => Pictures.Get("hole", () => KittiePainter.Hole(200, 160));

    public static Sprite Paw(bool isShort) => isShort
        ? Pictures.Get("paw-short", () => KittiePainter.Paw(90, 200))
        : Pictures.Get("paw-long", () => KittiePainter.Paw(90, 300));
}
