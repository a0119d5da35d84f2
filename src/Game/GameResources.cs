using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Gui.Tutorial;
using SlotClient.Game.Slots.Engine.Paytables;

namespace SlotClient.Game;

/// <summary>Registers the built-in resources every scene may ask for: the frame's, the panels' and the common popups'.</summary>
public static class GameResources
{
    /// <summary>Registers everything; the App or a test host calls it once per runtime.</summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        FrameResources.RegisterAll(registry);
        PanelResources.RegisterAll(registry);
        ExitGamePopupTemplate.Register(registry);
        Gui.Popups.Small.SmallPopupTemplates.Register(registry);
        ConnectionPopupTemplates.Register(registry);
        StatePopupTemplates.Register(registry);
        Gui.Popups.Debug.DebugPopupTemplates.Register(registry);
        Gui.Popups.Quests.QuestPopupTemplates.Register(registry);
        LobbyPopupTemplates.Register(registry);
        TutorialShadeTemplates.Register(registry);
        PaytableTemplate.Register(registry);
    }
}
