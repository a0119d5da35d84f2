/*
 * Connects host screens to the running live events: a screen's hook calls a handler here, the
 * handler picks events by a target string, and each picked event may build a decorator, which then
 * takes that event's theme. AddHandlers and RemoveHandlers attach and detach the hooks as a pair,
 * guarded by one flag. Some handlers also remember their screen, so ReplayHosts can run them again
 * for screens that are already up. Shop reward panels take a different path: the targeted events
 * set the bonus panel directly, without a decorator.
 */
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Rewards;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Scenes.Lobby.Banners;

namespace SlotClient.Game.Events;

// The host screens: each announces itself through its static hook, and the events that target it decorate it.
public sealed partial class EventHelper
{
    /// <summary>Shop popup; shop cell totals; showcase refresh at an event's end.</summary>
    public const string ShopTarget = "shop";
    public const string SafeTarget = "safe";
    public const string StatusUpPopupTarget = "statusuppopup";
    public const string LobbyBannerTarget = "lobbybanner";
    public const string LobbyBottomPanelTarget = "lobbybottompanel";
    public const string LobbyIconTarget = "lobbyicon";
    public const string VipLobbyIconTarget = "viplobbyicon";
    public const string TopPanelTarget = "toppanel";
    public const string LobbyContentTarget = "lobbycontent";
    public const string SlotBottomPanelTarget = "slotbottompanel";
    /// <summary>
    /// Shared by the mission popup and the mission hint, so an event with this target is asked to
    /// decorate both.
    /// </summary>
    public const string MissionTarget = "mission";
    public const string WelcomeOfferTarget = "welcomeoffer";
    public const string ChangeBetPopupTarget = "changebetpopup";
    /// <summary>
    /// Consulted for each reward panel of the shop; the shop popup itself is routed by ShopTarget.
    /// </summary>
    public const string ShowcaseTarget = "showcase";
    /// <summary>
    /// Names a question rather than a screen: SetDescriptionPanel passes its call to the last event
    /// with this target, or to the first running event when none has it.
    /// </summary>
    public const string SlotPanelOrderTarget = "slotpanelorder";
    /// <summary>
    /// Routes UnlockSlot in the same way, to one event only and with the first running event as
    /// fallback.
    /// </summary>
    public const string UnlockedSlotTarget = "unlockedslot";

    /// <summary>Declared by the server's vocabulary; nothing is routed by it.</summary>
    public const string StatusPopupTarget = "statuspopup";

    /// <summary>
    /// The screens kept here can be destroyed while the reference remains, so ReplayHosts tests
    /// each with IsAlive before using it.
    /// </summary>
    private LobbyBottomPanel? _lobbyBottomPanel;
    /// <summary>
    /// Filled during ReplayHosts from LobbyContent, not by a hook; it stays null until a replay
    /// finds the lobby content alive.
    /// </summary>
    private List<LobbySlotIconInfo>? _lobbySlotIcons;
    private TopPanelGui? _topPanelGui;
    private BottomPanelGui? _bottomPanelGui;
    private LobbyContent? _lobbyContent;
    private ShopPopup? _shopPopup;

    /// <summary>
    /// Each delegate is created on the first AddHandlers and then kept, so attaching and detaching
    /// work on the same instance however often the pair runs.
    /// </summary>
    private Action<ShopPopup>? _onBigShopOpened;
    private Action<SafePopup>? _onSafeOpened;
    private Action<PremiumStatusUpPopup>? _onStatusUpPopupOpened;
    private Action<LobbyBottomPanel>? _onLobbyBottomPanelInited;
    private Action<LobbyLevelIconBase>? _onLobbyIconInited;
    private Action<VipLobbyLevelIcon>? _onVipLobbyIconInited;
    private Action<TopPanelGui>? _onTopPanelInited;
    private Action<LobbyContent>? _onLobbyContentInited;
    private Action? _onLobbyBannersInited;
    private Action<BottomPanelGui>? _onSlotBottomPanelInited;
    private Action<MissionPopup>? _onMissionPopupInited;
    private Action<MissionHint>? _onMissionHintInited;
    private Action<OfferHappyHourPopup>? _onWelcomeOfferInited;
    private Action<ChangeBetPopup>? _onChangeBetPopupOpened;
    private Action<ShopPosition, RewardCoinBonus>? _onRewardItemInitialized;
    private Action? _onRelogin;
    private Action? _onEventsPopupRequested;

