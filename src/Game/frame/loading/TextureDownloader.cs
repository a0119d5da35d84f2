using SlotClient.Engine.Randomness;
using SlotClient.Engine.Web;

namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Downloads player pictures one at a time, shows each on its target image, keeps the last 100 by address and
/// substitutes a built-in avatar for an empty address or a failed download.
/// </summary>
public sealed class TextureDownloader : Component
{
    public const int MaxCachedTexturesCount = 100;
    public const string DefaultAvatarPath = "Textures/Ava_";

    private readonly List<DownloadInfo> _downloadList = [];
    private readonly List<KeyValuePair<string, Texture2D?>> _cachedTextures = [];
    private bool _isActive;
    private RandomSource? _rand;

    /// <summary>Entries waiting or running, head first.</summary>
    public int QueuedCount => _downloadList.Count;

    /// <summary>Pictures kept, oldest first.</summary>
    public IReadOnlyList<KeyValuePair<string, Texture2D?>> CachedTextures => _cachedTextures;

    /// <summary>Shows the picture of an address on an image and calls back with it, from the cache at once or after its download.</summary>
    public void AddDownload(string? url, Image? endImage, Action<Texture2D?>? callback)
    {
        if (TryGetCached(url, out var cached))
        {
            if (endImage != null && cached is not null)
            {
                endImage.Sprite = Sprite.Create(cached);
            }

            callback?.Invoke(cached);
            return;
        }

        _downloadList.Add(new DownloadInfo(url, endImage, callback));
        _isActive = true;
    }

    /// <summary>Calls back with the picture of an address, from the cache at once or after its download.</summary>
    public void AddDownload(string? url, Action<Texture2D?>? callback) => AddDownload(url, null, callback);

    /// <summary>Drops the first queued entry for that image, stopping its download.</summary>
    public void RemoveDownload(Image? endImage)
    {
        for (var i = 0; i < _downloadList.Count; i++)
        {
            var info = _downloadList[i];
            if (!ReferenceEquals(info.EndImage, endImage) || !info.HadTarget)
            {
                continue;
            }

            if (info.Routine is not null)
            {
                StopRoutine(info.Routine);
            }

            info.EndImage = null;
            info.Routine = null;
            info.Finished = true;
            _downloadList.RemoveAt(i);
            _isActive = true;
            return;
        }
    }

    protected override void Awake() => _rand = EngineRuntime.Current.Random.Fork();

    protected override void Update()
    {
        if (!_isActive || _downloadList.Count == 0)
        {
            return;
        }

        var head = _downloadList[0];
        if (head.Finished || (head.HadTarget && head.EndImage == null))
        {
            _downloadList.RemoveAt(0);
        }

        if (_downloadList.Count == 0 || _downloadList[0].Routine is not null)
        {
            _isActive = false;
            return;
        }

        head = _downloadList[0];
        head.Routine = StartRoutine(Download(head));
    }

    private IEnumerator Download(DownloadInfo info)
    {
        if (string.IsNullOrEmpty(info.Url))
        {
            Finish(info, DefaultAvatar(0));
            yield break;
        }

        using var request = WebRequest.GetTexture(info.Url);
        yield return request.Send();
        if (request.IsError)
        {
            Log.Error($"[TextureDownloader] Picture not downloaded: {request.Error}");
            Finish(info, DefaultAvatar(1));
        }
        else
        {
            Finish(info, request.Texture);
        }
    }

    private Texture2D? DefaultAvatar(int lowest)
    {
        var digit = _rand!.Range(lowest, 5);
        return Resources.LoadSprite(DefaultAvatarPath + digit.ToString(CultureInfo.InvariantCulture))?.Texture;
    }

    private void Finish(DownloadInfo info, Texture2D? texture)
    {
        _cachedTextures.Add(new KeyValuePair<string, Texture2D?>(info.Url ?? string.Empty, texture));
        if (_cachedTextures.Count > MaxCachedTexturesCount)
        {
            _cachedTextures.RemoveAt(0);
        }

        if (info.EndImage != null && texture is not null)
        {
            info.EndImage.Sprite = Sprite.Create(texture);
        }

        info.Callback?.Invoke(texture);
        info.Finished = true;
        _isActive = true;
    }

    private bool TryGetCached(string? url, out Texture2D? texture)
    {
        var key = url ?? string.Empty;
        for (var i = 0; i < _cachedTextures.Count; i++)
        {
            if (_cachedTextures[i].Key == key)
            {
                texture = _cachedTextures[i].Value;
                return true;
            }
        }

        texture = null;
        return false;
    }
}
