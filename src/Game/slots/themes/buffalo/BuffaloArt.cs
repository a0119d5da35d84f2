using SlotClient.Art;
using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Buffalo;

/// <summary>The Buffalo machine's painted pictures round its reels and in its bonus, made once and kept while their textures live.</summary>
public static class BuffaloArt
{
    /// <summary>Pixels a world unit of the machine's pictures.</summary>
    public const float PixelsPerUnit = 100f;

    private static readonly PaintedSprites Pictures = new("buffalo");

    /// <summary>A coin: kind 0 closed, 1 to 3 open on that buffalo kind.</summary>
    public static Sprite Coin(int kind) => Get("coin-" + Kind(kind), () => BuffaloPainter.Coin(150, kind));

    /// <summary>A card's back, or its open face.</summary>
    public static Sprite Card(bool open) => Get(open ? "card-open" : "card-back", () => BuffaloPainter.Card(190, 266, open));

    /// <summary>The big poster of a buffalo kind (1 to 3).</summary>
    public static Sprite Poster(int kind) => Get("poster-" + Kind(kind), () => BuffaloPainter.Poster(360, kind));

    /// <summary>The prairie the bonus is played on, the size of the machine's cabinet.</summary>
    public static Sprite Prairie() => Get("prairie", () => BuffaloPainter.Prairie(840, 520));

    /// <summary>The wooden header sign.</summary>
    public static Sprite Sign() => Get("sign", () => BuffaloPainter.Sign(480, 100));

    /// <summary>A pay line's feather beside the reels.</summary>
    public static Sprite LineMarker() => Get("marker", () => BuffaloPainter.LineMarker(80));

    /// <summary>The lasso round a held wild.</summary>
    public static Sprite Lasso() => Get("lasso", () => BuffaloPainter.Lasso(168));

    /// <summary>The x2 or x3 medallion of a winning buffalo wild.</summary>
    public static Sprite Badge(int times) => Get("badge-" + Kind(times), () => BuffaloPainter.Badge(96, times));

    private static string Kind(int kind) => kind.ToString(CultureInfo.InvariantCulture);

    private static Sprite Get(string key, Func<PixelImage> paint)
    {
        var picture = Pictures.Get(key, paint);
        return new Sprite(picture.Texture, picture.Rect, new Vector2(0.5f, 0.5f), PixelsPerUnit, picture.Name);
    }
}