    private void AddHandlers()
    {
        // A second subscription would run every handler twice per announcement, and a screen would
        // be decorated twice by the same event.
        if (_handlersAdded)
        {
            return;
        }

        _onBigShopOpened ??= OnBigShopOpened;
        _onSafeOpened ??= OnSafeOpened;
        _onStatusUpPopupOpened ??= OnStatusUpPopupOpened;
        _onLobbyBottomPanelInited ??= OnLobbyBottomPanelInited;
        _onLobbyIconInited ??= OnLobbyIconInited;
        _onVipLobbyIconInited ??= OnVipLobbyIconInited;
        _onTopPanelInited ??= OnTopPanelInited;
        _onLobbyContentInited ??= OnLobbyContentInited;
        _onLobbyBannersInited ??= OnLobbyBannersInited;
        _onSlotBottomPanelInited ??= OnSlotBottomPanelInited;
        _onMissionPopupInited ??= OnMissionPopupInited;
        _onMissionHintInited ??= OnMissionHintInited;
        _onWelcomeOfferInited ??= OnWelcomeOfferInited;
        _onChangeBetPopupOpened ??= OnChangeBetPopupOpened;
        _onRewardItemInitialized ??= OnRewardItemInitialized;
        _onRelogin ??= OnRelogin;
        // Bound straight to ShowEventsPopup, which asks every running event in list order to show
        // its popup.
        _onEventsPopupRequested ??= ShowEventsPopup;

        ShopPopup.Opened += _onBigShopOpened;
        SafePopup.SafeEnabled += _onSafeOpened;
        PremiumStatusUpPopup.PopupOpened += _onStatusUpPopupOpened;
        LobbyBottomPanel.PanelInited += _onLobbyBottomPanelInited;
        LobbyLevelIconBase.IconInited += _onLobbyIconInited;
        VipLobbyLevelIcon.VipIconInited += _onVipLobbyIconInited;
        TopPanelGui.PanelInited += _onTopPanelInited;
        LobbyContent.ContentInited += _onLobbyContentInited;
        LobbyBannerController.OnInited += _onLobbyBannersInited;
        BottomPanelGui.PanelInited += _onSlotBottomPanelInited;
        MissionPopup.PopupInited += _onMissionPopupInited;
        MissionHint.HintInited += _onMissionHintInited;
        OfferHappyHourPopup.OfferInited += _onWelcomeOfferInited;
        ChangeBetPopup.PopupOpened += _onChangeBetPopupOpened;
        RewardPanel.Initialized += _onRewardItemInitialized;
        GameActions.Relogin += _onRelogin;
        State.OfferSystem.EventsPopupRequested += _onEventsPopupRequested;
        _handlersAdded = true;
    }

    /// <summary>
    /// Mirrors AddHandlers line for line: a hook added there needs its removal here, or it keeps
    /// this object reachable and keeps calling it. Decorators already built and the remembered
    /// screens are left as they are.
    /// </summary>
    private void RemoveHandlers()
    {
        if (!_handlersAdded)
        {
            return;
        }

        ShopPopup.Opened -= _onBigShopOpened;
        SafePopup.SafeEnabled -= _onSafeOpened;
        PremiumStatusUpPopup.PopupOpened -= _onStatusUpPopupOpened;
        LobbyBottomPanel.PanelInited -= _onLobbyBottomPanelInited;
        LobbyLevelIconBase.IconInited -= _onLobbyIconInited;
        VipLobbyLevelIcon.VipIconInited -= _onVipLobbyIconInited;
        TopPanelGui.PanelInited -= _onTopPanelInited;
        LobbyContent.ContentInited -= _onLobbyContentInited;
        LobbyBannerController.OnInited -= _onLobbyBannersInited;
        BottomPanelGui.PanelInited -= _onSlotBottomPanelInited;
        MissionPopup.PopupInited -= _onMissionPopupInited;
        MissionHint.HintInited -= _onMissionHintInited;
        OfferHappyHourPopup.OfferInited -= _onWelcomeOfferInited;
        ChangeBetPopup.PopupOpened -= _onChangeBetPopupOpened;
        RewardPanel.Initialized -= _onRewardItemInitialized;
        GameActions.Relogin -= _onRelogin;
        State.OfferSystem.EventsPopupRequested -= _onEventsPopupRequested;
        // Clearing the flag lets a later AddHandlers attach the hooks again.
        _handlersAdded = false;
    }

