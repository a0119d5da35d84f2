namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// The launch parameters the hosting page found in its address. The page bridge hands the address's query text to
/// the build as a setting; the desktop and the test host give the same setting themselves.
/// </summary>
public static class PageLaunchParameters
{
    /// <summary>Setting with the page address's query text ("key=value" pairs joined by "&amp;").</summary>
    public const string Setting = "page.launchParams";

    /// <summary>The longest query text taken; a page address is never longer.</summary>
    public const int MaxLength = 8192;

    /// <summary>The query text as the page gave it, without a leading "?"; empty when there is none or it is too long.</summary>
    public static string Raw
    {
        get
        {
            var settings = EngineRuntime.TryCurrent?.Options.Settings;
            var text = settings is not null && settings.TryGetValue(Setting, out var value) ? value ?? string.Empty : string.Empty;
            return text.Length > MaxLength ? string.Empty : text.TrimStart('?');
        }
    }

    /// <summary>The page's parameters, read from <see cref="Raw"/>.</summary>
    public static Dictionary<string, string> Current => Parse(Raw);

    /// <summary>"key=value" pairs joined by "&amp;", as they stand; the first of a repeated key is kept.</summary>
    public static Dictionary<string, string> Parse(string? text)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text))
        {
            return result;
        }

        foreach (var pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = pair.IndexOf('=', StringComparison.Ordinal);
            var key = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? string.Empty : pair[(equals + 1)..];
            result.TryAdd(key, value);
        }

        return result;
    }
}
