namespace SlotClient.Engine.Platform;

/// <summary>Keeps the addresses the game asked to open, under the same rules as the system opener, and opens nothing.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = [];

    /// <summary>Addresses accepted so far, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>Stands for a desktop without a browser: accepted addresses fail to open, with the system opener's warning.</summary>
    public bool NoBrowser { get; set; }

    /// <summary>How many addresses were refused.</summary>
    public int RefusedCount { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            RefusedCount++;
            Log.Warning($"[UrlOpener] Refused to open an address with scheme '{UrlPolicy.SchemeOf(url)}'");
            return false;
        }

        if (NoBrowser)
        {
            Log.Warning($"[UrlOpener] No browser could open a {uri!.Scheme} link");
            return false;
        }

        _opened.Add(uri!.AbsoluteUri);
        return true;
    }
}
