/*
 * Runs a timed experience boost. ActivateEvent, called by Init for a stored expiry or from
 * outside, subscribes to bet, scene, level-up and spin notifications and starts a one-second
 * countdown. Panels ask for decorators, and the objects those spawn come back through
 * OnObjectSpawned, which keeps them so the bet and scene rules can light or dim them. Every ending
 * goes through Release, which drops the subscriptions and destroys the spawned objects.
 */
using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>
/// Extra experience for spins at or above the theme's minimum bet, once the player has switched it on through the
/// server. While it runs it counts down and skins the top panel and the slot's bottom panel as the bet qualifies.
/// </summary>
public sealed class EventBoostXp : EventBase, IEventCountdown
{
    /// <summary>The theme type of the experience boost.</summary>
    public const string ThemeType = "xp_boost";

    public const string TopPanelInfoAsset = "Xp_boostTopPanelInfo";
    public const string TopPanelParticleAsset = "Xp_boostTopPanelParticle";
    public const string BottomPanelBetsAsset = "Xp_boostBottomPanelBetsObject";

    private readonly CountdownLabels _timerTexts = new();
    private IDisposable? _betSubscription;
    private IDisposable? _sceneSubscription;
    private Routine? _countdown;
    private GameObject? _topPanelInfo;
    private GameObject? _topPanelParticle;
    private GameObject? _bottomPanelBets;
    private BoostXpTopPanel? _topPanelSkin;
    private BetsNotificator? _betsNotificator;
    /// <summary>
    /// Remembered even while the boost is off, so that ActivateEvent can decorate a panel that
    /// asked before the boost began.
    /// </summary>
    private TopPanelGui? _lastTopPanel;
    private Action<string, GameObject>? _spawnHandler;
    private Action? _levelUpHandler;
    private Action? _spinHandler;

    /// <summary>The multipliers that have a shop banner, in banner order.</summary>
    public static readonly int[] BoostXpMultiplierList = [2, 3];

    /// <summary>True while the boost runs.</summary>
    public bool EventActivated { get; private set; }

    /// <summary>Seconds left of the running boost; observers hear every step, even a repeated value.</summary>
    public ReactiveProperty<long> TimeLeft { get; } = new(0);

    /// <summary>The countdown labels of other screens (shop skin, lobby banner); each step writes into them.</summary>
    public CountdownLabels TimerTextList => _timerTexts;

    public override void Init(Theme theme)
    {
        base.Init(theme);
        // Resumes a boost that still has time left: with the clock at 1000, an expiry of 1600
        // restarts it with 600 seconds, while 900 is ignored.
        if (theme.ActivatedExpireAt > 0 && theme.ActivatedExpireAt > TimeHelpers.GetTimeNow())
        {
            ActivateEvent(theme.ActivatedExpireAt);
        }
    }

    /// <summary>Offers the switch while it was never used; a boost whose end has passed ends here.</summary>
    public override void ShowEventPopup()
    {
        if (EventTheme.ActivatedExpireAt == 0 && !EventActivated)
        {
            PopupsManager.ShowPopup<PopupBoostXP>(null, true, false);
        }

        // Reads the expiry held by the theme, not the value last passed to ActivateEvent, which is
        // not copied into the theme here.
        if (EventTheme.ActivatedExpireAt > 0 && EventTheme.ActivatedExpireAt < TimeHelpers.GetTimeNow() && EventActivated)
        {
            DeactivateEvent();
        }
    }

    /// <summary>The boost runs and the slot's bet reaches the theme's minimum.</summary>
    /// <summary>Raised at a spin start on a high bet while the boost runs (analytics listens).</summary>
    public static event Action? HighBetSpinStarted;

    /// <summary>
    /// A bet equal to the minimum qualifies: with a minimum of 500, 500 passes and 499 does not.
    /// Without a model container the bet counts as 0.
    /// </summary>
    public bool IsHighBet() => EventActivated && (ModelContainer.Instance?.Slot.Bet.Value ?? 0) >= GetMinBet();

    public long GetMinBet() => EventTheme.MinBet;

