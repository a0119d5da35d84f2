using R3;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Menu;

/// <summary>The main lobby's drop-down menu: the inbox with its count, rate us, the settings and the about window.</summary>
public sealed class MenuPanel : Gui<MenuPanel>
{
    /// <summary>
    /// Scale of the about window: its window is drawn at the size of every other popup's, which a larger scale would
    /// push past the screen's edges (its close button off the screen at 1280x720).
    /// </summary>
    public const float AboutScale = 1f;

    private readonly Action<PointerEventData> _inboxClick;
    private readonly Action<PointerEventData> _rateusClick;
    private readonly Action<PointerEventData> _settingsClick;
    private readonly Action<PointerEventData> _aboutClick;
    private readonly Action<int> _setInboxCounter;
    private IDisposable? _giftSubscription;

    public MenuPanel()
    {
        _inboxClick = _ => Chosen(InboxButtonClick);
        _rateusClick = _ => Chosen(RateusButtonClick);
        _settingsClick = _ => Chosen(SettingsButtonClick);
        _aboutClick = _ => Chosen(AboutButtonClick);
        _setInboxCounter = SetInboxCounter;
    }

    public ButtonController? InboxButton { get; set; }

    public ButtonController? RateusButton { get; set; }

    public ButtonController? SettingsButton { get; set; }

    public ButtonController? AboutButton { get; set; }

    /// <summary>The number of gifts waiting (set in the template).</summary>
    public Text? InboxCounter { get; set; }

    /// <summary>The badge behind the number.</summary>
    public GameObject? InboxCounterObject { get; set; }

    /// <summary>Shows the count on the inbox badge; none hides the badge.</summary>
    public void SetInboxCounter(int count)
    {
        if (count != 0 && InboxCounter is not null)
        {
            InboxCounter.Value = count.ToString(CultureInfo.CurrentCulture);
        }

        InboxCounterObject?.SetActive(count != 0);
    }

    public void InboxButtonClick() => InboxEmptyPopup.ShowInbox();

    public void RateusButtonClick() => PopupsManager.ShowPopup<RateusPopup>(null, addToQueue: true, addAfterCurrent: false);

    /// <summary>The settings at once, not queued.</summary>
    public void SettingsButtonClick() => PopupsManager.ShowPopup<OptionsPopup>(null, addToQueue: false, addAfterCurrent: false);

    /// <summary>The about window at once, not queued.</summary>
    public void AboutButtonClick() =>
        PopupsManager.ShowPopup<AboutPopup>(null, new Vector3(AboutScale, AboutScale, 1f), addToQueue: false, addAfterCurrent: false);

    protected override void AddHandlers()
    {
        PanelClicks.Subscribe(InboxButton, _inboxClick);
        PanelClicks.Subscribe(RateusButton, _rateusClick);
        PanelClicks.Subscribe(SettingsButton, _settingsClick);
        PanelClicks.Subscribe(AboutButton, _aboutClick);
    }

    protected override void InitGui()
    {
        if (ModelContainer.Instance is { } models)
        {
            _giftSubscription = models.User.GiftCount.Subscribe(_setInboxCounter);
        }
    }

    protected override void OnDestroy()
    {
        PanelClicks.Unsubscribe(InboxButton, _inboxClick);
        PanelClicks.Unsubscribe(RateusButton, _rateusClick);
        PanelClicks.Unsubscribe(SettingsButton, _settingsClick);
        PanelClicks.Unsubscribe(AboutButton, _aboutClick);
        _giftSubscription?.Dispose();
        base.OnDestroy();
    }

    // A chosen entry folds the menu away, so the window it opens stands alone.
    private void Chosen(Action open)
    {
        GameObject.SetActive(false);
        open();
    }
}
