using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels;

/// <summary>
/// Owns the in-slot panels: each is made from its template on first show, parented here and afterwards only shown
/// and hidden through its animator's "Active"; a panel's show end brings on the next one.
/// </summary>
public sealed class GuiPanels : GUI<GuiPanels>
{
    private readonly Dictionary<ResourceName, Action?> _pendingShowEnd = [];
    private readonly HashSet<ResourceName> _pendingHide = [];
    private readonly Action<long> _setWinValue;
    private readonly Action<bool> _setFreeSpinPanels;
    private readonly Action _updatePanels;
    private readonly Action _afterBottomShown;
    private readonly Action _afterTopShown;
    private TopPanelGui? _topPanel;
    private BottomPanelGui? _bottomPanel;
    private QuestPanel? _questPanel;
    private DoubleXpPanel? _doubleXpPanel;
    private Tournaments.TournamentsPanel? _tournamentsPanel;
    private JackpotPanel? _jackpotPanel;
    private IDisposable? _subscription;
    private IDisposable? _freeSpinSubscription;

    public GuiPanels()
    {
        _setWinValue = SetWinValue;
        _setFreeSpinPanels = SetFreeSpinPanels;
        _updatePanels = UpdatePanels;
        _afterBottomShown = AfterBottomShown;
        _afterTopShown = AfterTopShown;
    }

    /// <summary>Raised with the top panel after each show.</summary>
    public static event Action<TopPanelGui>? TopPanelInitAction;

    /// <summary>Raised with the bottom panel after each show.</summary>
    public static event Action<BottomPanelGui>? BottomPanelInitAction;

    /// <summary>Raised with the quest panel after each show.</summary>
    public static event Action<QuestPanel>? QuestPanelInitAction;

    /// <summary>Raised with the double-experience panel after each show.</summary>
    public static event Action<DoubleXpPanel>? DoubleXpPanelInitAction;

    /// <summary>Raised with the jackpot panel after each show.</summary>
    public static event Action<JackpotPanel>? JackpotPanelInitAction;

    /// <summary>Raised with the tournaments panel after each show.</summary>
    public static event Action<Tournaments.TournamentsPanel>? TournamentsPanelInitAction;

    /// <summary>True from creation until the first <see cref="Show"/>; meanwhile no panel shows or hides.</summary>
    public bool IsMovingBlocked { get; private set; } = true;

    /// <summary>Set by scenes without a themed start: the panel set starts the slot's panels itself.</summary>
    public bool StartOnSceneStart { get; set; }

    /// <summary>The booster flyers' animator, when the template has one.</summary>
    public Animator? BoostersFlyers { get; set; }

    /// <summary>Whether the tournaments panel was last asked to show.</summary>
    public bool IsTournamentsPanelRequested { get; private set; }

    /// <summary>Whether the jackpot panel was last asked to show.</summary>
    public bool IsJackpotPanelRequested { get; private set; }

    public TopPanelGui? GetTopPanel() => Alive(_topPanel);

    public BottomPanelGui? GetBottomPanel() => Alive(_bottomPanel);

    public QuestPanel? GetQuestPanel() => Alive(_questPanel);

    public DoubleXpPanel? GetDoubleXpPanel() => Alive(_doubleXpPanel);

    public JackpotPanel? GetJackpotPanel() => Alive(_jackpotPanel);

    public Tournaments.TournamentsPanel? GetTournamentsPanel() => Alive(_tournamentsPanel);

    /// <summary>The jackpot panel animator's "Active"; false without a jackpot panel.</summary>
    public bool GetActiveJackpotPanel() => GetJackpotPanel()?.GetComponent<Animator>() is { } animator && animator.GetBool(AnimatorHashes.Active);

    /// <summary>The jackpot panel animator's "Open"; false without a jackpot panel.</summary>
    public bool GetOpenedJackpotPanel() => GetJackpotPanel()?.GetComponent<Animator>() is { } animator && animator.GetBool(AnimatorHashes.Open);

    /// <summary>Slides the jackpot panel open or closed.</summary>
    public void SetOpenedJackpotPanel(bool isOpen)
    {
        if (GetJackpotPanel() is { } panel)
        {
            panel.GetComponent<Animator>()?.SetBool(AnimatorHashes.Open, isOpen);
            panel.SetOpenLook(isOpen);
        }
    }

    /// <summary>The top panel animator's "Active"; false without a top panel.</summary>
    public bool GetActiveTopLabel() => GetTopPanel()?.GetComponent<Animator>() is { } animator && animator.GetBool(AnimatorHashes.Active);

    /// <summary>Starts the slot's panels and follows the slot's total win on the bottom panel.</summary>
    public void StartGui()
    {
        Show();
        _subscription?.Dispose();
        _subscription = ModelContainer.Instance?.Slot.TotalWin.Subscribe(_setWinValue);
    }

    /// <summary>Starts the current slot's panels; bound by scenes.</summary>
    public void Init()
    {
        if (SlotBase.Instance is not null)
        {
            StartGui();
        }
    }

