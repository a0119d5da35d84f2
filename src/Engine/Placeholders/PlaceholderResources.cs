using SlotClient.Engine.Resources;

namespace SlotClient.Engine.Placeholders;

/// <summary>Hooks the generated placeholders into the resource registry, so every sprite path resolves to something visible.</summary>
public static class PlaceholderResources
{
    private static readonly Func<string, Sprite?> Fallback = Resolve;

    /// <summary>Makes every unknown sprite path load as a generated placeholder.</summary>
    public static void Install(ResourceRegistry registry) => registry.SpriteFallback = Fallback;

    /// <summary>
    /// The placeholder for a sprite path. Paths naming a reel icon ("slots/Aztecs/icons/3", "Aztecs/symbol_3")
    /// give that slot's icon; every other path gives a labelled sprite.
    /// </summary>
    public static Sprite Resolve(string path) =>
        TryParseReelIcon(path, out var slot, out var id) ? PlaceholderArt.ReelIcon(slot, id) : PlaceholderArt.Sprite(path);

    /// <summary>Reads a slot name and icon id from a path whose last segment is an icon number.</summary>
    public static bool TryParseReelIcon(string path, out string slotName, out int iconId)
    {
        slotName = string.Empty;
        iconId = -1;
        var segments = path.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length < 2)
        {
            return false;
        }

        var last = segments[^1];
        var dot = last.LastIndexOf('.');
        if (dot > 0)
        {
            last = last[..dot];
        }

        var digits = last.Length;
        while (digits > 0 && char.IsAsciiDigit(last[digits - 1]))
        {
            digits--;
        }

        if (digits == last.Length || last.Length - digits > 4)
        {
            return false;
        }

        var prefix = last[..digits].TrimEnd('_', '-').ToLowerInvariant();
        var inIconFolder = false;
        for (var i = 0; i < segments.Length - 1; i++)
        {
            inIconFolder |= IsIconWord(segments[i].ToLowerInvariant());
        }

        if (!(IsIconWord(prefix) || (prefix.Length == 0 && inIconFolder)))
        {
            return false;
        }

        iconId = int.Parse(last[digits..], System.Globalization.CultureInfo.InvariantCulture);
        for (var i = segments.Length - 2; i >= 0; i--)
        {
            if (!IsGenericFolder(segments[i].ToLowerInvariant()))
            {
                slotName = segments[i];
                return true;
            }
        }

        slotName = string.Join('/', segments, 0, segments.Length - 1);
        return true;
    }

    private static bool IsIconWord(string word) => word is "icon" or "icons" or "symbol" or "symbols" or "sym" or "reelicon" or "reel_icon" or "reelicons";

    private static bool IsGenericFolder(string word) =>
        IsIconWord(word) || word is "slots" or "slot" or "reels" or "textures" or "sprites" or "images" or "art" or "gfx";
}
