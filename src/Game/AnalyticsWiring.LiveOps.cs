/*
 * Connects the live-ops events, their popups and the mission cells to the analytics trackers.
 * InstallLiveOps subscribes the handlers, and these forward to System's trackers, or do nothing
 * while System is null. A lobby banner click takes a longer path: it is reported under its name,
 * then BannerOwner looks for the event behind the banner, so that the event's own tracker can be
 * told as well. That lookup goes by the banner's bundle first and by its name second, using the
 * banner and event lists as they stand at the click.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Events.AllSlots;
using SlotClient.Game.Events.DoubleMissions;
using SlotClient.Game.Events.Pancake;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Events.SafeX2;
using SlotClient.Game.Events.StatusBoost;
using SlotClient.Game.Events.UnlimBooster;
using SlotClient.Game.Events.XpBoost;
using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Scenes.Lobby.Banners;

namespace SlotClient.Game;

/// <summary>The live-ops events' banners, popups and spins, and the missions' go buttons, reported through their trackers.</summary>
public static partial class AnalyticsWiring
{
    /// <summary>
    /// The removal before each addition works because two delegates to the same named method are
    /// equal, so a repeated run replaces the earlier subscription. With a lambda written out in
    /// both lines nothing would be removed, and a second run would report the event twice.
    /// </summary>
    private static void InstallLiveOps()
    {
        LobbyAbstractBanner.BannerClicked -= OnBannerClicked;
        LobbyAbstractBanner.BannerClicked += OnBannerClicked;
        EventAllSlots.SpinStarted -= OnAllSlotsSpin;
        EventAllSlots.SpinStarted += OnAllSlotsSpin;
        EventAllSlotsVip.SpinStarted -= OnAllSlotsVipSpin;
        EventAllSlotsVip.SpinStarted += OnAllSlotsVipSpin;
        // A static event of a generic class exists once per type argument, so this hears
        // AllSlotsVipPopup alone; another popup type needs its own pair, as below.
        EventActionPopup<AllSlotsVipPopup>.ActionClicked -= OnAllSlotsVipPopupGo;
        EventActionPopup<AllSlotsVipPopup>.ActionClicked += OnAllSlotsVipPopupGo;
        EventActionPopup<UnlimBoosterPopup>.ActionClicked -= OnUnlimBoosterActivated;
        EventActionPopup<UnlimBoosterPopup>.ActionClicked += OnUnlimBoosterActivated;
        EventUnlimBooster.BoosterActivated -= OnUnlimBoosterBoosterOn;
        EventUnlimBooster.BoosterActivated += OnUnlimBoosterBoosterOn;
        EventUnlimBooster.BoostedSpinStarted -= OnUnlimBoosterSpin;
        EventUnlimBooster.BoostedSpinStarted += OnUnlimBoosterSpin;
        PopupMissionX2.Opened -= OnMissionX2Popup;
        PopupMissionX2.Opened += OnMissionX2Popup;
        EventMissionX2.MissionCompleted -= OnMissionX2Completed;
        EventMissionX2.MissionCompleted += OnMissionX2Completed;
        EventSafeX2.SafeBought -= OnSafeX2Bought;
        EventSafeX2.SafeBought += OnSafeX2Bought;
        PopupStatusBoost.GreatClicked -= OnStatusBoostGreat;
        PopupStatusBoost.GreatClicked += OnStatusBoostGreat;
        PopupStatusBoost.CloseClicked -= OnStatusBoostClose;
        PopupStatusBoost.CloseClicked += OnStatusBoostClose;
        EventStatusBoost.StatusUpShown -= OnStatusBoostStatusUp;
        EventStatusBoost.StatusUpShown += OnStatusBoostStatusUp;
        EventStatusBoost.VipSlotEntered -= OnStatusBoostVipSlot;
        EventStatusBoost.VipSlotEntered += OnStatusBoostVipSlot;
        EventActionPopup<PopupBoostXP>.ActionClicked -= OnXpBoostActivate;
        EventActionPopup<PopupBoostXP>.ActionClicked += OnXpBoostActivate;
        EventActionPopup<PopupBoostXP>.CloseClicked -= OnXpBoostClose;
        EventActionPopup<PopupBoostXP>.CloseClicked += OnXpBoostClose;
        EventBoostXp.HighBetSpinStarted -= OnXpBoostSpin;
        EventBoostXp.HighBetSpinStarted += OnXpBoostSpin;
        QuestPopupCell.GoClicked -= OnPancakeGo;
        QuestPopupCell.GoClicked += OnPancakeGo;
        PancakeClaims.RewardChosen -= OnPancakeReward;
        PancakeClaims.RewardChosen += OnPancakeReward;
        QuestHint.Opened -= OnPancakeHintOpened;
        QuestHint.Opened += OnPancakeHintOpened;
        QuestHint.ShowClicked -= OnPancakeHintShow;
        QuestHint.ShowClicked += OnPancakeHintShow;
        MissionPopupCellBase.GoClicked -= OnMissionGo;
        MissionPopupCellBase.GoClicked += OnMissionGo;
    }

    // An event's page comes from its event's bundle; a page named after its theme (first letter up) also tells whose it is.
    private static EventBase? BannerOwner(string bannerName)
    {
        if (EventHelper.Instance is not { } events)
        {
            return null;
        }

        var spawned = LobbyBannerController.Instance?.SpawnedBanners;
        // The null test sits in the loop condition, so without a banner controller or its list the
        // loop is skipped and the lookup by name still runs.
        for (var i = 0; spawned is not null && i < spawned.Count; i++)
        {
            // A banner without a bundle name cannot be matched to a theme's bundle and is passed
            // over, even when its own name fits.
            if (spawned[i].BannerName != bannerName || spawned[i].BundleName.Length == 0)
            {
                continue;
            }

            // The first event in list order whose theme bundle equals the banner's wins. With no
            // match the outer loop goes on, since another spawned banner of the same name may
            // carry a different bundle.
            for (var j = 0; j < events.CurrentEvents.Count; j++)
            {
                if (EventHelper.GetThemeBundle(events.CurrentEvents[j].EventTheme) == spawned[i].BundleName)
                {
                    return events.CurrentEvents[j];
                }
            }
        }

        // Only the first letter changes: "AllSlots" is looked up as "allSlots", and a one-letter
        // name works too, as the rest is then empty. The name itself must not be empty, or the
        // index throws; OnBannerClicked checks this beforehand. The invariant culture keeps the
        // result the same under any system language.
        return events.GetEventByName(char.ToLowerInvariant(bannerName[0]) + bannerName[1..]);
    }

    private static void OnBannerClicked(string bannerName)
    {
        if (System is not { } system || bannerName.Length == 0)
        {
            return;
        }

        // Reported before the owner is looked up, so a banner that belongs to no event still
        // counts as a lobby click.
        system.LobbyTracker.LobbyBannerClick(bannerName);
        // A null owner, or an event of another type, matches no case and adds nothing to the lobby
        // report.
        switch (BannerOwner(bannerName))
        {
            case EventAllSlots:
                system.AllSlotsTracker.ClickOnBanner();
                break;
            case EventAllSlotsVip:
                system.AllSlotsVipTracker.ClickOnBanner();
                break;
            case EventUnlimBooster:
                system.UnlimBoosterTracker.OnBannerClick();
                break;
            case EventPancake:
                system.PancakeDayTracker.QuestPopupOpenedFromBanner();
                break;
        }
    }

    private static void OnAllSlotsSpin(bool isFeature) => System?.AllSlotsTracker.OnSpin(isFeature);

    private static void OnAllSlotsVipSpin(bool isFeature) => System?.AllSlotsVipTracker.OnSpin(isFeature);

    private static void OnAllSlotsVipPopupGo() => System?.AllSlotsVipTracker.ClickOnPopup();

    /// <summary>
    /// Mind the names: this handles the popup's action button and reports OnEventActivated, while
    /// the tracker's OnUnlimBoosterActivated belongs to the event's BoosterActivated, handled next.
    /// </summary>
    private static void OnUnlimBoosterActivated() => System?.UnlimBoosterTracker.OnEventActivated();

    private static void OnUnlimBoosterBoosterOn() => System?.UnlimBoosterTracker.OnUnlimBoosterActivated();

    private static void OnUnlimBoosterSpin() => System?.UnlimBoosterTracker.OnSpin();

    private static void OnMissionX2Popup() => System?.MissionX2Tracker.MissionPopupClicked();

    private static void OnMissionX2Completed() => System?.MissionX2Tracker.MissionCompleted();

    private static void OnSafeX2Bought() => System?.SafeX2Tracker.OnSafePurchased();

    private static void OnStatusBoostGreat() => System?.StatusBoostTracker.GreatBtnClicked();

    private static void OnStatusBoostClose() => System?.StatusBoostTracker.CloseBtnClicked();

    private static void OnStatusBoostStatusUp() => System?.StatusBoostTracker.OnStatusUp();

    private static void OnStatusBoostVipSlot(string slot) => System?.StatusBoostTracker.OnVipSlotEnter(slot);

    private static void OnXpBoostActivate() => System?.BoostXpTracker.ActivateBtnClicked();

    private static void OnXpBoostClose() => System?.BoostXpTracker.CloseBtnClicked();

    private static void OnXpBoostSpin() => System?.BoostXpTracker.SpinOnHighBet();

    private static void OnPancakeGo(string subject) => System?.PancakeDayTracker.GoButtonClicked(subject);

    /// <summary>
    /// The reward type is sent as its ToString text, so a change to that text changes the reported
    /// value; slot may be null and is passed on as it is.
    /// </summary>
    private static void OnPancakeReward(RewardType type, string? slot) => System?.PancakeDayTracker.UserChosenReward(type.ToString(), slot);

    private static void OnPancakeHintOpened() => System?.PancakeDayTracker.QuestHintOpened();

    private static void OnPancakeHintShow() => System?.PancakeDayTracker.QuestHintShowClicked();

    private static void OnMissionGo(Contracts.Events.MissionMapper mission) => System?.MissionTracker.PopupGoButtonClick(mission);
}
