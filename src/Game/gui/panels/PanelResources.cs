/*
 * Maps panel names to the code that builds them, and looks the templates up again by name.
 * RegisterAll hands the registry one build delegate per path, and FindTemplate later asks the
 * scene's resource storage first and that registry second. Both sides form the key through PathOf,
 * so a panel is found only under the name it was registered with. RegisterAll therefore has to run
 * before a lookup can fall back on these templates.
 */
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels;

/// <summary>The panel templates of the slot and lobby scenes, registered where the panel set looks for them.</summary>
public static class PanelResources
{
    /// <summary>Registers the built panels over the generic placeholders of the same names.</summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.RegisterTemplate(PathOf(ResourceName.TopPanel), parent => TopPanelTemplate.Build(parent, animated: true).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.BottomPanel), parent => BottomPanelTemplate.Build(parent).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.QuestPanel), parent => SmallPanelTemplates.BuildQuestPanel(parent).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.DoubleXpPanel), parent => SmallPanelTemplates.BuildDoubleXpPanel(parent).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.TournamentsPanel), parent => Tournaments.TournamentsPanelTemplate.Build(parent).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.TournamentsHint), parent => Tournaments.TournamentsPanelTemplate.BuildHint(parent).GameObject);
        // The normal and VIP jackpot panels share one builder and differ only in the flag, so a
        // layout change there reaches both names.
        registry.RegisterTemplate(PathOf(ResourceName.JackpotPanel), parent => JackpotPanelTemplate.Build(parent, vip: false).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.VipSlotJackpotPanel), parent => JackpotPanelTemplate.Build(parent, vip: true).GameObject);
        registry.RegisterTemplate(PathOf(ResourceName.JackpotWinHint), parent => JackpotWinHintTemplate.Build(parent, vip: false));
        registry.RegisterTemplate(PathOf(ResourceName.VipJackpotWinHint), parent => JackpotWinHintTemplate.Build(parent, vip: true));
        LevelUpHintTemplate.Register(registry);
        registry.RegisterTemplate(PathOf(ResourceName.NewSlotsOpenedHint), NewSlotOpenedHintTemplate.Build);
    }

    /// <summary>The template of a panel: the one the resource storage loaded for the scene, else the registered one.</summary>
    public static Template? FindTemplate(ResourceName name)
    {
        // A stored object wins over the registered template of the same name; with no storage
        // instance the lookup simply goes on.
        if (ResourcesStorage.Instance?.GetResourceObject(name) is { } stored)
        {
            return stored;
        }

        var registry = EngineRuntime.TryCurrent?.Resources;
        var path = PathOf(name);
        // The result is null when no engine runtime is current or the path was not registered, so
        // callers must be ready for a missing panel.
        return registry is not null && registry.HasTemplate(path) ? registry.LoadTemplate(path) : null;
    }

    /// <summary>
    /// The enum member's own name is part of the path, so renaming a member changes the key.
    /// </summary>
    private static string PathOf(ResourceName name) => ResourcesStorage.PanelsFolder + name.ToString();
}
