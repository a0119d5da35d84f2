using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>
/// The bundle server's version list as flat (path, time) entries, and whether the device's copy of a bundle is
/// current. The device's time of each bundle is the encrypted preference named by the bundle's path.
/// </summary>
public sealed class VersionControlModel : Model
{
    public const string OffersPath = "offers/";
    public const string MiniGamePath = "minigame/";
    public const string ResourcesPath = "resources/";

    /// <summary>The entry that applies to any bundle the list does not name.</summary>
    public const string DefaultName = "_default";

    public VersionControlModel()
    {
        PlayerPrefsCrypted.SavedBundleListProvider = SavedBundles;
        AssetBundlesController.ServerVersionSource = GetServerBundlesTimeUpdate;
    }

    /// <summary>Slot names whose content ships with the app.</summary>
    public static List<string> SlotsInBuild { get; } = [];

    /// <summary>The entries of the last version answer, in list order.</summary>
    public List<BundleInfo> BundlesInfo { get; } = [];

    /// <summary>Replaces the entries with those of the answer's version list.</summary>
    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.bundleList is not { } versions)
        {
            return;
        }

        BundlesInfo.Clear();
        BundlesInfo.Add(new BundleInfo(DefaultName, versions._default));
        Add("slots/common", versions.slots?.common);
        Add("slots/lightning", versions.slots?.lightning);
        Add("slots/vip", versions.slots?.vip);
        Add("offers/common", versions.offers?.common);
        Add("offers/events", versions.offers?.events);
        Add("minigame", versions.minigame);
        Add("events", versions.events);
        Add("resources", versions.resources);
    }

    /// <summary>The server time of the path; the default entry's for a path the list lacks; 0 without either.</summary>
    public int GetServerBundlesTimeUpdate(string bundlePath)
    {
        if (IndexOf(bundlePath) is var index and >= 0)
        {
            return BundlesInfo[index].TimeUpdate;
        }

        return IndexOf(DefaultName) is var fallback and >= 0 ? BundlesInfo[fallback].TimeUpdate : 0;
    }

    /// <summary>The list names the path and the device's copy is at least as new as the server's.</summary>
    public bool IsBundleDownloaded(string bundlePath) =>
        IndexOf(bundlePath) >= 0 && PlayerPrefsCrypted.GetInt(bundlePath) >= GetServerBundlesTimeUpdate(bundlePath);

    /// <summary>The slot ships with the app or its common, lightning or VIP bundle is current.</summary>
    public bool IsSlotDownloaded(string slotName)
    {
        if (SlotsInBuild.Contains(slotName))
        {
            return true;
        }

        var name = slotName.ToLowerInvariant();
        return IsBundleDownloaded("slots/common/" + name)
            || IsBundleDownloaded("slots/lightning/" + name)
            || IsBundleDownloaded("slots/vip/" + name);
    }

    /// <summary>The (path, stored time) pairs of the entries whose path has a stored time.</summary>
    public HashSet<KeyValuePair<string, int>> GetSavedBundleList()
    {
        var saved = new HashSet<KeyValuePair<string, int>>();
        for (var i = 0; i < BundlesInfo.Count; i++)
        {
            var path = BundlesInfo[i].Name;
            if (PlayerPrefsCrypted.HasKey(path))
            {
                saved.Add(new KeyValuePair<string, int>(path, PlayerPrefsCrypted.GetInt(path)));
            }
        }

        return saved;
    }

    private List<KeyValuePair<string, int>> SavedBundles() => [.. GetSavedBundleList()];

    private void Add(string folder, List<BundleMapper>? bundles)
    {
        if (bundles is null)
        {
            return;
        }

        for (var i = 0; i < bundles.Count; i++)
        {
            BundlesInfo.Add(new BundleInfo(folder + "/" + bundles[i].name, bundles[i].timeUpdate));
        }
    }

    private int IndexOf(string path)
    {
        for (var i = 0; i < BundlesInfo.Count; i++)
        {
            if (BundlesInfo[i].Name == path)
            {
                return i;
            }
        }

        return -1;
    }
}
