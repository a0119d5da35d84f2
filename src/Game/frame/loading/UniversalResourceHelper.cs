namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Downloads and unpacks the content archives of data-driven events under "resources/events/", binds their pictures
/// and sounds, and saves single remote files. Server-given names are reduced to one safe path segment, and nothing is
/// ever written or deleted outside the events folder (or, for single files, outside the data folder).
/// </summary>
public sealed class UniversalResourceHelper : Component
{
    public const string CloneObjectName = "(Clone)";
    public const string ImageExtension = ".png";
    public const string AudioExtension = ".ogg";
    public const string ArchiveExtension = ".zip";
    public const string AllFilesExtension = "*.*";
    public const string EventBoostShopKey = "universal_boost_shop";
    public const string EventDoubleKey = "universal_double";
    public const string EventTripleKey = "universal_triple";
    public const string EventsFolder = "resources/events/";

    private readonly List<UniversalAudioItem> _audioClipList = [];
    private string _resourcePath = string.Empty;

    /// <summary>Raised when a single remote file has been saved.</summary>
    public static event Action? AssetSaved;

    /// <summary>The plain preferences the bundle-to-event names and the event type keys live in.</summary>
    public static IPreferenceStore Preferences { get; set; } = new EnginePreferenceStore();

    /// <summary>The events folder with a trailing separator.</summary>
    public string ResourcePath => _resourcePath;

    /// <summary>Sounds loaded so far, one per event and file name.</summary>
    public IReadOnlyList<UniversalAudioItem> AudioClips => _audioClipList;

    /// <summary>Downloads the event's archive from the image server and unpacks it into the event's folder.</summary>
    public void DownloadEventResources(string eventName, string bundleName) =>
        ResourceDownloader.StartDownload(SafePathName.ToSegment(eventName) + ArchiveExtension, bundleName, OnDownloaded);

    /// <summary>The folder an event's content is unpacked into (one safe segment below the events folder).</summary>
    public string GetEventFolder(string eventName) => _resourcePath + SafePathName.ToSegment(eventName) + Path.DirectorySeparatorChar;

    /// <summary>Whether the event's folder exists; false for an empty name.</summary>
    public bool IsEventDownloaded(string? eventName) => !string.IsNullOrEmpty(eventName) && Directory.Exists(GetEventFolder(eventName));

    /// <summary>Shows on each image the event's picture named after the image's object ("(Clone)" dropped); images without a picture keep theirs.</summary>
    public void SetImageData(IReadOnlyList<Image> imageData, string eventName)
    {
        var folder = GetEventFolder(eventName);
        for (var i = 0; i < imageData.Count; i++)
        {
            var image = imageData[i];
            if (image == null)
            {
                continue;
            }

            var name = image.GameObject.Name;
            if (name.EndsWith(CloneObjectName, StringComparison.Ordinal))
            {
                name = name.Replace(CloneObjectName, string.Empty, StringComparison.Ordinal);
            }

            var path = folder + name + ImageExtension;
            if (SafePathName.IsBelow(path, folder) && File.Exists(path))
            {
                var sprite = ImageLoader.GetSprite(path);
                if (sprite is not null)
                {
                    image.Sprite = sprite;
                }
            }
        }
    }

    /// <summary>Starts loading every ".ogg" file below the event's folder that is not loaded for that event yet.</summary>
    public void SetAudioClips(string eventName)
    {
        var folder = GetEventFolder(eventName);
        if (!Directory.Exists(folder))
        {
            return;
        }

        var files = Directory.GetFiles(folder, AllFilesExtension, SearchOption.AllDirectories);
        for (var i = 0; i < files.Length; i++)
        {
            // Exact, case-sensitive extension: "win.OGG" is not a sound of the event.
            if (!files[i].EndsWith(AudioExtension, StringComparison.Ordinal))
            {
                continue;
            }

            var name = Path.GetFileNameWithoutExtension(files[i]);
            if (FindAudio(eventName, name) is not null)
            {
                continue;
            }

            var item = new UniversalAudioItem(eventName, name);
            _audioClipList.Add(item);
            StartRoutine(LoadAudio(item, files[i]));
        }
    }

