namespace SlotClient.LocalServer.Social;

/// <summary>Reads the raw launch parameters a web-canvas client forwards: "key=value" pairs joined by "&amp;", the first of a key kept.</summary>
internal static class LaunchParameters
{
    public const int MaxLength = 8192;

    public static Dictionary<string, string> Parse(string? text)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(text) || text.Length > MaxLength)
        {
            return result;
        }

        foreach (var pair in text.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = pair.IndexOf('=', StringComparison.Ordinal);
            var key = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? string.Empty : pair[(equals + 1)..];
            result.TryAdd(key, value);
        }

        return result;
    }
}
