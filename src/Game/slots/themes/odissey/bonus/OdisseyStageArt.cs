using SlotClient.Art.Stages;

namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>The Odissey stages' painted statues, caves and faces, made once and kept while their textures live.</summary>
public static class OdisseyStageArt
{
    private static readonly PaintedSprites Pictures = new("odissey");

    /// <summary>A statue not yet revealed.</summary>
    public static Sprite VeiledStatue(int width, int height) => Get("statue_veiled", width, height);

    /// <summary>The statue of a type.</summary>
    public static Sprite Statue(OdisseyStatueType type, int width, int height) =>
        Get(OdisseyStagePainter.StatueKinds[Math.Clamp((int)type, 0, OdisseyStagePainter.StatueKinds.Count - 1)], width, height);

    /// <summary>A stone cave with its boulder.</summary>
    public static Sprite Cave(int width, int height) => Get("cave", width, height);

    /// <summary>A face carved on a boulder.</summary>
    public static Sprite CaveFace(int index, int width, int height) =>
        Get("cave_face:" + index.ToString(CultureInfo.InvariantCulture), width, height);

    private static Sprite Get(string kind, int width, int height) =>
        Pictures.Get(string.Create(CultureInfo.InvariantCulture, $"{kind}:{width}x{height}"), () => OdisseyStagePainter.Draw(kind, width, height));
}