    /// <summary>Unblocks the panels and brings on the description panel, which brings on the rest.</summary>
    public void Show()
    {
        IsMovingBlocked = false;
        if (IsLightningWithFreeSpins())
        {
            return;
        }

        SetDescriptionPanel(true);
        SetTournamentsPanel(true);
    }

    /// <summary>Shows or hides every panel at once (bonus games and choice screens).</summary>
    public void SetActiveAllPanels(bool isActive)
    {
        SetBottomPanel(isActive);
        SetTopPanel(isActive);
        SetDescriptionPanel(isActive);
        SetActiveJackpotPanel(isActive);
        SetTournamentsPanel(isActive);
    }

    /// <summary>Shows the bottom panel (hidden in a lightning slot with free spins) and follows the free-spin flag.</summary>
    public void UpdatePanels()
    {
        SetBottomPanel(!IsLightningWithFreeSpins());

        // One subscription at a time: every description panel's show end lands here again.
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(_setFreeSpinPanels);
    }

    public void SetTopPanel(bool isActive) =>
        SetActivePanel(ref _topPanel, ResourceName.TopPanel, isActive, TopShownListeners(), _afterTopShown);

    public void SetBottomPanel(bool isActive) =>
        SetActivePanel(ref _bottomPanel, ResourceName.BottomPanel, isActive, BottomShownListeners(), _afterBottomShown);

    // The machine hears of a bar after the panels' own listeners; both sets are taken as the show starts.
    private static Action<TopPanelGui>? TopShownListeners()
    {
        var own = TopPanelInitAction;
        var machine = SlotPanels.TopBarShownListeners;
        return machine is null ? own : own + (panel => machine(panel.GameObject));
    }

    private static Action<BottomPanelGui>? BottomShownListeners()
    {
        var own = BottomPanelInitAction;
        var machine = SlotPanels.BottomBarShownListeners;
        return machine is null ? own : own + (panel => machine(panel));
    }

    public void SetQuestPanel(bool isActive) =>
        SetActivePanel(ref _questPanel, ResourceName.QuestPanel, isActive, QuestPanelInitAction, _updatePanels);

    public void SetDoubleXpPanel(bool isActive) =>
        SetActivePanel(ref _doubleXpPanel, ResourceName.DoubleXpPanel, isActive, DoubleXpPanelInitAction, _updatePanels);

    /// <summary>Shows the jackpot panel (the VIP one when only the VIP jackpot runs) while a jackpot runs outside free spins and bonus games.</summary>
    public void SetActiveJackpotPanel(bool isActive)
    {
        if (IsMovingBlocked)
        {
            return;
        }

        var own = JackpotUtil.IsJackpotActive();
        var vip = !own && JackpotUtil.IsVipJackpotActive();
        var show = (vip || own) && isActive && !GlobalSlotMachineState.IsFreeSpinActive.Value && !GlobalSlotMachineState.IsBonusGameActive.Value;
        IsJackpotPanelRequested = show;
        SetActivePanel(ref _jackpotPanel, vip ? ResourceName.VipSlotJackpotPanel : ResourceName.JackpotPanel, show, JackpotPanelInitAction, null);
        if (GetJackpotPanel() is { IsInited: false } panel && show)
        {
            panel.StartJackpotPanel();
        }
    }

    /// <summary>Records whether the tournaments panel should show; the tournaments panel reads it when it lands.</summary>
    public void SetTournamentsPanel(bool flag)
    {
        if (IsMovingBlocked)
        {
            IsTournamentsPanelRequested = flag;
            return;
        }

        var scene = EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name;
        var show = flag
            && !GlobalSlotMachineState.IsBonusGameActive.Value
            && !JackpotUtil.IsJackpotActive()
            && !GlobalSlotMachineState.IsFreeSpinActive.Value
            && FreeSpinSystem.Instance is not null && !FreeSpinSystem.IsFreeSpinEventInitializing
            && SlotLiveOps.IsSceneFeatured?.Invoke() != true
            && (ResourcesManager.Instance?.IsCommonOrVipSlot(scene) ?? true);
        IsTournamentsPanelRequested = show;
        SetActivePanel(ref _tournamentsPanel, ResourceName.TournamentsPanel, show, TournamentsPanelInitAction, null);
        if (GetTournamentsPanel() is not { } panel)
        {
            return;
        }

        panel.SetActiveTournamentsButton(show);
        if (!(show && panel.IsActive) && panel.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool(AnimatorHashes.RulesActive, false);
            animator.SetBool(AnimatorHashes.Open, false);
        }
    }

    /// <summary>On every change of the free-spin flag: hides the jackpot and tournaments panels unless free spins just ran out.</summary>
    public void SetFreeSpinPanels(bool isActive)
    {
        SlotBase.Instance?.FreeSpinPanelSpawn();
        var freeSpinsLeft = ModelContainer.Instance?.Slot.Freespins.Value ?? 0;
        if (!isActive && freeSpinsLeft < 1)
        {
            return;
        }

        SetActiveJackpotPanel(false);
        SetTournamentsPanel(false);
    }

