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

    // Bundles painted and packed at once while the folder is generated.
    private static readonly int GenerationThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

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

        // Of two bundles of the same name the first planned is kept; the manifest lists them in the planned order.
        var kept = new List<(string Name, Func<BundleBuilder> Make)>();
        foreach (var bundle in Plan())
        {
            if (folder._names.Add(bundle.Name))
            {
                kept.Add(bundle);
            }
        }

        // Painting and packing one bundle needs nothing of another's, so a few are made at once; every file and hash
        // comes out as it would one after another.
        var hashes = new KeyValuePair<string, Hash128>[kept.Count];
        Parallel.For(0, kept.Count, new ParallelOptions { MaxDegreeOfParallelism = GenerationThreads }, i =>
        {
            var builder = kept[i].Make();
            folder.Save(builder);
            hashes[i] = new KeyValuePair<string, Hash128>(builder.Name, builder.EffectiveHash);
        });

        var manifest = BundleBuilder.ForManifest(platform, hashes, BundleTime);
        if (folder._names.Add(manifest.Name))
        {
            folder.Save(manifest);
        }

        return folder;
    }

    // Every bundle of the catalogue by its name, known before its content is painted, and the making of that content;
    // in the order that decides which of two of one name is served.
    private static IEnumerable<(string Name, Func<BundleBuilder> Make)> Plan()
    {
        foreach (var slot in SlotCatalogue.All)
        {
            yield return (slot.BundlePath, () =>
            {
                var builder = new BundleBuilder(slot.BundlePath, BundleTime).AddScene(slot.Name);
                for (var icon = 0; icon < 3; icon++)
                {
                    builder.AddImage("icon_" + icon, PlaceholderImages.ReelIcon(slot.Name, icon, 48));
                }

                return builder;
            });

            // A themed machine's bonus road downloads its stage bundle before the first stage and looks for the slot's
            // scene in it; the stages themselves are built by the client. The other machines have no stages to fetch.
            if (HasOwnStages(slot.Name))
            {
                var stages = BonusStageBundles.PathFor(slot.BundlePath);
                yield return (stages, () => new BundleBuilder(stages, BundleTime).AddScene(slot.Name).AddScene(slot.Name + "BonusGame1"));
            }
        }

        foreach (var name in ResourceNames)
        {
            yield return ImageBundle("resources/" + name);
        }

        foreach (var name in OfferNames)
        {
            yield return ImageBundle("offers/common/" + name);
        }

        foreach (var name in Sections.OfferSection.EventBundleNames)
        {
            yield return ImageBundle("offers/events/" + name);
        }

        // The event looks go first: a plain picture bundle of the same name would otherwise take the look's place
        // and leave its decorators without their templates.
        foreach (var look in EventBundleContents.All)
        {
            var name = EventBundleContents.BundleName(look);
            yield return (name, () =>
            {
                var builder = PictureBundle(name);
                foreach (var asset in look.Assets)
                {
                    builder.AddTemplate(asset);
                }

                return builder;
            });
        }

        foreach (var name in EventNames)
        {
            yield return ImageBundle("events/" + name);
        }

        foreach (var name in MiniGameNames)
        {
            yield return ImageBundle("minigame/" + name);
        }

        foreach (var name in OtherNames)
        {
            yield return (name, () => OtherBundle(name));
        }
    }

    private static BundleBuilder OtherBundle(string name)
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

        return builder;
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

    private static (string Name, Func<BundleBuilder> Make) ImageBundle(string name) => (name, () => PictureBundle(name));

    private static BundleBuilder PictureBundle(string name) =>
        new BundleBuilder(name, BundleTime).AddImage("picture", PlaceholderImages.Sprite(name, 48, 48));

    private void Save(BundleBuilder builder) => builder.Save(Path.Combine(Root, builder.Name));}
