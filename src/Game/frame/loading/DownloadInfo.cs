namespace SlotClient.Game.Frame.Loading;

/// <summary>One queued picture download: address, target image, callback and its running routine.</summary>
public sealed class DownloadInfo
{
    public DownloadInfo(string? url, Image? endImage, Action<Texture2D?>? callback)
    {
        Url = url;
        EndImage = endImage;
        HadTarget = endImage is not null;
        Callback = callback;
    }

    public DownloadInfo(string? url, Action<Texture2D?>? callback)
        : this(url, null, callback)
    {
    }

    public string? Url { get; }

    /// <summary>The image that shows the picture, or null.</summary>
    public Image? EndImage { get; set; }

    /// <summary>Whether a target image was given, so its destruction drops the entry.</summary>
    public bool HadTarget { get; }

    public Action<Texture2D?>? Callback { get; }

    /// <summary>The running download routine; null until started.</summary>
    public Routine? Routine { get; set; }

    public bool Finished { get; set; }
}
