using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>
/// One booster without stock for a limited time, once the player has switched it on through the server: while it runs
/// the slot's default booster is the theme's multiplier and the booster panel may switch it on with none owned.
/// </summary>
public class EventUnlimBooster : EventBase
{
    /// <summary>The theme type every kind of unlimited booster comes with.</summary>
    public const string ThemeType = "unlim_booster";

    private readonly CountdownLabels _timerTexts = new();
    private readonly DecorationObjects _bottomPanelMarks = new();
    private readonly List<UnlimBoosterCountLabel> _countLabels = [];
    private SlotBottomPanelUnlimBoosterDecorator? _bottomPanelDecorator;
    private Action<string, GameObject>? _bottomPanelSpawned;
    private IDisposable? _freeSpinSubscription;
    private IDisposable? _timerSubscription;
    private Action<string>? _slotLoadedHandler;
    private Action<int>? _multiplierHandler;
    private Action? _spinHandler;

    /// <summary>Raised when the slot's booster takes the event's multiplier (analytics listens).</summary>
    public static event Action? BoosterActivated;

    /// <summary>Raised at a spin start played with the event's booster.</summary>
    public static event Action? BoostedSpinStarted;

    /// <summary>The boost button on the slot's bottom panel, while the boost runs there.</summary>
    public UnlimBoosterBoostButton? BoostButton { get; private set; }

    /// <summary>The marks at the booster and the spin that follow the chosen booster.</summary>
    public IReadOnlyList<UnlimBoosterCountLabel> CountLabels => _countLabels;

    /// <summary>True while the boost runs.</summary>
    public bool EventActivated { get; private set; }

    /// <summary>Spins played with the event's booster while it ran.</summary>
    public int BoostedSpins { get; private set; }

    public override void Init(Theme theme)
    {
        base.Init(theme);
        _multiplierHandler ??= OnBoosterMultiplierUpdated;
        _spinHandler ??= OnSpinStarted;
        SlotActions.OnBoosterMultiplierUpdated += _multiplierHandler;
        SlotActions.StartSpin += _spinHandler;
        if (theme.ActivatedExpireAt > 0 && theme.ActivatedExpireAt > TimeHelpers.GetTimeNow())
        {
            ActivateEvent(theme.ActivatedExpireAt);
        }
    }

    /// <summary>Offers the switch while it was never used; an activation whose end has passed ends the event.</summary>
    public override void ShowEventPopup()
    {
        if (EventTheme.ActivatedExpireAt == 0 && !EventActivated)
        {
            ShowPopup();
        }

        if (EventTheme.ActivatedExpireAt != 0 && EventTheme.ActivatedExpireAt < TimeHelpers.GetTimeNow())
        {
            DeactivateEvent();
        }
    }

    public virtual void ShowPopup() => PopupsManager.ShowPopup<UnlimBoosterPopup>(null, true, false);

    public override bool IsBoosterActivationAllowed(int multiplier) => EventActivated && multiplier == EventTheme.Multiplier;

    public override AbstractDecorator? AddAndReturnDecoratorToSlotBottomPanel(BottomPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (!EventActivated)
        {
            return base.AddAndReturnDecoratorToSlotBottomPanel(panel);
        }

        var decorator = AddAndReturnSlotBottomPanelUnlimBoosterDecorator(panel);
        _bottomPanelDecorator = decorator;
        _bottomPanelSpawned ??= OnBottomPanelObjectSpawned;
        decorator.EventObjectSpawned -= _bottomPanelSpawned;
        decorator.EventObjectSpawned += _bottomPanelSpawned;
        if (!IsHighRollerSlot())
        {
            ShowBooster(panel, EventTheme.Multiplier, true);
        }

        return decorator;
    }

    /// <summary>The kind's marks for the slot's bottom panel; the event keeps it to reach its copies while the boost runs.</summary>
    public virtual SlotBottomPanelUnlimBoosterDecorator AddAndReturnSlotBottomPanelUnlimBoosterDecorator(BottomPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return panel.GameObject.AddComponent<SlotBottomPanelUnlimBoosterDecorator>();
    }

    /// <summary>The kind's boost button on a spawned copy.</summary>
    public virtual UnlimBoosterBoostButton? GetButton(GameObject spawnedObject)
    {
        ArgumentNullException.ThrowIfNull(spawnedObject);
        return spawnedObject.GetComponent<UnlimBoosterBoostButton>();
    }

    /// <summary>Adds a countdown label; it shows the time left at once.</summary>
    public void AddTimerText(Text label)
    {
        _timerTexts.Add(label, GetTimeLeft());
    }

