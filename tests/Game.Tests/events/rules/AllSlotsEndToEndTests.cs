/*
 * Runs the all-slots event, plain and VIP, from a theme scheduled on the local server to what the
 * player sees in the lobby. Both tests prepare the guest and schedule the theme before the client
 * starts, then meet the popup and follow its button, one to the shop and one to the VIP lobby. The
 * plain test also lets the event run out, with a level gained meanwhile, to separate slots opened
 * by the event from slots opened by level.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Events.AllSlots;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>The all-slots event opens the lobby's locked slots; its end locks again only those the player has not reached by level.</summary>
public sealed class AllSlotsEndToEndTests : RuleEventsTestBase
{
    public AllSlotsEndToEndTests()
        : base("all-slots-device")
    {
    }

    [Fact]
    public void TheEventOpensTheSlots_AndItsEndRelocksOnlyThoseNotReachedByLevel()
    {
        // One spin short of level 4, which opens "aztecs"; "dogs" needs level 10.
        MakeGuestOnServer();
        // Level 3 with one point less than level 4 needs, so the single spin below is enough to
        // cross the threshold.
        SetLevelOnServer(3, LevelTable.Get(4).Points - 1);
        // The theme lives 60 seconds of server time. The shop visit and the level-up must fit into
        // that, or the slots would relock before the checks on them.
        Schedule("all_slots", "all_slots", ["unlockedslot", "slotpanelorder", "lobbyicon"], ServerNow + 60);
        StartIntoTheLobby();
        var events = EventHelper.Instance!;
        Assert.IsType<EventAllSlots>(events.GetEventByName("all_slots"));
        // Both slots are open with a positive expire, which marks them as opened for a time. When
        // level 4 takes over "aztecs", its expire drops to 0 while "dogs" keeps its end.
        Assert.True(Models.Lobby.GetSlotMapperByName("dogs") is { isAvailable: true, state.expire: > 0 });
        Assert.True(Models.Lobby.GetSlotMapperByName("aztecs") is { isAvailable: true, state.expire: > 0 });
        Assert.NotEqual(LobbySlotState.Locked, LobbyContent.FindIcon("dogs")!.SlotState);

        Assert.True(GreetUntil<AllSlotsPopup>(), "the open slots were announced in the lobby");
        var popup = Host.FindComponent<AllSlotsPopup>()!;
        Assert.Matches(@"^\d\d:\d\d:\d\d$", popup.TimerLabel!.Value);
        Host.Step(30);
        Click(popup.GetCoinsButton!.GameObject);
        RunUntil(() => ShopPopup.ShopIsActive && Host.FindComponent<ShopPopup>() is { IsActive: true }, 10);
        // The hold is kept in a local so that the same object can be watched after the shop has
        // closed.
        var hold = popup.ShopHold!;
        Assert.True(hold.IsHolding, "the shop holds the game queue while it is open");
        Host.Step(30);
        Click(Host.FindComponent<ShopPopup>()!.CloseButton!.GameObject);
        RunUntil(() => !hold.IsHolding, 10);

        EnterTheSlotAfterTheGreetings();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        // Closing goes on until the level has risen, the spin is over and no popup is left, since
        // a level-up popup can still cover the slot after the reels stop.
        CloseQueuedPopups(until: () => Models.User.Level.Value == 4 && Machine.IsSpinOver && !PopupsManager.IsPopupShown);
        Assert.Equal(0, Models.Lobby.GetSlotMapperByName("aztecs")!.state!.expire);

        RunUntil(() => events.GetEventByName("all_slots") is null, 60);
        Assert.False(Models.Lobby.GetSlotMapperByName("dogs")!.isAvailable, "a slot the event alone opened is locked again");
        Assert.True(Models.Lobby.GetSlotMapperByName("aztecs")!.isAvailable, "a slot reached by level stays open");
        Assert.True(Models.Lobby.GetSlotMapperByName("elements")!.isAvailable);
    }

    [Fact]
    public void AVipAllSlotsThemeBuildsTheVipEvent_WhosePopupCountsDownAndLeadsToTheVipLobby()
    {
        MakeGuestOnServer();
        // The type is "all_slots" as in the other test; the premium option is what makes the event
        // an EventAllSlotsVip.
        Schedule("all_slots_premium", "all_slots", ["lobbybanner", "viplobbyicon"], ServerNow + 3_600, """{"premium":true}""");
        StartIntoTheLobby();
        Assert.IsType<EventAllSlotsVip>(EventHelper.Instance!.GetEventByName("all_slots_premium"));
        RunUntil(() => LobbyBannerController.Instance is { } banners && banners.SpawnedBanners.Any(static banner => banner.BannerName == "All_slots_premium"), 20);

        Assert.True(GreetUntil<AllSlotsVipPopup>(), "the open VIP slots were announced in the lobby");
        var popup = Host.FindComponent<AllSlotsVipPopup>()!;
        Assert.Matches(@"^\d\d:\d\d:\d\d$", popup.TimerLabel!.Value);
        Host.Step(30);
        Click(popup.GoToVipLobbyButton!.GameObject);
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive, 60);
        Host.Step(10);

        // A guest has no status, so every VIP slot is open only through the event.
        var icons = VipLobbyContent.Instance!.SpawnedIcons;
        Assert.Contains(icons, static icon => icon.IsSlotAvailable);
        // Icons without a slot name are let through, as they have no slot to open. The Contains
        // check before it ensures that at least one icon really is available, which All alone
        // would not show.
        Assert.All(icons, static icon => Assert.True(icon.IsSlotAvailable || string.IsNullOrEmpty(icon.SlotName)));
    }

}
