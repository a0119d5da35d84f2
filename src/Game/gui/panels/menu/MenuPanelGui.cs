using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Menu;

/// <summary>The top bar's drop-down menu in slots and lobbies: back to the lobby or the VIP lobby, settings, pay table, about.</summary>
public sealed class MenuPanelGui : GUI<MenuPanelGui>
{
    private const float ButtonTop = 38f;
    private const float ButtonStep = 58f;


    private readonly Action<PointerEventData> _lobbyClick;
    private readonly Action<PointerEventData> _vipLobbyClick;
    private readonly Action<PointerEventData> _settingsClick;
    private readonly Action<PointerEventData> _paytableClick;
    private readonly Action<PointerEventData> _aboutClick;
    private readonly Action<PointerEventData> _inboxClick;
    private readonly Action<PointerEventData> _rateusClick;

    public MenuPanelGui()
    {
        _lobbyClick = _ => LobbyButtonClick();
        _vipLobbyClick = _ => VipLobbyButtonClick();
        _settingsClick = _ => Chosen(SettingsButtonClick);
        _paytableClick = _ => Chosen(PaytableButtonClick);
        _aboutClick = _ => Chosen(AboutButtonClick);
        _inboxClick = _ => Chosen(InboxButtonClick);
        _rateusClick = _ => Chosen(RateusButtonClick);
    }

    /// <summary>Raised when the player leaves a slot through the menu (true for the VIP lobby); the slot loads the lobby.</summary>
    public static event Action<bool>? BeforeLeaveSlot
    {
        add => SlotLeaving.Leaving += value;
        remove => SlotLeaving.Leaving -= value;
    }

    /// <summary>Raised when the settings are asked for.</summary>
    public static event Action? SettingsRequested;

    /// <summary>Raised when the pay table is asked for.</summary>
    public static event Action? PaytableRequested;

    public ButtonController? VipLobbyButton { get; set; }

    public ButtonController? LobbyButton { get; set; }

    public ButtonController? SettingsButton { get; set; }

    public ButtonController? AboutButton { get; set; }

    public ButtonController? PaytableButton { get; set; }

    public ButtonController? InboxButton { get; set; }

    public ButtonController? RateusButton { get; set; }

    /// <summary>The inbox row's badge with the number of messages waiting.</summary>
    public GameObject? MaximizedInboxCounter { get; set; }

    public Text? MaximizedInboxCounterLabel { get; set; }

    /// <summary>The language choice, the menu's last row.</summary>
    public LanguagePanelGui? LanguagePanel { get; set; }

    public void InboxButtonClick() => InboxEmptyPopup.ShowInbox();

    public void RateusButtonClick()
    {
        PopupsManager.ShowPopup<RateusPopup>(null, addToQueue: true, addAfterCurrent: false);
        AnalyticsSink.Current?.PopupOpen(Constans.RateUsButtonName);
    }

    /// <summary>Leaves for the lobby: from a slot through its leave event, from the VIP lobby directly.</summary>
    public void LobbyButtonClick()
    {
        if (CurrentScene() != SceneName.LobbyVip)
        {
            RaiseBeforeLeaveSlot(false);
        }
        else
        {
            LoadLobby(false);
        }
    }

    public void VipLobbyButtonClick() => RaiseBeforeLeaveSlot(true);

    /// <summary>Leaves the slot for the lobby as the menu's lobby button does.</summary>
    public static void LeaveSlotForLobby() => RaiseBeforeLeaveSlot(false);

    /// <summary>The settings, queued at scale 1.</summary>
    public void SettingsButtonClick()
    {
        SettingsRequested?.Invoke();
        PopupsManager.ShowPopup<OptionsPopup>(null, addToQueue: true, addAfterCurrent: false);
    }

    /// <summary>The about window, queued.</summary>
    public void AboutButtonClick() =>
        PopupsManager.ShowPopup<AboutPopup>(null, new System.Numerics.Vector3(MenuPanel.AboutScale, MenuPanel.AboutScale, 1f), addToQueue: true, addAfterCurrent: false);

    public void PaytableButtonClick()
    {
        PaytableRequested?.Invoke();
        PaytablesManager.ShowPaytable(true);
    }

