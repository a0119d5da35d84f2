namespace SlotClient.Engine.Platform;

/// <summary>Which addresses may leave the game for the system: http and https with a host, and mailto. Nothing that runs or reads local things.</summary>
public static class UrlPolicy
{
    private const int MaximumLength = 8192;

    /// <summary>Whether an address may be opened; the parsed address when it may.</summary>
    public static bool IsAllowed(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Length > MaximumLength)
        {
            return false;
        }

        foreach (var c in url)
        {
            if (char.IsControl(c))
            {
                return false;
            }
        }

        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var parsed) || parsed.IsUnc || parsed.IsFile)
        {
            return false;
        }

        var allowed = parsed.Scheme switch
        {
            "http" or "https" => parsed.Host.Length > 0,
            "mailto" => parsed.AbsoluteUri.Length > "mailto:".Length,
            _ => false,
        };
        if (allowed)
        {
            uri = parsed;
        }

        return allowed;
    }

    /// <summary>The scheme of an address for a log line (never the address itself, which may carry a token or an e-mail).</summary>
    public static string SchemeOf(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return "none";
        }

        var colon = url.IndexOf(':', StringComparison.Ordinal);
        if (colon <= 0 || colon > 32)
        {
            return "none";
        }

        foreach (var c in url.AsSpan(0, colon))
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('+' or '-' or '.'))
            {
                return "none";
            }
        }

        return url[..colon].ToLowerInvariant();
    }
}
