namespace SlotClient.Game.Tests;

/// <summary>
/// The game's folders are layers: the frame at the bottom, the protocol and the player state on it, the screens and
/// features on those, and the start-up at the top wiring everything. A file may use its own layer and those below;
/// the features may use each other only along the pairs listed here. Older upward uses are listed one by one and may
/// only go: a new one, or a listed one that is gone, fails the test.
/// </summary>
public sealed class LayeringTests
{
    private static readonly string[] Features = ["slots", "scenes", "gui", "shop", "events", "minigames", "social", "analytics"];

    private static readonly Dictionary<string, string[]> Below = new(StringComparer.Ordinal)
    {
        ["frame"] = [],
        ["net"] = ["frame"],
        ["state"] = ["frame", "net"],
    };

    // The features from the top down. A feature uses only features below it, along the pairs listed next; where a
    // lower one must reach a higher one, it offers a hook and the start-up fills it (as SlotPopups, SlotPanels,
    // SlotPictures and TutorialHelper's tutorial hooks are filled).
    private static readonly string[] FeatureOrder = ["events", "minigames", "scenes", "gui", "shop", "slots", "social", "analytics"];

    // Features meet through the hooks and panels of each other's layers: the panels and the slot, the lobby and the
    // popups, and so on. A pair not listed here is a new dependency between features and needs a look first.
    // The shop popup buys through the purchase system; a lobby icon enters its slot with the fast game on and the
    // last slot's quests forgotten. The social popups list the friends and send the gifts of the social layer. The
    // bonus hub's tutorials point at its buttons; the mini-games sell their spins, tickets and balls through the
    // purchase system.
    private static readonly HashSet<string> FeaturePairs = new(StringComparer.Ordinal)
    {
        "events -> gui",
        "events -> scenes",
        "events -> shop",
        "events -> slots",
        "gui -> shop",
        "gui -> slots",
        "gui -> social",
        "minigames -> gui",
        "minigames -> scenes",
        "minigames -> shop",
        "scenes -> analytics",
        "scenes -> gui",
        "scenes -> shop",
        "scenes -> slots",
        "scenes -> social",
    };

    // Uses of a higher layer from below that are older than this test. Turn each into an event or a hook the higher
    // layer fills, then delete its line.
    private static readonly HashSet<string> KnownUpwardUses = new(StringComparer.Ordinal)
    {
        "frame/core/GameEventsSystem.cs -> SlotClient.Game.Gui.Popups",
        "frame/core/PlayerGameTimeController.cs -> SlotClient.Game.Gui.Popups",
        "frame/loading/AssetBundlesController.cs -> SlotClient.Game.Net.Requests.Bundles",
        "frame/loading/LoadLevelSystem.cs -> SlotClient.Game.Net.Models",
        "frame/loading/LoadLevelSystem.cs -> SlotClient.Game.Net.Requests",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Account",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Bonuses",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Bundles",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Machines",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Purchases",
        "frame/presentation/CachedPopupCanvas.cs -> SlotClient.Game.Gui.Popups",
        "frame/presentation/DarkBackground.cs -> SlotClient.Game.Gui.Popups",
        "frame/presentation/PopupsManager.cs -> SlotClient.Game.Gui.Popups",
        "frame/settings/AdditionalSlotMethods.cs -> SlotClient.Game.Net.Requests",
        "frame/settings/AdditionalSlotMethods.cs -> SlotClient.Game.Net.Requests.Machines",
        "frame/settings/LocalNotificationsController.cs -> SlotClient.Game.Net.Models",
        "frame/settings/PolicyHelper.cs -> SlotClient.Game.Net.Models",
        "frame/settings/RateUsHelper.cs -> SlotClient.Game.Net.Models",
        "net/models/OfferModel.cs -> SlotClient.Game.State",
        "net/models/SlotModel.cs -> SlotClient.Game.Events",
        "net/models/SlotModel.cs -> SlotClient.Game.Slots.Engine.Machine",
    };