    protected override void AddHandlers()
    {
        PanelClicks.Subscribe(LobbyButton, _lobbyClick);
        PanelClicks.Subscribe(VipLobbyButton, _vipLobbyClick);
        PanelClicks.Subscribe(SettingsButton, _settingsClick);
        PanelClicks.Subscribe(PaytableButton, _paytableClick);
        PanelClicks.Subscribe(AboutButton, _aboutClick);
        PanelClicks.Subscribe(InboxButton, _inboxClick);
        PanelClicks.Subscribe(RateusButton, _rateusClick);
    }

    // Each opening re-reads what may have changed since: the rate-us schedule and the messages waiting.
    protected override void EnableGUI()
    {
        RateusButton?.GameObject.SetActive(RateUsHelper.CanShow && !RateUsHelper.AlreadyShown);
        var messages = InboxSystem.MessagesCount;
        MaximizedInboxCounter?.SetActive(messages >= 1);
        if (messages >= 1 && MaximizedInboxCounterLabel is not null)
        {
            MaximizedInboxCounterLabel.Value = messages.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }

        LayOutButtons();
    }

    protected override void InitGUI()
    {
        var scene = CurrentScene();
        var inLobby = scene == SceneName.Lobby;
        var inVipLobby = scene == SceneName.LobbyVip;
        var inSlot = !inLobby && !inVipLobby;
        var vipSlot = inSlot && (ResourcesManager.Instance?.IsVipSlot(scene) ?? false);
        VipLobbyButton?.GameObject.SetActive(vipSlot);
        LobbyButton?.GameObject.SetActive(inSlot || inVipLobby);
        PaytableButton?.GameObject.SetActive(inSlot);
        AboutButton?.GameObject.SetActive(!inSlot);
        LayOutButtons();
    }

    protected override void RemoveHandlers()
    {
        PanelClicks.Unsubscribe(LobbyButton, _lobbyClick);
        PanelClicks.Unsubscribe(VipLobbyButton, _vipLobbyClick);
        PanelClicks.Unsubscribe(SettingsButton, _settingsClick);
        PanelClicks.Unsubscribe(PaytableButton, _paytableClick);
        PanelClicks.Unsubscribe(AboutButton, _aboutClick);
        PanelClicks.Unsubscribe(InboxButton, _inboxClick);
        PanelClicks.Unsubscribe(RateusButton, _rateusClick);
    }

    // The background fits the buttons that show, stacked from its top edge down.
    private void LayOutButtons()
    {
        if (GameObject.RectTransform is not { } panel)
        {
            return;
        }

        var top = panel.AnchoredPosition.Y + (panel.SizeDelta.Y / 2f);
        var shown = 0;
        ButtonController?[] buttons = [VipLobbyButton, LobbyButton, PaytableButton, InboxButton, RateusButton, SettingsButton, AboutButton];
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is { } button && button.GameObject.ActiveSelf && button.GameObject.RectTransform is { } rect)
            {
                rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, -ButtonTop - (shown * ButtonStep));
                shown++;
            }
        }

        if (LanguagePanel is { } language && language.GameObject.RectTransform is { } languageRect)
        {
            languageRect.AnchoredPosition = new System.Numerics.Vector2(languageRect.AnchoredPosition.X, -ButtonTop - (shown * ButtonStep));
            shown++;
        }

        var height = (2f * ButtonTop) - ButtonStep + (shown * ButtonStep);
        panel.SizeDelta = new System.Numerics.Vector2(panel.SizeDelta.X, height);
        panel.AnchoredPosition = new System.Numerics.Vector2(panel.AnchoredPosition.X, top - (height / 2f));
    }

    // A window opened from the menu stands alone: the menu folds away first.
    private void Chosen(Action open)
    {
        GameObject.SetActive(false);
        open();
    }

    private static string CurrentScene() => EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name ?? string.Empty;

    private static void RaiseBeforeLeaveSlot(bool isVip) => SlotLeaving.Leave(isVip);

    /// <summary>Loads the lobby (the VIP lobby when asked) through the scene loader.</summary>
    public static void LoadLobby(bool isVip) => SlotLeaving.LoadLobby(isVip);
}
