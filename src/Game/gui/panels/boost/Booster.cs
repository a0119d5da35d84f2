/*
 * Connects one multiplier's buttons, labels, count and lock hint to the shared models. Init
 * attaches the click, multiplier and count handlers and paints the current values; Destroy
 * detaches those handlers. Clicks go out to BoostPanelGui or the shop, and model events come back
 * to repaint the labels and the count. The _initialised flag pairs the two calls, so repeating
 * either does nothing and Init can run again after Destroy.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Panels.Locks;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>One multiplier button of the booster panel with its owned count, a buy button and its lock hint.</summary>
public sealed class Booster : Component, ILockedElement
{
    private readonly Action<PointerEventData> _activateClick;
    private readonly Action<PointerEventData> _buyClick;
    private readonly Action<int> _onMultiplier;
    private readonly Action _onCount;
    /// <summary>
    /// The user model subscribed to in Init, kept so that Destroy detaches from that same object
    /// even if the container has changed since.
    /// </summary>
    private UserModel? _user;
    private bool _initialised;

    public Booster()
    {
        _activateClick = _ => ActivateButtonClick();
        _buyClick = _ => BuyButtonClick();
        _onMultiplier = OnBoosterMultiplierUpdated;
        _onCount = OnBoosterCountUpdated;
    }

    public int Multiplier { get; set; }

    public ButtonController? BuyButton { get; set; }

    public ButtonController? ActivateButton { get; set; }

    /// <summary>Shown while boosters of this multiplier are owned.</summary>
    public GameObject? Notification { get; set; }

    public GameObject? LabelOn { get; set; }

    public GameObject? LabelOff { get; set; }

    public Text? Count { get; set; }

    public AbstractLockHint? LockHint { get; set; }

    public BoostPanelGui? Owner { get; set; }

    public void Init()
    {
        // A second pass would attach the handlers twice, and one click could then turn a booster
        // on and straight off again.
        if (_initialised)
        {
            return;
        }

        _initialised = true;
        if (ActivateButton is not null)
        {
            ActivateButton.PointerClick += _activateClick;
        }

        if (BuyButton is not null)
        {
            BuyButton.PointerClick += _buyClick;
        }

        LockHint?.Init(this);
        // The event reports only later changes, so the present multiplier is painted by hand; the
        // count gets the same treatment at the end.
        OnBoosterMultiplierUpdated(ModelContainer.Instance?.Slot.BoosterMult ?? 0);
        SlotActions.OnBoosterMultiplierUpdated += _onMultiplier;
        _user = ModelContainer.Instance?.User;
        if (_user is not null)
        {
            _user.UpdateBoostersCount += _onCount;
        }

        OnBoosterCountUpdated();
    }

    /// <summary>
    /// Called by the panel's RemoveHandlers and again by OnDestroy; whichever comes second returns
    /// at once.
    /// </summary>
    public void Destroy()
    {
        if (!_initialised)
        {
            return;
        }

        _initialised = false;
        if (ActivateButton is not null)
        {
            ActivateButton.PointerClick -= _activateClick;
        }

        if (BuyButton is not null)
        {
            BuyButton.PointerClick -= _buyClick;
        }

        SlotActions.OnBoosterMultiplierUpdated -= _onMultiplier;
        if (_user is not null)
        {
            _user.UpdateBoostersCount -= _onCount;
            _user = null;
        }
    }

    public void OnBoosterMultiplierUpdated(int multiplier)
    {
        // The two labels are always opposites. A multiplier of 0, meaning no booster, turns the on
        // label off for a button with a real multiplier.
        LabelOn?.SetActive(multiplier == Multiplier);
        LabelOff?.SetActive(multiplier != Multiplier);
    }

    public void OnBoosterCountUpdated()
    {
        var info = ModelContainer.Instance?.User.BoostersInfo;
        // A multiplier missing from the user's info leaves the display as it was; it is not
        // treated as 0.
        if (info is null || !info.TryGetValue(Multiplier, out var owned))
        {
            return;
        }

        Notification?.SetActive(owned > 0);
        // The buy button shows only at exactly 0 owned: 4 owned lights the notification and hides
        // the button, and 0 does the reverse.
        BuyButton?.GameObject.SetActive(owned == 0);
        Count?.SetText(ConvertUtil.ConvertK(owned));
    }

    /// <summary>
    /// Locking covers both buttons, so a locked multiplier can be neither activated nor bought from
    /// here.
    /// </summary>
    public void OnLockStateChanged(bool isLocked)
    {
        SetInteractable(ActivateButton, !isLocked);
        SetInteractable(BuyButton, !isLocked);
    }

    /// <summary>
    /// A button without an owner falls back to the panel's shared instance; with neither, the click
    /// does nothing.
    /// </summary>
    public void ActivateButtonClick() => (Owner ?? BoostPanelGui.Instance)?.BoosterButtonClick(Multiplier, ActivateButton);

    public void BuyButtonClick() => ShopOpener.OpenShop(Multiplier);

    protected override void OnDestroy() => Destroy();

    private static void SetInteractable(ButtonController? button, bool interactable)
    {
        if (button is null)
        {
            return;
        }

        if (interactable)
        {
            button.Unlock();
        }
        else
        {
            button.Lock();
        }
    }
}
