using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Placeholders;

/// <summary>
/// Generated stand-ins for art we do not have: the same name always gives the same pixels, in one flat style
/// (palette colours, rounded shapes, soft top light, a readable label). Sprites are cached by name and size.
/// </summary>
public static class PlaceholderArt
{
    /// <summary>Corner radius of generated panels, in pixels.</summary>
    public const int PanelCornerRadius = 18;

    /// <summary>Border to 9-slice generated panels and buttons at, in pixels on each side.</summary>
    public const int PanelSliceBorder = 24;

    /// <summary>Icon id of the wild symbol.</summary>
    public const int WildIconId = ReelIconPainter.WildId;

    /// <summary>Icon id of the bonus symbol.</summary>
    public const int BonusIconId = ReelIconPainter.BonusId;

    /// <summary>Icon id of the scatter symbol.</summary>
    public const int ScatterIconId = ReelIconPainter.ScatterId;

    private static readonly Color DefaultPanel = new(0.2f, 0.22f, 0.34f);
    private static readonly Lock Gate = new();
    private static readonly Dictionary<(int Kind, string Name, int A, int B, uint C), Sprite> Cache = [];

    /// <summary>A placeholder sprite for a name: colour and shape from the name, labelled with its last path segment.</summary>
    public static Sprite Sprite(string name, int width = 128, int height = 128) =>
        Cached(0, name, Clamp(width), Clamp(height), 0, () => SpriteImage(name, width, height), "placeholder:" + name);

    /// <summary>A reel icon of a slot: the symbol comes from the id, the tile colours and frame from the slot's name.</summary>
    public static Sprite ReelIcon(string slotName, int iconId, int size = 160) =>
        Cached(1, slotName, iconId, Clamp(size), 0, () => ReelIconImage(slotName, iconId, size), $"placeholder-icon:{slotName}/{iconId}");

    /// <summary>A plain rounded panel with a soft vertical gradient and a highlight line, 9-sliceable at <see cref="PanelSliceBorder"/>.</summary>
    public static Sprite Panel(int width = 256, int height = 192, Color? color = null) =>
        Cached(2, string.Empty, Clamp(width), Clamp(height), Key(color ?? DefaultPanel), () => PanelImage(width, height, color), "placeholder-panel");

    /// <summary>A raised rounded button, optionally with its label painted in.</summary>
    public static Sprite Button(string? label = null, int width = 240, int height = 80, Color? color = null) =>
        Cached(3, label ?? string.Empty, Clamp(width), Clamp(height), Key(color ?? ColorFor(label ?? "button")), () => ButtonImage(label, width, height, color), "placeholder-button:" + label);

    /// <summary>The pixels of <see cref="Sprite(string, int, int)"/>, freshly painted.</summary>
    public static PixelImage SpriteImage(string name, int width = 128, int height = 128) => UiPainter.Sprite(name, Clamp(width), Clamp(height));

    /// <summary>The pixels of <see cref="ReelIcon"/>, freshly painted.</summary>
    public static PixelImage ReelIconImage(string slotName, int iconId, int size = 160) => ReelIconPainter.Draw(slotName, iconId, Clamp(size));

    /// <summary>The pixels of <see cref="Panel"/>, freshly painted.</summary>
    public static PixelImage PanelImage(int width = 256, int height = 192, Color? color = null) =>
        UiPainter.Panel(Clamp(width), Clamp(height), color ?? DefaultPanel, Math.Min(PanelCornerRadius, Math.Min(width, height) / 2));

    /// <summary>The pixels of <see cref="Button"/>, freshly painted.</summary>
    public static PixelImage ButtonImage(string? label = null, int width = 240, int height = 80, Color? color = null) =>
        UiPainter.Button(label, Clamp(width), Clamp(height), color ?? ColorFor(label ?? "button"));

    /// <summary>The palette colour a name maps to.</summary>
    public static Color ColorFor(string name) => PlaceholderPalette.Pick(PlaceholderHash.Of(name));

    /// <summary>Forgets every cached sprite (their textures stay valid for whoever holds them).</summary>
    public static void ClearCache()
    {
        lock (Gate)
        {
            Cache.Clear();
        }

        ReelIconPainter.ClearLayers();
    }

    private static Sprite Cached(int kind, string name, int a, int b, uint c, Func<PixelImage> paint, string textureName)
    {
        var key = (kind, name, a, b, c);
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var sprite) && !sprite.Texture.IsDestroyed)
            {
                return sprite;
            }
        }

        var texture = new Texture2D(paint(), textureName);
        var made = Rendering.Sprite.Create(texture, name: textureName);
        lock (Gate)
        {
            // Another thread may have painted the same one meanwhile; keep the first.
            if (Cache.TryGetValue(key, out var existing) && !existing.Texture.IsDestroyed)
            {
                return existing;
            }

            Cache[key] = made;
            return made;
        }
    }

    private static int Clamp(int size) => Math.Clamp(size, 8, 2048);

    private static uint Key(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return ((uint)r << 24) | ((uint)g << 16) | ((uint)b << 8) | a;
    }
}