    /// <summary>Hands the slot's total win to the bottom panel.</summary>
    public void SetWinValue(long totalWin) => GetBottomPanel()?.SetWinValue(totalWin);

    /// <summary>
    /// The one show-or-hide routine behind the setters. The show-end callback is held once per panel and runs once
    /// per show: asking for a panel again before its animation ends replaces the callback instead of stacking it.
    /// </summary>
    public void SetActivePanel<T>(ref T? panel, ResourceName resource, bool isActive, Action<T>? typeCallback, Action? commonCallback)
        where T : GUI<T>
    {
        if (IsMovingBlocked)
        {
            return;
        }

        if (!isActive)
        {
            if (Alive(panel) is { } shown)
            {
                HidePanel(shown.GameObject, resource);
            }

            return;
        }

        if (Alive(panel) is null)
        {
            panel = MakePanel<T>(resource);
            if (panel is null)
            {
                // A missing panel must not end the chain: the panels after it still come on.
                commonCallback?.Invoke();
                return;
            }
        }

        var made = panel!;
        var animator = made.GetComponent<Animator>();
        if (made.GuiElementShown && made.GameObject.ActiveInHierarchy && !_pendingHide.Contains(resource)
            && (animator is null || animator.GetBool(AnimatorHashes.Active)))
        {
            // Already on screen: no show animation will end, so what follows the show runs now.
            typeCallback?.Invoke(made);
            commonCallback?.Invoke();
            return;
        }

        _pendingHide.Remove(resource);
        _pendingShowEnd[resource] = commonCallback;
        StartRoutine(SetActiveGuiObject(made.GameObject));
        typeCallback?.Invoke(made);
    }

    protected override void InitGUI()
    {
        if (StartOnSceneStart)
        {
            StartGui();
        }
    }

    protected override void RemoveHandlers()
    {
        _subscription?.Dispose();
        _subscription = null;
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
    }

    private static T? Alive<T>(T? panel)
        where T : Component => IsAlive(panel) ? panel : null;

    private static IEnumerator SetActiveGuiObject(GameObject panel)
    {
        yield return null;
        if (!IsAlive(panel))
        {
            yield break;
        }

        panel.SetActive(true);
        panel.GetComponent<Animator>()?.SetBool(AnimatorHashes.Active, true);
    }

    private static bool IsLightningWithFreeSpins()
    {
        var scene = EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name;
        var freeSpins = GlobalSlotMachineState.IsFreeSpinActive.Value || (ModelContainer.Instance?.Slot.Freespins.Value ?? 0) > 0;
        return freeSpins && (ResourcesManager.Instance?.IsLightningSlot(scene) ?? false);
    }

    private T? MakePanel<T>(ResourceName resource)
        where T : GUI<T>
    {
        var template = PanelResources.FindTemplate(resource);
        if (template is null)
        {
            Log.Warning("[GuiPanels] No template for " + resource.ToString());
            return null;
        }

        var instance = template.Instantiate(Transform);
        var component = instance.GetComponent<T>();
        if (component is null)
        {
            Log.Warning("[GuiPanels] Template " + resource.ToString() + " carries no " + typeof(T).Name);
            Destroy(instance);
            return null;
        }

        instance.SetActive(false);
        component.OnAnimationEnd += () => RunShowEnd(resource);
        component.OffAnimationEnd += () => RunHideEnd(resource, instance);
        return component;
    }

    private void HidePanel(GameObject panel, ResourceName resource)
    {
        _pendingShowEnd.Remove(resource);
        var animator = panel.GetComponent<Animator>();
        if (!panel.ActiveInHierarchy || animator is null)
        {
            // Nothing would animate the hide: an inactive animator never reaches its end.
            panel.SetActive(false);
            return;
        }

        _pendingHide.Add(resource);
        animator.SetBool(AnimatorHashes.Active, false);
    }

    private void RunShowEnd(ResourceName resource)
    {
        if (_pendingShowEnd.Remove(resource, out var callback))
        {
            callback?.Invoke();
        }
    }

    private void RunHideEnd(ResourceName resource, GameObject panel)
    {
        if (_pendingHide.Remove(resource) && IsAlive(panel))
        {
            panel.SetActive(false);
        }
    }

    private void SetDescriptionPanel(bool isActive)
    {
        if (!isActive)
        {
            SetQuestPanel(false);
            SetDoubleXpPanel(false);
            return;
        }

        var scene = EngineRuntime.TryCurrent?.Scenes.ActiveScene.Name;
        if (ResourcesManager.Instance?.IsVipSlot(scene) ?? false)
        {
            UpdatePanels();
            return;
        }

        SetQuestPanel(true);
    }

    // The machine may dress the bar once it stands.
    private void AfterBottomShown()
    {
        SetTopPanel(true);
        SlotBase.Instance?.BottomPanelSpawn();
    }

    private void AfterTopShown() => SetActiveJackpotPanel(true);
}
