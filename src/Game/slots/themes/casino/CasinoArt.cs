using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>The Casino machine's painted pictures round its reels and at its card table, made once and kept while their textures live.</summary>
public static class CasinoArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>The decks' back colours: red, blue and black.</summary>
    public static readonly uint[] DeckColours = [0xB01028, 0x1A3A9A, 0x1A1A24];

    private static readonly PaintedSprites Pictures = new("casino");
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Sprite BarFrame() => Get("bar-frame", () => CasinoPainter.BarFrame(480, 60), Centre);

    /// <summary>The meter's fill, its pivot on the left edge so a scale along x fills it from there.</summary>
    public static Sprite BarFill() => Get("bar-fill", () => CasinoPainter.BarFill(400, 36), new Vector2(0f, 0.5f));

    public static Sprite BoardCard() => Get("board-card", () => CasinoPainter.BoardCard(150, 200), Centre);

    public static Sprite CardVeil() => Get("card-veil", () => CasinoPainter.CardVeil(150, 200), Centre);

    public static Sprite Table() => Get("table", () => CasinoPainter.Table(1100, 560), Centre);

    public static Sprite DeckBack(int deck) =>
        Get("deck-" + deck.ToString(CultureInfo.InvariantCulture), () => CasinoPainter.DeckBack(150, 210, DeckColours[Math.Clamp(deck, 0, DeckColours.Length - 1)]), Centre);

    public static Sprite Ring() => Get("ring", () => CasinoPainter.Ring(200, 240), Centre);

    public static Sprite CardFace() => Get("card-face", () => CasinoPainter.CardFace(150, 210), Centre);

    public static Sprite Suit(int suit) => Get("suit-" + suit.ToString(CultureInfo.InvariantCulture), () => CasinoPainter.Suit(120, suit), Centre);

    private static Sprite Get(string key, Func<PixelImage> paint, Vector2 pivot)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, pivot, PixelsPerUnit, picture.Name);
    }
}