    [Fact]
    public void EveryFileUsesOnlyItsOwnLayerAndTheLayersBelow()
    {
        var map = GameSourceMap.Load();
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var featurePairs = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in map.Files)
        {
            var from = GameSourceMap.LayerOfFile(file.Path);
            foreach (var ns in map.UsedNamespaces(file))
            {
                var to = GameSourceMap.LayerOfNamespace(ns);
                if (from == to || from == "root")
                {
                    continue;
                }

                if (Below.TryGetValue(from, out var allowed))
                {
                    if (Array.IndexOf(allowed, to) < 0)
                    {
                        found.Add(file.Path + " -> " + ns);
                    }
                }
                else if (to == "root")
                {
                    found.Add(file.Path + " -> " + ns);
                }
                else if (Array.IndexOf(Features, to) >= 0)
                {
                    featurePairs.Add(from + " -> " + to);
                }
            }
        }

        var bothWays = featurePairs.Where(pair => featurePairs.Contains(Reversed(pair))).ToList();
        var newUses = found.Where(use => !KnownUpwardUses.Contains(use)).ToList();
        var goneUses = KnownUpwardUses.Where(use => !found.Contains(use)).Order(StringComparer.Ordinal).ToList();
        var newPairs = featurePairs.Where(pair => !FeaturePairs.Contains(pair)).ToList();
        var gonePairs = FeaturePairs.Where(pair => !featurePairs.Contains(pair)).Order(StringComparer.Ordinal).ToList();

        var report = new List<string>();
        AddSection(report, "New uses of a higher layer (make the lower layer tell, through an event or hook, and let the higher one act):", newUses);
        AddSection(report, "Listed upward uses that are gone (delete their lines):", goneUses);
        AddSection(report, "New dependencies between features (add the pair only where a hook between them is meant):", newPairs);
        AddSection(report, "Listed feature pairs no longer used (delete their lines):", gonePairs);
        AddSection(report, "Features used both ways (turn the uses against the order into a hook the upper side sets):", bothWays);
        Assert.True(report.Count == 0, string.Join(Environment.NewLine, report));
    }

    [Fact]
    public void EveryListedPairPointsDownTheFeatureOrder()
    {
        Assert.Equal(Features.Order(StringComparer.Ordinal), FeatureOrder.Order(StringComparer.Ordinal));
        var upward = FeaturePairs.Where(pair =>
        {
            var arrow = pair.IndexOf(" -> ", StringComparison.Ordinal);
            return Array.IndexOf(FeatureOrder, pair[..arrow]) >= Array.IndexOf(FeatureOrder, pair[(arrow + 4)..]);
        });
        Assert.Empty(upward.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void NoListedPairOfFeaturesPointsBothWays() =>
        Assert.Empty(FeaturePairs.Where(pair => FeaturePairs.Contains(Reversed(pair))).Order(StringComparer.Ordinal));

    [Theory]
    [InlineData("frame/core/GameEvent.cs", "frame")]
    [InlineData("net/requests/Request.cs", "net")]
    [InlineData("GameStartup.cs", "root")]
    public void AFileBelongsToTheFirstFolderOfItsPath(string path, string layer) =>
        Assert.Equal(layer, GameSourceMap.LayerOfFile(path));

    [Fact]
    public void TheMapSeesUsingLinesQualifiedNamesAndNamesFromAnEnclosingNamespace()
    {
        var map = GameSourceMap.Load();
        var request = map.Files.Single(file => file.Path == "net/requests/Request.cs");
        var lobbyIcon = map.Files.Single(file => file.Path == "scenes/lobby/cards/LobbyLevelIconBase.cs");

        Assert.Contains("SlotClient.Game.Frame.Core", map.UsedNamespaces(request));
        Assert.DoesNotContain("SlotClient.Game.Net.Requests", map.UsedNamespaces(request));
        Assert.Contains("SlotClient.Game.Frame.Loading", map.UsedNamespaces(lobbyIcon));
    }

    private static string Reversed(string pair)
    {
        var arrow = pair.IndexOf(" -> ", StringComparison.Ordinal);
        return pair[(arrow + 4)..] + " -> " + pair[..arrow];
    }

    private static void AddSection(List<string> report, string title, IReadOnlyCollection<string> lines)
    {
        if (lines.Count == 0)
        {
            return;
        }

        report.Add(title);
        foreach (var line in lines)
        {
            report.Add("    \"" + line + "\",");
        }
    }
}
