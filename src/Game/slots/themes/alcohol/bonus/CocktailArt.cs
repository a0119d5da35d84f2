using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Alcohol.Bonus;

/// <summary>The cocktail bar's painted pictures: glasses, their drink layers, bottles, snacks and the counter, made once per kind and size.</summary>
public static class CocktailArt
{
    private static readonly PaintedSprites Pictures = new("alcohol-bar");

    public static Sprite Glass(int kind, int width, int height) =>
        Pictures.Get(Key("glass", kind, width, height), () => CocktailBarPainter.Glass(kind, width, height));

    /// <summary>A drink layer of a glass (0 the lowest), white to be tinted, at the glass's size.</summary>
    public static Sprite Layer(int kind, int layer, int width, int height) =>
        Pictures.Get(Key("layer" + layer.ToString(CultureInfo.InvariantCulture), kind, width, height), () => CocktailBarPainter.Layer(kind, layer, width, height));

    /// <summary>The surface line of a drink layer, white to be tinted.</summary>
    public static Sprite LayerTop(int kind, int layer, int width, int height) =>
        Pictures.Get(Key("top" + layer.ToString(CultureInfo.InvariantCulture), kind, width, height), () => CocktailBarPainter.LayerTop(kind, layer, width, height));

    /// <summary>A bottle of a drink of that colour.</summary>
    public static Sprite Bottle(Color drink, int width, int height)
    {
        var (r, g, b, _) = drink.ToBytes();
        var rgb = ((uint)r << 16) | ((uint)g << 8) | b;
        return Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"bottle:{rgb:X6}:{width}x{height}"), () => CocktailBarPainter.Bottle(rgb, width, height));
    }

    public static Sprite Snack(int kind, int size) => Pictures.Get(Key("snack", kind, size, size), () => CocktailBarPainter.Snack(kind, size));

    public static Sprite Counter(int width, int height) => Pictures.Get(Key("counter", 0, width, height), () => CocktailBarPainter.Counter(width, height));

    private static string Key(string what, int kind, int width, int height) =>
        string.Create(CultureInfo.InvariantCulture, $"{what}:{kind}:{width}x{height}");
}
