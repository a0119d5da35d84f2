using System.Runtime.InteropServices;
using SlotClient.Art;
using SlotClient.Art.Bundles;

namespace SlotClient.LocalServer.Bundles;

/// <summary>
/// The bundle server's content, built once at start into a folder of its own: the platform's manifest bundle,
/// the version list and one placeholder bundle per slot and per shared bundle path.
/// </summary>
internal sealed class BundleFolder
{
    /// <summary>Name of the version list inside the folder.</summary>
    public const string VersionControlName = "version_control";

    /// <summary>Update time every generated bundle carries.</summary>
    public const int BundleTime = 1;

    /// <summary>Shared bundles besides the slots, by the folder their name sits in.</summary>
    internal static readonly string[] ResourceNames =
        ["popups", "slot_first_load", "lobby_first_load", "bonus_scene", "lobby_vip", "lottery"];

    internal static readonly string[] OfferNames = ["coins", "special", .. Sections.OfferSection.BundleNames];

    internal static readonly string[] EventNames = ["halloween", "christmas", Sections.TexasCycle.EventName];

    /// <summary>The mini-games whose scenes are built; each loads its bundle under "minigame/".</summary>
    internal static readonly string[] MiniGameNames = ["coindoser", "pachinko", "scratch", "lotto"];

    internal static readonly string[] OtherNames =
        ["lobbyimages/common", "lobbyimages/vip", "daily_bonus", "daily_bonus_popups", "lobbybanners/commonbanners"];

    /// <summary>The common lobby banners, by the names of their kinds; the client builds each from its own code.</summary>
    internal static readonly string[] CommonBanners = ["DailyWheel", "Boosters", "Safe", "FBConnect", "InviteFriends", "RateUs", "Sale"];

    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    private BundleFolder(string root, string platform)
    {
        Root = Path.GetFullPath(root);
        Platform = platform;
    }

    /// <summary>Folder the bundles are written to.</summary>
    public string Root { get; }

    /// <summary>Platform name the folder serves.</summary>
    public string Platform { get; }

    /// <summary>Every bundle name served, the manifest included.</summary>
    public IReadOnlyCollection<string> Names => _names;

