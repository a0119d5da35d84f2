using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Shop;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.State;

namespace SlotClient.Game.Events;

/// <summary>
/// One running live-ops event, built by the registry from one server theme. It counts down to the theme's end, answers
/// the registry's questions with neutral defaults and gives each host screen its base decorator; an event class changes
/// the game only by overriding these operations. It is also the plain event of a theme no class claims, and the
/// default event when the server sends no theme.
/// </summary>
public partial class EventBase : Component
{
    private readonly List<IDisposable> _subscriptions = [];
    private Routine? _deactivation;
    private Action<string>? _newSlotHandler;

    /// <summary>Raised after every <see cref="UpdateTheme"/>.</summary>
    public event Action? OnThemeUpdated;

    /// <summary>The expiry countdown; it ends the event.</summary>
    public SimpleTimer? Timer { get; private set; }

    /// <summary>The server's record of the event.</summary>
    public Theme EventTheme { get; private set; } = new();

    /// <summary>False once the event has been deactivated; no event class sets it.</summary>
    public bool EventActive { get; protected set; }

    /// <summary>The shop popup's node, set by the shop factory.</summary>
    public GameObject? ShopBodyskin { get; protected set; }

    /// <summary>Stores the theme and starts the countdown to its end.</summary>
    public virtual void Init(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        EventTheme = theme;
        Timer = SimpleTimer.SpawnTimer(Transform, LowBits(theme.ExpireAt), OnTimerFinished);
        _newSlotHandler ??= OnNewSlotOpened;
        NewSlotOpenedPopup.NewSlotOpened -= _newSlotHandler;
        NewSlotOpenedPopup.NewSlotOpened += _newSlotHandler;
    }

    /// <summary>A slot the player's level opened for good is no longer featured: its featured period ends.</summary>
    public virtual void OnNewSlotOpened(string slotName)
    {
        if (FeatureSlotHelper.IsSlotFeatured(slotName))
        {
            FeatureSlotHelper.DeactivateFeatureSlot(slotName);
        }
    }

    /// <summary>Takes the server's newer record; the countdown restarts only when an expiry changed.</summary>
    public virtual void UpdateTheme(Theme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        if (theme.ExpireAt != EventTheme.ExpireAt || theme.ActivatedExpireAt != EventTheme.ActivatedExpireAt)
        {
            var finish = theme.ActivatedExpireAt >= 1 ? theme.ActivatedExpireAt : theme.ExpireAt;
            if (IsAlive(Timer))
            {
                Timer!.InitTimer(LowBits(finish), null);
            }
        }

        EventTheme = theme;
        OnThemeUpdated?.Invoke();
    }

    public virtual void ShowEventPopup()
    {
    }

    /// <summary>Which side panel the slot shows: VIP slots re-lay theirs, a featured slot shows double experience, others the quests.</summary>
    public virtual void SetDescriptionPanel(bool isActive)
    {
        var panels = GuiPanels.Instance;
        if (panels is null)
        {
            return;
        }

        if (ResourcesManager.Instance?.IsVipSlot(EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name) ?? false)
        {
            panels.UpdatePanels();
            return;
        }

        if (EventHelper.Instance?.GetEventWithFeatured() is not null)
        {
            panels.SetDoubleXpPanel(isActive);
        }
        else
        {
            panels.SetQuestPanel(isActive);
        }
    }

    public virtual void OnLevelUpBetListUpdated(LevelInfo level, Action? action) => action?.Invoke();

    public virtual void OnMaxBetClicked(Action? action) => action?.Invoke();

    /// <summary>The slot's bet list changed; an event with bet rules applies them again.</summary>
    public virtual void OnBetListModified()
    {
    }

    /// <summary>Whether the event lets a booster multiplier run without owned boosters.</summary>
    public virtual bool IsBoosterActivationAllowed(int multiplier) => false;

    public virtual long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        return position.TotalCount;
    }

    /// <summary>Announces a newly unlocked slot with the new-location popup.</summary>
    public virtual void UnlockSlot(string slotName) => GameEventsSystem.AddEvent(new PopupNewLocationEvent(slotName));

    public virtual void SetRewardBonusPanel(ShopPosition position, object rewardCoinBonus)
    {
    }

    /// <summary>True when the current scene is a featured slot of the event; no featured slots run yet.</summary>
    public virtual bool IsCurrentSceneFeatured() => false;

    public virtual bool IsCurrentLobbySceneFeatured() => ModelContainer.Instance?.Scene.CurrentScene.Value == SceneName.Lobby;

    public bool IsTargetExist(string target) => EventTheme.Target.Contains(target);

    /// <summary>Whole seconds left on the countdown; 0 without one.</summary>
    public int GetTimeLeft() => IsAlive(Timer) ? Timer!.TimeLeft.Value : 0;

    /// <summary>
    /// Ends the event: a new offer is asked for, a shop event refreshes the showcase, its theme leaves the model and the
    /// event leaves the registry (destroyed at the end of the frame).
    /// </summary>
    public virtual void DeactivateEvent()
    {
        OfferSystem.Instance?.GetNewOffer();
        CheckAndUpdateShops();
        ModelContainer.Instance?.Theme.DeactivateThemeByName(EventTheme.Name);
        EventHelper.Instance?.RemoveEvent(this);
        StopNewSlotAnnouncements();
        EventActive = false;
        if (IsAlive(Timer))
        {
            Destroy(Timer!.GameObject);
        }

        Timer = null;
    }

    /// <summary>A shop event asks for the showcase once more, so the shop shows its prices without the event's boost.</summary>
    public void CheckAndUpdateShops()
    {
        if (IsTargetExist(EventHelper.ShopTarget))
        {
            SendQueueRequest<ShowcaseRequest>.CreateRequest(new ShowcaseRequest(), false);
            Skins.AbstractShop.ClearPercents(ShopBodyskin, EventTheme.ShopMultiplier is not null);
        }
    }

    /// <summary>Ties a subscription to the event: it is disposed when the event is destroyed.</summary>
    protected void AddSubscription(IDisposable subscription) => _subscriptions.Add(subscription);

    protected override void OnDestroy()
    {
        StopNewSlotAnnouncements();
        CleanDecorators();
        for (var i = 0; i < _subscriptions.Count; i++)
        {
            _subscriptions[i].Dispose();
        }

        _subscriptions.Clear();
        OnThemeUpdated = null;
    }

    private void StopNewSlotAnnouncements()
    {
        if (_newSlotHandler is not null)
        {
            NewSlotOpenedPopup.NewSlotOpened -= _newSlotHandler;
        }
    }

    private static long LowBits(long seconds) => unchecked((int)seconds);

    // The countdown may find the end already past on its very first step, inside Init, while the registry is still
    // building its list; ending a frame later keeps the registry whole.
    private void OnTimerFinished()
    {
        if (_deactivation is null && IsAlive(this) && GameObject.ActiveInHierarchy)
        {
            _deactivation = StartRoutine(DeactivateNextFrame());
        }
    }

    private IEnumerator DeactivateNextFrame()
    {
        yield return null;
        _deactivation = null;
        DeactivateEvent();
    }
}
