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

    // Features meet through the hooks and panels of each other's layers: the slot and the panels, the lobby and the
    // popups, and so on. A pair not listed here is a new dependency between features and needs a look first.
    // The shop popup buys through the purchase system; a lobby icon enters its slot with the fast game on and the
    // last slot's quests forgotten. The social popups list the friends and send the gifts of the social layer. The
    // bonus scene's tutorials point at the hub's buttons; the mini-games sell their spins, tickets and balls through
    // the purchase system.
    private static readonly HashSet<string> FeaturePairs = new(StringComparer.Ordinal)
    {
        "events -> gui",
        "events -> scenes",
        "events -> shop",
        "events -> slots",
        "gui -> minigames",
        "gui -> scenes",
        "gui -> shop",
        "gui -> slots",
        "gui -> social",
        "minigames -> scenes",
        "minigames -> shop",
        "scenes -> analytics",
        "scenes -> gui",
        "scenes -> shop",
        "scenes -> slots",
        "scenes -> social",
        "slots -> gui",
        "social -> scenes",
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
        "frame/loading/ResourcesManager.cs -> SlotClient.Game.Slots.Engine.Machine",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Account",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Bonuses",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Bundles",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Machines",
        "frame/loading/SceneRequests.cs -> SlotClient.Game.Net.Requests.Purchases",
        "frame/presentation/ButtonController.cs -> SlotClient.Game.Slots.Engine.Machine",
        "frame/presentation/CachedPopupCanvas.cs -> SlotClient.Game.Gui.Popups",
        "frame/presentation/DarkBackground.cs -> SlotClient.Game.Gui.Popups",
        "frame/presentation/PopupsCanvas.cs -> SlotClient.Game.Slots.Engine.Effects",
        "frame/presentation/PopupsManager.cs -> SlotClient.Game.Gui.Popups",
        "frame/settings/AdditionalSlotMethods.cs -> SlotClient.Game.Net.Requests",
        "frame/settings/AdditionalSlotMethods.cs -> SlotClient.Game.Net.Requests.Machines",
        "frame/settings/LocalNotificationsController.cs -> SlotClient.Game.Net.Models",
        "frame/settings/PlayerPrefsCrypted.cs -> SlotClient.Game.Gui.Popups",
        "frame/settings/PolicyHelper.cs -> SlotClient.Game.Net.Models",
        "frame/settings/RateUsHelper.cs -> SlotClient.Game.Net.Models",
        "net/models/JackpotModel.cs -> SlotClient.Game.Gui.Panels",
        "net/models/JackpotModel.cs -> SlotClient.Game.Gui.Panels.Jackpot",
        "net/models/NotificationsModel.cs -> SlotClient.Game.Gui.Panels",
        "net/models/NotificationsModel.cs -> SlotClient.Game.Gui.Panels.Bottom",
        "net/models/OfferModel.cs -> SlotClient.Game.State",
        "net/models/SlotModel.cs -> SlotClient.Game.Events",
        "net/models/SlotModel.cs -> SlotClient.Game.Gui.Panels",
        "net/models/SlotModel.cs -> SlotClient.Game.Gui.Panels.Jackpot",
        "net/models/SlotModel.cs -> SlotClient.Game.Slots.Engine.Machine",
        "net/models/ThemeModel.cs -> SlotClient.Game.Events",
        "net/models/TournamentWinModel.cs -> SlotClient.Game.Events",
        "net/models/TournamentsModel.cs -> SlotClient.Game.Gui.Panels",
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

        var newUses = found.Where(use => !KnownUpwardUses.Contains(use)).ToList();
        var goneUses = KnownUpwardUses.Where(use => !found.Contains(use)).Order(StringComparer.Ordinal).ToList();
        var newPairs = featurePairs.Where(pair => !FeaturePairs.Contains(pair)).ToList();
        var gonePairs = FeaturePairs.Where(pair => !featurePairs.Contains(pair)).Order(StringComparer.Ordinal).ToList();

        var report = new List<string>();
        AddSection(report, "New uses of a higher layer (make the lower layer tell, through an event or hook, and let the higher one act):", newUses);
        AddSection(report, "Listed upward uses that are gone (delete their lines):", goneUses);
        AddSection(report, "New dependencies between features (add the pair only where a hook between them is meant):", newPairs);
        AddSection(report, "Listed feature pairs no longer used (delete their lines):", gonePairs);
        Assert.True(report.Count == 0, string.Join(Environment.NewLine, report));
    }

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
