namespace SlotClient.Game.Frame.Settings;

/// <summary>Pieces of download addresses.</summary>
public static class UriHelper
{
    /// <summary>The last segment of the address's path, query and fragment dropped; empty when the path ends in "/".</summary>
    public static string GetFileName(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return string.Empty;
        }

        var end = url.Length;
        var query = url.IndexOfAny(['?', '#']);
        if (query >= 0)
        {
            end = query;
        }

        var slash = url.LastIndexOf('/', end - 1 < 0 ? 0 : end - 1);
        return slash < 0 ? url[..end] : url[(slash + 1)..end];
    }
}
