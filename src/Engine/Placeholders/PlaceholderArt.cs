using SlotClient.Art;

namespace SlotClient.Engine.Placeholders;

/// <summary>
/// Generated stand-ins for art we do not have, as sprites: the pixels of <see cref="PlaceholderImages"/> on textures,
/// cached by name and size while something shows them: the textures of a screen left behind are collected with it, and
/// a picture shown again is painted again (a reel icon is read back from the painted-art store).
/// </summary>
public static class PlaceholderArt
{
    /// <summary>Border to 9-slice generated panels and buttons at, in pixels on each side.</summary>
    public const int PanelSliceBorder = 24;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<(int Kind, string Name, int A, int B, uint C), WeakReference<Sprite>> WhileShown = [];

    /// <summary>A placeholder sprite for a name: colour and shape from the name, labelled with its last path segment.</summary>
    public static Sprite Sprite(string name, int width = 128, int height = 128) =>
        WhileUsed(0, name, Clamp(width), Clamp(height), 0, () => PlaceholderImages.Sprite(name, width, height), "placeholder:" + name);

    /// <summary>A reel icon of a slot: the symbol comes from the id, the tile colours and frame from the slot's name.</summary>
    public static Sprite ReelIcon(string slotName, int iconId, int size = 160) =>
        WhileUsed(1, slotName, iconId, Clamp(size), 0, () => PlaceholderImages.ReelIcon(slotName, iconId, size), $"placeholder-icon:{slotName}/{iconId}");

    /// <summary>A reel symbol <paramref name="cells"/> cells tall, one picture across its cells.</summary>
    public static Sprite TallReelIcon(string slotName, int iconId, int cells, int size = 160) =>
        WhileUsed(5, slotName, iconId, Clamp(size), (uint)cells, () => PlaceholderImages.TallReelIcon(slotName, iconId, cells, size), $"placeholder-tall-icon:{slotName}/{iconId}");

    /// <summary>A plain rounded panel with a soft vertical gradient and a highlight line, 9-sliceable at <see cref="PanelSliceBorder"/>.</summary>
    public static Sprite Panel(int width = 256, int height = 192, Color? color = null) =>
        WhileUsed(2, string.Empty, Clamp(width), Clamp(height), Key(color ?? PlaceholderImages.DefaultPanel), () => PlaceholderImages.Panel(width, height, color), "placeholder-panel");

    /// <summary>A raised rounded button, optionally with its label painted in.</summary>
    public static Sprite Button(string? label = null, int width = 240, int height = 80, Color? color = null) =>
        WhileUsed(3, label ?? string.Empty, Clamp(width), Clamp(height), Key(color ?? ColorFor(label ?? "button")), () => PlaceholderImages.Button(label, width, height, color), "placeholder-button:" + label);

    /// <summary>The palette colour a name maps to.</summary>
    public static Color ColorFor(string name) => PlaceholderImages.ColorFor(name);

    /// <summary>Forgets every cached sprite (their textures stay valid for whoever holds them).</summary>
    public static void ClearCache()
    {
        lock (Gate)
        {
            WhileShown.Clear();
        }

        PlaceholderImages.ClearSharedLayers();
    }

    // Held weakly: the sprite lives while something shows it, and is painted again once it was collected.
    private static Sprite WhileUsed(int kind, string name, int a, int b, uint c, Func<PixelImage> paint, string textureName)
    {
        var key = (kind, name, a, b, c);
        lock (Gate)
        {
            if (WhileShown.TryGetValue(key, out var weak) && weak.TryGetTarget(out var sprite) && !sprite.Texture.IsDestroyed)
            {
                return sprite;
            }
        }

        var made = Rendering.Sprite.Create(new Texture2D(paint(), paint, textureName), name: textureName);
        lock (Gate)
        {
            // Another thread may have painted the same one meanwhile; keep the first.
            if (WhileShown.TryGetValue(key, out var weak) && weak.TryGetTarget(out var existing) && !existing.Texture.IsDestroyed)
            {
                return existing;
            }

            WhileShown[key] = new WeakReference<Sprite>(made);
            return made;
        }
    }

    private static int Clamp(int size) => PlaceholderImages.ClampSize(size);

    private static uint Key(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return ((uint)r << 24) | ((uint)g << 16) | ((uint)b << 8) | a;
    }
}
