namespace SlotClient.Engine.Rendering;

/// <summary>
/// Finds a TrueType font file that covers Latin and Cyrillic: the one a setting names, else the first of the
/// usual system fonts; null when there is none (the renderer then falls back to its built-in Latin-only font).
/// </summary>
public static class FontLocator
{
    /// <summary>Setting that names a font file to use before any system font.</summary>
    public const string SettingKey = "font.path";

    /// <summary>Setting that names a bold font file.</summary>
    public const string BoldSettingKey = "font.bold-path";

    private static readonly string[] RegularNames =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
        "%WINDIR%/Fonts/segoeui.ttf",
        "%WINDIR%/Fonts/arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
    ];

    private static readonly string[] BoldNames =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "%WINDIR%/Fonts/segoeuib.ttf",
        "%WINDIR%/Fonts/arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    ];

    /// <summary>The system font paths tried, in order.</summary>
    public static IReadOnlyList<string> Candidates(bool bold) => bold ? BoldNames : RegularNames;

    /// <summary>The font file to load: the setting's when it exists, else the first system font found; null when none.</summary>
    public static string? Find(IReadOnlyDictionary<string, string>? settings, bool bold = false, Func<string, bool>? fileExists = null)
    {
        var exists = fileExists ?? File.Exists;
        var key = bold ? BoldSettingKey : SettingKey;
        if (settings is not null && settings.TryGetValue(key, out var configured) && !string.IsNullOrWhiteSpace(configured))
        {
            if (exists(configured))
            {
                return configured;
            }

            Log.Warning($"[Fonts] Font file {configured} (setting {key}) does not exist; trying the system fonts.");
        }

        var candidates = Candidates(bold);
        for (var i = 0; i < candidates.Count; i++)
        {
            var path = Environment.ExpandEnvironmentVariables(candidates[i]);
            if (path.Contains('%', StringComparison.Ordinal))
            {
                // The variable is not set on this system (a Windows path elsewhere).
                continue;
            }

            if (exists(path))
            {
                return path;
            }
        }

        Log.Warning($"[Fonts] No {(bold ? "bold " : string.Empty)}font file found; falling back to the built-in font (Latin only).");
        return null;
    }
}