    /// <summary>The desktop platform name bundles are published under: "Linux", "Windows" or "OSX".</summary>
    public static string HostPlatform() =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Linux) ? "Linux"
        : RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? "Windows"
        : "OSX";

    /// <summary>Writes every bundle of the catalogue below <paramref name="root"/> (emptied first).</summary>
    public static BundleFolder Generate(string root, string platform)
    {
        var folder = new BundleFolder(root, platform);
        if (Directory.Exists(folder.Root))
        {
            Directory.Delete(folder.Root, recursive: true);
        }

        Directory.CreateDirectory(folder.Root);
        var hashes = new List<KeyValuePair<string, Hash128>>();
        foreach (var slot in SlotCatalogue.All)
        {
            var builder = new BundleBuilder(slot.BundlePath, BundleTime).AddScene(slot.Name);
            for (var icon = 0; icon < 3; icon++)
            {
                builder.AddImage("icon_" + icon, PlaceholderImages.ReelIcon(slot.Name, icon, 48));
            }

            folder.Write(builder, hashes);

            // A themed machine's bonus road downloads its stage bundle before the first stage and looks for the slot's
            // scene in it; the stages themselves are built by the client. The other machines have no stages to fetch.
            if (HasOwnStages(slot.Name))
            {
                folder.Write(new BundleBuilder(BonusStageBundles.PathFor(slot.BundlePath), BundleTime).AddScene(slot.Name).AddScene(slot.Name + "BonusGame1"), hashes);
            }
        }

        foreach (var name in ResourceNames)
        {
            folder.Write(ImageBundle("resources/" + name), hashes);
        }

        foreach (var name in OfferNames)
        {
            folder.Write(ImageBundle("offers/common/" + name), hashes);
        }

        foreach (var name in Sections.OfferSection.EventBundleNames)
        {
            folder.Write(ImageBundle("offers/events/" + name), hashes);
        }

        // The event looks go first: a plain picture bundle of the same name would otherwise take the look's place
        // and leave its decorators without their templates.
        foreach (var look in EventBundleContents.All)
        {
            var builder = ImageBundle(EventBundleContents.BundleName(look));
            foreach (var asset in look.Assets)
            {
                builder.AddTemplate(asset);
            }

            folder.Write(builder, hashes);
        }

        foreach (var name in EventNames)
        {
            folder.Write(ImageBundle("events/" + name), hashes);
        }

        foreach (var name in MiniGameNames)
        {
            folder.Write(ImageBundle("minigame/" + name), hashes);
        }

        foreach (var name in OtherNames)
        {
            var builder = new BundleBuilder(name, BundleTime);
            if (name.StartsWith("lobbyimages/", StringComparison.Ordinal))
            {
                foreach (var slot in SlotCatalogue.All)
                {
                    builder.AddImage(slot.Name, PlaceholderImages.Sprite(slot.Name, 48, 48));
                }
            }
            else
            {
                builder.AddImage("picture", PlaceholderImages.Sprite(name, 48, 48));
            }

            if (name == "lobbybanners/commonbanners")
            {
                foreach (var banner in CommonBanners)
                {
                    builder.AddTemplate(banner);
                }
            }

            folder.Write(builder, hashes);
        }

        folder.Write(BundleBuilder.ForManifest(platform, hashes, BundleTime), null);
        return folder;
    }

    /// <summary>The version list: every generated bundle at <see cref="BundleTime"/>, grouped as the client reads them.</summary>
    public static JsonObject VersionList()
    {
        static JsonArray Entries(IEnumerable<string> names)
        {
            var list = new JsonArray();
            foreach (var name in names)
            {
                list.Add(new JsonObject { ["name"] = name, ["timeUpdate"] = BundleTime });
            }

            return list;
        }

        var common = new List<string>();
        var lightning = new List<string>();
        var vip = new List<string>();
        foreach (var slot in SlotCatalogue.All)
        {
            (slot.Category switch
            {
                SlotCategory.Vip => vip,
                SlotCategory.Lightning => lightning,
                _ => common,
            }).Add(slot.Name);
        }

        return new JsonObject
        {
            ["_default"] = BundleTime,
            ["slots"] = new JsonObject { ["common"] = Entries(common), ["lightning"] = Entries(lightning), ["vip"] = Entries(vip) },
            ["offers"] = new JsonObject { ["common"] = Entries(OfferNames), ["events"] = Entries(Sections.OfferSection.EventBundleNames) },
            ["minigame"] = Entries(MiniGameNames),
            ["events"] = Entries(EventBundleKeys()),
            ["resources"] = Entries(ResourceNames),
        };
    }

    /// <summary>The file of a served bundle; null for a name that was not generated or would leave the folder.</summary>
    public string? Resolve(string platform, string? name)
    {
        if (!string.Equals(platform, Platform, StringComparison.Ordinal) || string.IsNullOrEmpty(name) || !_names.Contains(name))
        {
            return null;
        }

        var path = Path.GetFullPath(Path.Combine(Root, name));
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }

    private static IEnumerable<string> EventBundleKeys()
    {
        var listed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in EventNames)
        {
            if (listed.Add(name))
            {
                yield return name;
            }
        }

        foreach (var look in EventBundleContents.All)
        {
            if (listed.Add(look.Key))
            {
                yield return look.Key;
            }
        }
    }

    private static bool HasOwnStages(string slotName)
    {
        foreach (var theme in SlotGames.SlotThemeGames.All)
        {
            if (theme.SlotName == slotName)
            {
                return !theme.PlaysBonusInSlot;
            }
        }

        return false;
    }

    private static BundleBuilder ImageBundle(string name) =>
        new BundleBuilder(name, BundleTime).AddImage("picture", PlaceholderImages.Sprite(name, 48, 48));

    private void Write(BundleBuilder builder, List<KeyValuePair<string, Hash128>>? hashes)
    {
        if (!_names.Add(builder.Name))
        {
            return;
        }

        var path = Path.Combine(Root, builder.Name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        builder.Save(path);
        hashes?.Add(new KeyValuePair<string, Hash128>(builder.Name, builder.EffectiveHash));
    }
}