    private void OnBigShopOpened(ShopPopup shop)
    {
        _shopPopup = shop;
        // There is no fallback here: when no event targets the shop the list is empty and the shop
        // keeps its plain look.
        DecorateAll(GetEventListByTarget(ShopTarget, false), shop, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToShop(host));
    }

    private void OnSafeOpened(SafePopup safe)
    {
        DecorateAll(GetEventListByTarget(SafeTarget, false), safe, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToSafe(host));
    }

    private void OnStatusUpPopupOpened(PremiumStatusUpPopup popup)
    {
        DecorateAll(GetEventListByTarget(StatusUpPopupTarget, false), popup, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToStatusUpPopup(host));
    }

    private void OnLobbyBottomPanelInited(LobbyBottomPanel panel)
    {
        _lobbyBottomPanel = panel;
        // One event alone decorates this panel. The lookup runs from the end of the list, so with
        // A, B and C running and A and B targeting the panel, B is chosen; if none targets it, A
        // is taken as the fallback. The result is null only when no event runs.
        if (GetEventByTarget(LobbyBottomPanelTarget, true) is { } liveEvent)
        {
            InitDecorator(liveEvent, liveEvent.AddAndReturnDecoratorToLobbyBottomPanel(panel));
        }
    }

    private void OnLobbyIconInited(LobbyLevelIconBase icon)
    {
        DecorateAll(GetEventListByTarget(LobbyIconTarget, false), icon, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToLobbyLevelIcon(host));
    }

    private void OnVipLobbyIconInited(VipLobbyLevelIcon icon)
    {
        // Takes the last targeting event like the bottom panel does, but without a fallback, so an
        // untargeted VIP icon stays undecorated.
        if (GetEventByTarget(VipLobbyIconTarget, false) is { } liveEvent)
        {
            InitDecorator(liveEvent, liveEvent.AddAndReturnDecoratorToLobbyLevelIcon(icon));
        }
    }

    private void OnTopPanelInited(TopPanelGui panel)
    {
        _topPanelGui = panel;
        // Every targeting event decorates the panel in list order. With A, B and C running and B
        // and C targeting it, B goes first and C second; with no match, A decorates it alone.
        DecorateAll(GetEventListByTarget(TopPanelTarget, true), panel, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToTopPanel(host));
    }

    private void OnLobbyContentInited(LobbyContent content)
    {
        _lobbyContent = content;
        DecorateAll(GetEventListByTarget(LobbyContentTarget, true), content, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToLobbyContent(host));
    }

    private void OnLobbyBannersInited()
    {
        // This hook carries no argument, so the carousel is fetched from its singleton, and
        // nothing happens when there is none.
        if (LobbyBannerController.Instance is { } banners)
        {
            DecorateAll(GetEventListByTarget(LobbyBannerTarget, true), banners.GameObject, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToLobbyBanner(host));
        }
    }

    private void OnSlotBottomPanelInited(BottomPanelGui panel)
    {
        _bottomPanelGui = panel;
        DecorateAll(GetEventListByTarget(SlotBottomPanelTarget, true), panel, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToSlotBottomPanel(host));
    }

    private void OnMissionPopupInited(MissionPopup popup)
    {
        DecorateAll(GetEventListByTarget(MissionTarget, true), popup, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToMissionPopup(host));
    }

    private void OnMissionHintInited(MissionHint hint)
    {
        DecorateAll(GetEventListByTarget(MissionTarget, true), hint, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToMissionHint(host));
    }

    private void OnWelcomeOfferInited(OfferHappyHourPopup popup)
    {
        DecorateAll(GetEventListByTarget(WelcomeOfferTarget, true), popup, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToWelcomeOffer(host));
    }

    private void OnChangeBetPopupOpened(ChangeBetPopup popup)
    {
        DecorateAll(GetEventListByTarget(ChangeBetPopupTarget, true), popup, static (liveEvent, host) => liveEvent.AddAndReturnDecoratorToChangeBetPopup(host));
    }

