using SlotClient.Game.Events;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Flights;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game;

/// <summary>
/// What the slot machine asks of the layers above it: the live-ops events, the lobby's featured slots, the panels
/// around the machine and the popups it opens.
/// </summary>
public static class SlotWiring
{
    private static readonly Vector3 ReconnectScale = new(0.8f, 0.8f, 1f);

    public static void Install()
    {
        SlotLiveOps.IsSceneFeatured = static () => EventHelper.Instance?.GetEventWithFeatured() is not null;
        SlotLiveOps.FeaturedPeriodOf = FeaturedPeriodOf;
        InstallPanelsAndPopups();
    }

    /// <summary>
    /// The slot's resources, with the panels and popups the machine reaches through its hooks: the start-up
    /// registers them so, and so does a slot scene set up without the whole start-up.
    /// </summary>
    public static void RegisterSlotResources(ResourceRegistry registry)
    {
        InstallPanelsAndPopups();
        SlotResources.RegisterAll(registry);
    }

    // The hooks only name the panels' and popups' own calls, so filling them again changes nothing.
    private static void InstallPanelsAndPopups()
    {
        SlotPanels.BottomBarSource = static () => BottomPanelGui.Instance;
        SlotPanels.CoinsFlyBuilder = SlotCoinsFlyTemplate.Build;
        SlotPanels.PanelSetBuilder = BuildPanelSet;
        SlotPanels.PopupTemplates = SlotPopupTemplates.Register;
        SlotPanels.NotEnoughCoins = ShopOpener.NotEnoughCoins;
        SlotPanels.StartPanels = static () => GuiPanels.Instance?.StartGui();
        SlotPanels.AllPanelsVisibility = static isActive => GuiPanels.Instance?.SetActiveAllPanels(isActive);
        SlotPanels.QuestPanelVisibility = static isActive => GuiPanels.Instance?.SetQuestPanel(isActive);
        SlotPanels.JackpotPanelOpening = static isOpen => GuiPanels.Instance?.SetOpenedJackpotPanel(isOpen);
        State.BalanceService.HeldBackSource = static () => SlotBase.Instance?.BalanceHeldBack ?? 0;
        // A round resumed on entering runs without the bottom panel ever made: the balance still rolls to the server's.
        SlotPanels.LightningCoinsFly = static () =>
        {
            if (BottomPanelGui.Instance is { } bar)
            {
                bar.PlayCoinsFlyLightning();
            }
            else
            {
                BottomPanelGui.RollBalanceToServer();
            }
        };

        SlotPopups.ChangeBetUpAttention = static onAnswer => PopupsManager.ShowPopup<ChangeBetUpAttentionPopup>(onAnswer, addToQueue: true, addAfterCurrent: false);
        SlotPopups.LevelUp = static record => PopupsManager.ShowPopup<LevelUpPopup>(record, addToQueue: false, addAfterCurrent: false);
        SlotPopups.FreeSpins = static (count, scale) => PopupsManager.ShowPopup<FreeSpinsPopup>(count, scale, addToQueue: false, addAfterCurrent: false);
        SlotPopups.QuestCompleted = static (quest, addToQueue) => PopupsManager.ShowPopup<QuestCompletedPopup>(quest, Vector3.One, addToQueue, addAfterCurrent: false);
        SlotPopups.PremiumStatusUp = static () => PopupsManager.ShowPopup<PremiumStatusUpPopup>(null, addToQueue: false, addAfterCurrent: false);
        SlotPopups.FeatureFinished = static (info, scale, position, addToQueue) => PopupsManager.ShowPopup<FinishBgAndFsPopup>(info, scale, position, addToQueue, addAfterCurrent: false);
        SlotPopups.SpinFailed = static text =>
            PopupsManager.ShowPopup<OopsPopup>(new OopsPopupInputData { Error = text, IsShareServer = false }, Vector3.One, addToQueue: false, addAfterCurrent: false);
        SlotPopups.BonusRoadLost = ShowBonusRoadLost;
        SlotPopups.LevelUpCheck = LevelUpNotificationHelper.CheckNotification;
    }

    private static void BuildPanelSet(Transform canvas, bool startOnSceneStart)
    {
        var panels = UiBuilder.Stretched("GuiPanels", canvas).GameObject.AddComponent<GuiPanels>();
        panels.StartOnSceneStart = startOnSceneStart;
    }

    // However often the bonus road fails, one reconnect popup is enough.
    private static void ShowBonusRoadLost(string cause)
    {
        if (ReconnectPopup.Instance is null)
        {
            PopupsManager.ShowPopup<ReconnectPopup>(cause, ReconnectScale, addToQueue: false, addAfterCurrent: false);
        }
    }

    private static FeaturedSlotPeriod? FeaturedPeriodOf(string slotName)
    {
        var slots = FeatureSlotController.FeatureSlots;
        for (var i = 0; i < slots.Count; i++)
        {
            var entry = slots[i];
            if (entry.SlotName == slotName)
            {
                return new FeaturedSlotPeriod(entry.SlotMapper.state?.expire ?? 0, entry.FeatureSlotTimer, entry.Deactivate);
            }
        }

        return null;
    }
}