    /// <summary>Starts the boost until <paramref name="expireAt"/>: the booster becomes the theme's (none in free spins or a high-roller slot).</summary>
    public void ActivateEvent(long expireAt)
    {
        EventActivated = true;
        SetBoosterMultiplier(EventTheme.Multiplier, 0);
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(free =>
            SetBoosterMultiplier(free || IsHighRollerSlot() ? 0 : EventTheme.Multiplier, CurrentMultiplier()));
        _slotLoadedHandler ??= OnSlotLoaded;
        SlotBase.SlotLoaded -= _slotLoadedHandler;
        SlotBase.SlotLoaded += _slotLoadedHandler;
        if (Timer is { } timer && IsAlive(timer))
        {
            timer.InitTimer(expireAt, null);
            _timerSubscription?.Dispose();
            _timerSubscription = timer.TimeLeft.Subscribe(SetTimerText);
        }
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        var wasRunning = EventActivated;
        EventActivated = false;
        Release();
        if (!wasRunning)
        {
            return;
        }

        var bottom = BottomPanelGui.Instance;
        bottom?.ResetSpinStates();
        bottom?.BoostButton?.GetComponent<BoosterCounterController>()?.Activate(true);
        SetBoosterMultiplier(0, EventTheme.Multiplier);
        if (bottom is not null && CurrentMultiplier() == 0)
        {
            bottom.BoosterPanel?.GetBoostPanel()?.ActivateBoosterAnim(0, false);
        }
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private static int CurrentMultiplier() => ModelContainer.Instance?.Slot.BoosterMult ?? 0;

    private static bool IsHighRollerSlot() =>
        ResourcesManager.Instance?.IsHighRollerSlot(ModelContainer.Instance?.Scene.CurrentScene.Value) ?? false;

    private static void ShowBooster(BottomPanelGui panel, int multiplier, bool isInit)
    {
        panel.BoosterCounterPanel?.SetActive(CurrentMultiplier() > 0);
        if (CurrentMultiplier() == multiplier)
        {
            panel.BoosterPanel?.GetBoostPanel()?.ActivateBoosterAnim(multiplier, isInit);
        }
    }

    // The default booster becomes setValue; the current one follows only when it is conditionValue.
    private void SetBoosterMultiplier(int setValue, int conditionValue)
    {
        BoostPanelGui.DefaultBoosterMultiplier = setValue;
        if (ModelContainer.Instance?.Slot is { } slot && slot.BoosterMult == conditionValue)
        {
            slot.BoosterMult = setValue;
            if (setValue > 0 && setValue == EventTheme.Multiplier && conditionValue != setValue)
            {
                BoosterActivated?.Invoke();
            }
        }

        if (BottomPanelGui.Instance is { } bottom)
        {
            ShowBooster(bottom, EventTheme.Multiplier, true);
        }
    }

    private void OnSlotLoaded(string slotName) =>
        SetBoosterMultiplier(IsHighRollerSlot() ? 0 : EventTheme.Multiplier, CurrentMultiplier());

    private void OnBoosterMultiplierUpdated(int multiplier)
    {
        for (var i = _countLabels.Count - 1; i >= 0; i--)
        {
            if (IsAlive(_countLabels[i]))
            {
                _countLabels[i].OnBoosterMultiplierUpdated(multiplier);
            }
            else
            {
                _countLabels.RemoveAt(i);
            }
        }
    }

    private void OnSpinStarted()
    {
        if (EventActivated && CurrentMultiplier() == EventTheme.Multiplier)
        {
            BoostedSpins++;
            BoostedSpinStarted?.Invoke();
        }
    }

    private void SetTimerText(int secondsLeft) => _timerTexts.Write(secondsLeft);

    // The boost button counts the boost down itself; every other copy is a mark that follows the chosen booster,
    // shown at once for the booster chosen now. Every copy goes when the boost ends.
    private void OnBottomPanelObjectSpawned(string assetName, GameObject spawned)
    {
        _bottomPanelMarks.Add(spawned);
        if (_bottomPanelDecorator is not null && assetName == _bottomPanelDecorator.BoostButtonPrefabName)
        {
            BoostButton = GetButton(spawned);
            return;
        }

        if (spawned.GetComponent<UnlimBoosterCountLabel>() is { } label)
        {
            label.Init(EventTheme);
            label.OnBoosterMultiplierUpdated(CurrentMultiplier());
            _countLabels.Add(label);
        }
    }

    private void Release()
    {
        if (_multiplierHandler is not null)
        {
            SlotActions.OnBoosterMultiplierUpdated -= _multiplierHandler;
        }

        if (_spinHandler is not null)
        {
            SlotActions.StartSpin -= _spinHandler;
        }

        if (_slotLoadedHandler is not null)
        {
            SlotBase.SlotLoaded -= _slotLoadedHandler;
        }

        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        _bottomPanelMarks.DestroyAll();
        _countLabels.Clear();
        BoostButton = null;
        _bottomPanelDecorator = null;
        _timerSubscription?.Dispose();
        _timerSubscription = null;
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerUnlimBoosterDecorator>(bannerNode);
}