    /// <summary>Starts the boost until <paramref name="expireAt"/> (server seconds): skins follow the bet and the scene, the countdown runs.</summary>
    public void ActivateEvent(long expireAt)
    {
        // Must be set before subscribing: a reactive property hands its current value to a new
        // subscriber at once, and both rules do nothing while this flag is false.
        EventActivated = true;
        // Countdown takes its starting span from this value, so it has to be written before the
        // routine starts. An expiry already past gives zero or less, and the countdown then skips
        // its loop and ends the boost.
        TimeLeft.SetValueAndForceNotify(expireAt - TimeHelpers.GetTimeNow());
        var models = ModelContainer.Instance;
        if (models is not null)
        {
            _betSubscription?.Dispose();
            _sceneSubscription?.Dispose();
            _betSubscription = models.Slot.Bet.Subscribe(_ => ApplyBetRule());
            _sceneSubscription = models.Scene.CurrentScene.Subscribe(_ => ApplySceneRule());
        }

        _levelUpHandler ??= ApplyBetRule;
        _spinHandler ??= OnSpinStarted;
        // Removing before adding keeps a single registration however often the boost is activated.
        SlotActions.LevelUpNotificationCollected -= _levelUpHandler;
        SlotActions.LevelUpNotificationCollected += _levelUpHandler;
        SlotActions.StartSpin -= _spinHandler;
        SlotActions.StartSpin += _spinHandler;
        // A countdown left from an earlier activation would write its own span into TimeLeft and
        // could end the new boost early.
        if (_countdown is not null)
        {
            StopRoutine(_countdown);
        }

        _countdown = StartRoutine(Countdown());
        // A panel that asked before activation got the base class's answer, so it is decorated
        // again here, provided this event is the one registered under the theme's name.
        if (IsAlive(_lastTopPanel) && EventHelper.Instance?.GetEventByName(EventTheme.Name) == this)
        {
            AddAndReturnDecoratorToTopPanel(_lastTopPanel!)?.Init(EventTheme);
        }
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        _lastTopPanel = panel;
        return EventActivated ? Subscribed(AddAndReturnDecoratorToNode<TopPanelBoostXpDecorator>(panel.GameObject)) : base.AddAndReturnDecoratorToTopPanel(panel);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToSlotBottomPanel(BottomPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return EventActivated ? Subscribed(AddAndReturnDecoratorToNode<SlotBottomPanelBoostXpDecorator>(panel.GameObject)) : base.AddAndReturnDecoratorToSlotBottomPanel(panel);
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        // When the boost ends early, the flag falls before TimeLeft drops to 0, so observers of
        // that change already find the boost off.
        EventActivated = false;
        TimeLeft.Value = 0;
        Release();
    }

    /// <summary>Adds a countdown label; it shows the current time left at once.</summary>
    public void AddTimerText(Text label)
    {
        _timerTexts.Add(label, TimeLeft.Value);
    }

    protected override void OnDestroy()
    {
        // Stops the countdown, which writes to TimeLeft, before that property is disposed.
        Release();
        TimeLeft.Dispose();
        base.OnDestroy();
    }

    private AbstractDecorator Subscribed(AbstractDecorator decorator)
    {
        _spawnHandler ??= OnObjectSpawned;
        // Hooked before the decorator is returned, so that objects spawned during its later Init
        // are caught.
        decorator.EventObjectSpawned += _spawnHandler;
        return decorator;
    }

    private void OnObjectSpawned(string assetName, GameObject spawned)
    {
        switch (assetName)
        {
            case TopPanelInfoAsset:
                _topPanelInfo = spawned;
                _topPanelSkin = spawned.GetComponent<BoostXpTopPanel>();
                break;
            case TopPanelParticleAsset:
                _topPanelParticle = spawned;
                spawned.Transform.SetAsLastSibling();
                break;
            case BottomPanelBetsAsset:
                _bottomPanelBets = spawned;
                _betsNotificator = spawned.GetComponent<BetsNotificator>();
                // The bets object takes its state from the current bet at once and returns, since
                // the top skin is not affected by it.
                ToggleBottomSkin(IsHighBet());
                return;
        }

        // The top objects arrive one at a time. If the particle comes first, ToggleTopSkin does
        // nothing until the info object exists; the info object's arrival then sets both.
        ApplySceneRule();
    }

    private static bool IsInSlot()
    {
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value;
        var resources = ResourcesManager.Instance;
        // Without a resources manager the player counts as outside a slot, which lights the top
        // skin.
        return resources is not null && (resources.IsCommonOrVipSlot(scene) || resources.IsLightningSlot(scene));
    }

    private void ApplyBetRule()
    {
        if (!EventActivated)
        {
            return;
        }

        var high = IsHighBet();
        // Outside a slot the top skin stays lit whatever the bet. With a minimum of 500 and a bet
        // of 200 it is lit in the lobby and dark in a slot.
        ToggleTopSkin(!IsInSlot() || high);
        ToggleBottomSkin(high);
    }

    /// <summary>
    /// Leaves the bottom skin alone, because that one follows the bet and not the scene.
    /// </summary>
    private void ApplySceneRule()
    {
        if (EventActivated)
        {
            ToggleTopSkin(!IsInSlot() || IsHighBet());
        }
    }

    private void ToggleTopSkin(bool on)
    {
        if (!IsAlive(_topPanelInfo))
        {
            return;
        }

        if (IsAlive(_topPanelSkin))
        {
            _topPanelSkin!.ToggleBodyskin(on);
        }

        if (IsAlive(_topPanelParticle))
        {
            _topPanelParticle!.SetActive(on);
        }
    }

    private void ToggleBottomSkin(bool on)
    {
        if (IsAlive(_bottomPanelBets) && IsAlive(_betsNotificator))
        {
            _betsNotificator!.ToggleBets(on);
        }
    }

    private void OnSpinStarted()
    {
        if (IsHighBet())
        {
            HighBetSpinStarted?.Invoke();
        }
    }

    private IEnumerator Countdown()
    {
        var span = TimeLeft.Value;
        while (span > 0)
        {
            // Counts down before the first wait: a span of 3 shows 2, 1 and 0 a second apart, and
            // the boost ends one second after the 0. The clock is not read again on the way.
            span--;
            TimeLeft.SetValueAndForceNotify(span);
            _timerTexts.Write(span);

            yield return WaitForSeconds.OneSecond;
        }

        // Cleared first so that Release, reached through DeactivateEvent, does not try to stop the
        // routine it is running in.
        _countdown = null;
        if (EventActivated)
        {
            DeactivateEvent();
        }
    }

    /// <summary>
    /// Can run twice, at deactivation and again on destruction; the null and liveness checks make
    /// the second pass do nothing harmful.
    /// </summary>
    private void Release()
    {
        // The skins are dimmed while their objects still exist; a lit bets label also plays its
        // switch-off sound here.
        ToggleTopSkin(false);
        ToggleBottomSkin(false);
        DestroyCopy(ref _topPanelInfo);
        DestroyCopy(ref _topPanelParticle);
        DestroyCopy(ref _bottomPanelBets);
        _betSubscription?.Dispose();
        _sceneSubscription?.Dispose();
        _betSubscription = null;
        _sceneSubscription = null;
        if (_levelUpHandler is not null)
        {
            SlotActions.LevelUpNotificationCollected -= _levelUpHandler;
        }

        if (_spinHandler is not null)
        {
            SlotActions.StartSpin -= _spinHandler;
        }

        if (_countdown is not null)
        {
            StopRoutine(_countdown);
            _countdown = null;
        }
    }

    /// <summary>
    /// Takes the field by reference so that it is emptied even when the object has already died,
    /// and later toggles return early.
    /// </summary>
    private static void DestroyCopy(ref GameObject? copy)
    {
        if (IsAlive(copy))
        {
            Destroy(copy!);
        }

        copy = null;
    }

    /// <summary>
    /// Given whether or not the boost runs, and without the spawn hook, so the banner's objects are
    /// not tracked or destroyed here.
    /// </summary>
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerBoostXpDecorator>(bannerNode);
}