    /// <summary>The loaded sound of the event with that file name, or null.</summary>
    public UniversalAudioItem? FindAudio(string eventName, string name)
    {
        for (var i = 0; i < _audioClipList.Count; i++)
        {
            var item = _audioClipList[i];
            if (item.EventName == eventName && item.Name == name)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Deletes the event's folder and the type keys; never touches anything outside the events folder.</summary>
    public bool DeleteEventResources(string? eventName)
    {
        var deleted = false;
        if (!string.IsNullOrEmpty(eventName))
        {
            deleted = DeleteBelowEvents(GetEventFolder(eventName));
        }

        DeleteTypeKeys();
        return deleted;
    }

    /// <summary>Deletes the whole events folder and the type keys.</summary>
    public void DeleteAllEventResources()
    {
        var events = Path.TrimEndingDirectorySeparator(_resourcePath);
        if (Directory.Exists(events) && SafePathName.IsBelow(events, Application.PersistentDataPath))
        {
            Directory.Delete(events, recursive: true);
        }

        DeleteTypeKeys();
    }

    /// <summary>
    /// Deletes a folder only when it lies strictly below "resources/events/"; anything else is refused and logged.
    /// </summary>
    public bool DeleteBelowEvents(string folder)
    {
        if (!SafePathName.IsBelow(folder, _resourcePath))
        {
            Log.Warning("[UniversalResourceHelper] Refused to delete a folder outside the events folder");
            return false;
        }

        if (!Directory.Exists(folder))
        {
            return false;
        }

        Directory.Delete(folder, recursive: true);
        return true;
    }

    /// <summary>The event name stored for a bundle name, or the empty text.</summary>
    public static string GetEventNameByBundleName(string bundleName) => Preferences.GetString(bundleName);

    /// <summary>The names of the universal event types 0, 1 and 2 as event themes carry them.</summary>
    public static readonly string[] EventTypeNames = ["boost_shop", "double", "triple"];

    /// <summary>The current data-driven event's theme name and resource name, or null; the live-ops events answer it.</summary>
    public static Func<(string Name, string Resource)?>? CurrentUniversalEvent { get; set; }

    /// <summary>
    /// The event name stored for the event type (0 boost shop, 1 double, 2 triple); else, when the current universal
    /// event's theme names the type, its resource name (also stored under the theme's name); else the empty text.
    /// </summary>
    public static string GetEventNameByType(int eventType)
    {
        var stored = eventType switch
        {
            0 => Preferences.GetString(EventBoostShopKey),
            1 => Preferences.GetString(EventDoubleKey),
            2 => Preferences.GetString(EventTripleKey),
            _ => string.Empty,
        };
        if (!string.IsNullOrEmpty(stored))
        {
            return stored;
        }

        if (CurrentUniversalEvent?.Invoke() is not { } current || eventType < 0 || eventType >= EventTypeNames.Length
            || !current.Name.Contains(EventTypeNames[eventType], StringComparison.Ordinal))
        {
            return string.Empty;
        }

        Preferences.SetString(current.Name, current.Resource);
        return current.Resource;
    }

    /// <summary>
    /// Binds the event's loaded sounds to the resource's sound fields: the field named F takes the sound of the first
    /// item of the event named <paramref name="resourceType"/> + F (none while it still loads); fields without an item keep theirs.
    /// </summary>
    public void SetSoundData(IEventSoundResource soundResource, string eventName, string resourceType)
    {
        ArgumentNullException.ThrowIfNull(soundResource);
        var names = soundResource.GetAudioNameList();
        for (var i = 0; i < names.Count; i++)
        {
            if (FindAudio(eventName, resourceType + names[i]) is { } item)
            {
                soundResource.SetAudioClip(names[i], item.Clip);
            }
        }
    }

    /// <summary>Downloads a remote file and saves it in the data folder under its (safe) file name, then raises <see cref="AssetSaved"/>.</summary>
    public void DownloadImageAsset(string url) => ResourceDownloader.StartDownload(url, OnAssetDownloaded);

    /// <summary>Whether a saved remote file of that name exists; false for an empty name.</summary>
    public static bool IsAssetExists(string? assetName) => GetAssetPathIfExists(assetName, out _);

    /// <summary>The full path of a saved remote file when it exists, else the empty text.</summary>
    public static bool GetAssetPathIfExists(string? assetName, out string path)
    {
        path = string.Empty;
        if (string.IsNullOrEmpty(assetName))
        {
            return false;
        }

        var full = Path.Combine(Application.PersistentDataPath, SafePathName.ToFileName(assetName));
        if (!File.Exists(full))
        {
            return false;
        }

        path = full;
        return true;
    }

    protected override void Awake() =>
        _resourcePath = Path.Combine(Path.GetFullPath(Application.PersistentDataPath), "resources", "events") + Path.DirectorySeparatorChar;

    protected override void OnDestroy()
    {
        for (var i = 0; i < _audioClipList.Count; i++)
        {
            if (_audioClipList[i].Clip is { } clip)
            {
                Destroy(clip);
            }
        }

        _audioClipList.Clear();
    }

    private void OnDownloaded(string fileName, byte[] data, string bundleName)
    {
        var eventName = SafePathName.ToSegment(Path.GetFileNameWithoutExtension(fileName));
        var folder = GetEventFolder(eventName);
        try
        {
            // The archive is unpacked whole into a temporary folder and moved into place, so a refused or broken one leaves nothing.
            var files = ZipFile.UnZip(folder + SafePathName.ToFileName(fileName), data);
            Log.Info($"[UniversalResourceHelper] Unpacked {files} files for event {eventName}");
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[UniversalResourceHelper] Event content not unpacked: {ex.Message}");
            ConnectionEvents.RaiseServerError(new ServerErrorNotice(ex.Message, IsShareServer: false, HideOtherPopups: false, Queued: true));
        }

        if (Directory.Exists(folder))
        {
            Preferences.SetString(bundleName, eventName);
            SetAudioClips(eventName);
        }
    }

    private void OnAssetDownloaded(byte[] data, string fileName)
    {
        var path = Path.Combine(Application.PersistentDataPath, SafePathName.ToFileName(fileName));
        File.WriteAllBytes(path, data);
        AssetSaved?.Invoke();
    }

    private static void DeleteTypeKeys()
    {
        Preferences.DeleteKey(EventBoostShopKey);
        Preferences.DeleteKey(EventDoubleKey);
        Preferences.DeleteKey(EventTripleKey);
    }

    private static IEnumerator LoadAudio(UniversalAudioItem item, string path)
    {
        yield return null;
        try
        {
            item.Clip = AudioClip.FromOgg(item.Name, File.ReadAllBytes(path));
        }
        catch (Exception ex)
        {
            Log.Warning($"[UniversalResourceHelper] Sound {item.Name} not loaded: {ex.Message}");
        }
    }
}