    // A shop cell's reward panel asks the events that target the showcase how many bonus days a purchase brings.
    private void OnRewardItemInitialized(ShopPosition position, RewardCoinBonus bonus)
    {
        // With no event targeting the showcase the bonus is left untouched; with several, each is
        // called in list order with the same position and bonus.
        var targeted = GetEventListByTarget(ShowcaseTarget, false);
        for (var i = 0; i < targeted.Count; i++)
        {
            targeted[i].SetRewardBonusPanel(position, bonus);
        }
    }

    // Each chosen event in turn: its factory for the host, then the decorator takes the event's theme.
    private static void DecorateAll<THost>(List<EventBase> events, THost host, Func<EventBase, THost, AbstractDecorator?> factory)
    {
        // GetEventListByTarget returns a new list on each call, so a factory that alters the
        // running events does not disturb this loop. The host is passed as an argument, which lets
        // the callers use static lambdas that capture nothing.
        for (var i = 0; i < events.Count; i++)
        {
            InitDecorator(events[i], factory(events[i], host));
        }
    }

    private static void InitDecorator(EventBase liveEvent, AbstractDecorator? decorator)
    {
        // A null decorator means the event has nothing for this host, so it is skipped and the
        // next event still gets its turn.
        if (decorator is not null)
        {
            decorator.Init(liveEvent.EventTheme);
        }
    }

    /// <summary>Announces the banner carousel again, so the events decorate it anew.</summary>
    public void ResetLobbyBanner()
    {
        if (LobbyBannerController.Instance is { } banners)
        {
            // Decoration returns through the OnInited hook, not through a direct call, so it
            // depends on AddHandlers having run.
            banners.Init();
        }
    }

    private static bool HasLobbyBanner() => LobbyBannerController.Instance is not null;

    // After a rebuild the hosts that are still up are decorated again; the lobby's own hosts only while it shows.
    private void ReplayHosts(bool showEventPopup)
    {
        // The handlers are called directly, so other subscribers of the hooks are not disturbed.
        // The safe, status, mission, welcome offer and bet popups are not remembered, so new
        // events reach them only when their hooks next fire.
        if (IsAlive(_topPanelGui))
        {
            OnTopPanelInited(_topPanelGui!);
        }

        if (IsAlive(_bottomPanelGui))
        {
            OnSlotBottomPanelInited(_bottomPanelGui!);
        }

        // A shop that is alive but hidden is skipped; its Opened hook decorates it when it is next
        // opened.
        if (IsAlive(_shopPopup) && _shopPopup!.GameObject.ActiveInHierarchy)
        {
            OnBigShopOpened(_shopPopup);
        }

        // Stands before the lobby check so that the popups can appear in any scene.
        if (showEventPopup)
        {
            ShowEventsPopup();
        }

        // Without a running engine the name is null, which also differs from the lobby's, so the
        // method ends here too. In a slot scene the top panel, bottom panel and open shop have
        // been handled by now, and the lobby steps are skipped.
        if (EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name != SceneName.Lobby)
        {
            return;
        }

        if (IsAlive(_lobbyBottomPanel))
        {
            OnLobbyBottomPanelInited(_lobbyBottomPanel!);
        }

        if (IsAlive(_lobbyContent))
        {
            OnLobbyContentInited(_lobbyContent!);
            // Read again so that the loop below walks the current icons; if the content is gone,
            // the list from an earlier replay is used, and its entries may be stale.
            _lobbySlotIcons = LobbyContent.LobbySlotIcons;
        }

        if (_lobbySlotIcons is not null)
        {
            for (var i = 0; i < _lobbySlotIcons.Count; i++)
            {
                var info = _lobbySlotIcons[i];
                // Passes over an empty entry, an entry without an icon node, a destroyed node and
                // a node without the icon component, so one bad entry does not stop the rest.
                if (!info.IsNull() && info.SlotIcon is { } node && IsAlive(node) && node.GetComponent<LobbyLevelIconBase>() is { } icon)
                {
                    OnLobbyIconInited(icon);
                }
            }
        }

        if (HasLobbyBanner())
        {
            ResetLobbyBanner();
        }
    }
}
