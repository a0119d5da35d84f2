/*
 * Ties the standings, the player's taps and the spin events to one sliding panel. Standings come
 * in through the subscription made in Awake and go to SetTournamentsData, while the countdown is
 * polled in FixedUpdate. Taps arrive through delegates made once in the constructor, attached in
 * AddHandlers and detached in RemoveHandlers. A tap that opens or closes the panel also records
 * the choice in the static Choice, which InitGUI consults to open the panel again. CurrentTab says
 * which tournament the area, the countdown and the reports refer to.
 */
using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Panels.Locks;

namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>
/// The side panel of the slot's three tournaments: tabs for the two not shown, the shown one's countdown, prize pool
/// and prize by place, and a six-row leaderboard whose rows flip when another player takes a place.
/// </summary>
public sealed partial class TournamentsPanel : GUI<TournamentsPanel>, ILockedElement
{
    /// <summary>
    /// The titles double as keys: TitleOf looks a tournament's type up among them, so they must
    /// equal the type strings in the data. A type outside the three is shown as it stands.
    /// </summary>
    public const string MinuteTitle = "15m";
    public const string HourTitle = "1h";
    public const string DayTitle = "24h";
    public const string MinuteLabel = "MLabel";
    public const string HourLabel = "HLabel";
    public const string DayLabel = "DLabel";
    public const int NumTabs = 3;
    public const int NumInitialPlaces = 3;
    public const int NumPlayers = 6;

    /// <summary>The player's last open or closed choice; it outlives the scene.</summary>
    public static UserChoiceState Choice { get; private set; } = new();

    /// <summary>Forgets the player's choice, as a new session starts without one.</summary>
    public static void ResetChoice() => Choice = new UserChoiceState();

    /// <summary>
    /// A tab's position here is the tournament's number in the list and stays fixed, while its
    /// Index says which tournament its button offers. At the start tournament 0 is shown; a tap on
    /// the tab at position 1 gives that tab Index 0 and the tab at position 0 Index 1, yet the data
    /// of tournament 1 stays at position 1.
    /// </summary>
    private readonly TournamentsTab[] _tabs = [new() { Index = 0 }, new() { Index = 1 }, new() { Index = 2 }];
    private readonly Dictionary<string, LocalizedTextHint> _titles = new(StringComparer.Ordinal);
    /// <summary>
    /// The handlers are kept in fields because RemoveHandlers must pass the same delegates that
    /// AddHandlers attached; a lambda written anew there would match nothing and detach nothing.
    /// </summary>
    private readonly Action<List<TournamentInfo>?> _setData;
    private readonly Action<PointerEventData> _openClick;
    private readonly Action<PointerEventData> _closeClick;
    private readonly Action<PointerEventData> _closeAllClick;
    private readonly Action<PointerEventData> _rulesClick;
    private readonly Action<PointerEventData>[] _tabClicks = new Action<PointerEventData>[NumTabs];
    private readonly Action _spinStarted;
    private readonly Action _spinFinished;
    private IDisposable? _dataSubscription;
    /// <summary>
    /// The seconds last written to the timer. The starting value lies outside the range of int, so
    /// the first comparison in FixedUpdate cannot match; FillTabData sets it again to force a
    /// rewrite after a change of tournament.
    /// </summary>
    private long _shownSeconds = long.MinValue;
    private bool _rulesActive;

    public TournamentsPanel()
    {
        _setData = SetTournamentsData;
        _openClick = _ => ActivatePanel();
        _closeClick = _ => ClosePanel();
        _closeAllClick = _ => CloseAllPanels();
        _rulesClick = _ => ToggleRules();
        for (var i = 0; i < NumTabs; i++)
        {
            // The loop variable is shared by all closures made in a for loop. Without this copy
            // each handler would read 3 after the loop and index past the end of _tabs.
            var tab = i;
            _tabClicks[i] = _ => OnTabClicked(_tabs[tab]);
        }

        _spinStarted = OnSpinStarted;
        _spinFinished = AllowRulesButton;
        _titles[MinuteTitle] = new LocalizedTextHint(MinuteTitle, LocalizationHelper.CategoryTournamentsPanel, MinuteLabel);
        _titles[HourTitle] = new LocalizedTextHint(HourTitle, LocalizationHelper.CategoryTournamentsPanel, HourLabel);
        _titles[DayTitle] = new LocalizedTextHint(DayTitle, LocalizationHelper.CategoryTournamentsPanel, DayLabel);
    }

    /// <summary>Seconds left on the tournaments controller's countdown of a type; the controller sets it.</summary>
    public static Func<string, int>? TimeLeftSource { get; set; }

    /// <summary>Read by the panel set.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>True until the first standings filled the panel.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>Whether the panel is open (slid in) now.</summary>
    public bool IsOpen { get; private set; }

    public bool IsRulesActive => _rulesActive;

    /// <summary>The area of the tournament shown; its Index names it.</summary>
    /// <summary>Raised with what the player did ("tournaments:panel:open", ":rules:close", ":changeTab"...) and the tournament shown.</summary>
    public static event Action<string, TournamentsTab>? Reported;

    /// <summary>
    /// One object serves whichever tournament is shown: OnTabClicked changes its Index and Type,
    /// and FillTabData writes its labels from the tab at that position.
    /// </summary>
    public TournamentsTabInfo CurrentTab { get; } = new() { Index = 0 };

    public IReadOnlyList<TournamentsTab> Tabs => _tabs;

    /// <summary>The six leaderboard rows, top first.</summary>
    public List<TournamentsListEntry> ContentPlayers { get; } = [];

    public ButtonController? ActivatePanelButton { get; set; }

    public ButtonController? RulesButton { get; set; }

    public ButtonController? ClosePanelButton { get; set; }

    public ButtonController? CloseAllPanelsButton { get; set; }

    /// <summary>
    /// While this is null, FixedUpdate returns early and leaves CurrentTab.TimeLeftLabel unwritten
    /// too.
    /// </summary>
    public Text? TimerLabel { get; set; }

    /// <summary>The sliding body (tabs, area, leaderboard), shown while open.</summary>
    public GameObject? Body { get; set; }

    public GameObject? Rules { get; set; }

    public TournamentLockHint? LockHint { get; set; }

    /// <summary>The localised title of a tournament type (the type itself without a text).</summary>
    public string TitleOf(string type) => _titles.TryGetValue(type, out var hint) ? hint.Text : type;

    /// <summary>
    /// Does nothing without a user, below the unlock level or during free spins. With an unlock
    /// level of 5, level 4 is refused and level 5 passes. The choice is recorded after these
    /// checks, so a refused tap leaves it as it was.
    /// </summary>
    public void ActivatePanel()
    {
        var user = ModelContainer.Instance?.User;
        if (user is null || user.Level.Value < user.RestrictModel.TournamentUnlockLevel || GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        Choice.Toggle(true);
        SetOpen(true);
        Report("tournaments:panel:open");
    }

    /// <summary>
    /// Records the closing in Choice, which ShowPanelPreferedState asks before it opens the panel
    /// again.
    /// </summary>
    public void ClosePanel()
    {
        ActivatePanelButton?.GameObject.SetActive(true);
        Choice.Toggle(false);
        SetOpen(false);
        Report("tournaments:panel:close");
    }

    /// <summary>
    /// Does its work without SetOpen, because the animator gets the CloseAll trigger here in place
    /// of a new value for the Open flag.
    /// </summary>
    public void CloseAllPanels()
    {
        ActivatePanelButton?.GameObject.SetActive(true);
        Choice.Toggle(false);
        IsOpen = false;
        Animator()?.SetTrigger("CloseAll");
        Body?.SetActive(false);
        Report("tournaments:closeAll");
    }

    public void SetActiveTournamentsButton(bool active) => SetOpenButtonClickable(active);

    /// <summary>
    /// Locked is the opposite of clickable, so the flag is inverted before it reaches the helper
    /// that SetActiveTournamentsButton also uses.
    /// </summary>
    public void OnLockStateChanged(bool isLocked) => SetOpenButtonClickable(!isLocked);

    /// <summary>Re-opens the panel when the player last left it open.</summary>
    public void ShowPanelPreferedState(bool isStart)
    {
        if (!Choice.IsOn(false))
        {
            return;
        }

        // Matters when ActivatePanel refuses: the open button then stays visible at the start and
        // hidden otherwise. When the panel does open, SetOpen hides the button in both cases.
        ActivatePanelButton?.GameObject.SetActive(isStart);
        ActivatePanel();
    }

    /// <summary>
    /// Opens the panel if the stored choice is open, as the start does; the argument just hides the
    /// open button beforehand.
    /// </summary>
    public void HidePanelPreferedState() => ShowPanelPreferedState(false);

    /// <summary>The tournaments were switched off.</summary>
    public void DisablePanel()
    {
        // Choice is left untouched, so the player's last choice still counts when
        // ShowPanelPreferedState is called later.
        IsOpen = false;
        _rulesActive = false;
        Body?.SetActive(false);
        Rules?.SetActive(false);
        if (Animator() is { } animator)
        {
            animator.SetBool("Open", false);
            animator.SetBool("RulesActive", false);
            animator.SetBool(AnimatorHashes.Active, false);
        }
    }

    /// <summary>
    /// Unlike ToggleRules this reports nothing, and it may be called when the rules are already
    /// closed.
    /// </summary>
    public void CloseRules()
    {
        _rulesActive = false;
        Rules?.SetActive(false);
        Animator()?.SetBool("RulesActive", false);
    }

    public void DisableRulesButton() => SetClickable(RulesButton, false);

    public void AllowRulesButton() => SetClickable(RulesButton, true);

    /// <summary>Seconds left of the shown tournament by the controller's countdown; 0 without one.</summary>
    public int GetTimeLeft() => TimeLeftSource?.Invoke(CurrentTab.Type) ?? 0;

    protected override void Awake()
    {
        base.Awake();
        if (ModelContainer.Instance is { } models)
        {
            // The handle is kept for OnDestroy; without disposing it the list would go on calling
            // a destroyed panel. SetTournamentsData ignores a null list.
            _dataSubscription = models.Tournaments.TournamentsList.Subscribe(_setData);
        }
    }

    protected override void InitGUI()
    {
        base.InitGUI();
        LockHint?.Init(this);
        ShowPanelPreferedState(true);
    }

    protected override void AddHandlers()
    {
        base.AddHandlers();
        for (var i = 0; i < NumTabs; i++)
        {
            // The template gives the tab at position 0 no button, so that position is passed over
            // here and in RemoveHandlers.
            if (_tabs[i].Button is { } button)
            {
                button.PointerClick += _tabClicks[i];
            }
        }

        Subscribe(ActivatePanelButton, _openClick, true);
        Subscribe(ClosePanelButton, _closeClick, true);
        Subscribe(CloseAllPanelsButton, _closeAllClick, true);
        Subscribe(RulesButton, _rulesClick, true);
        // These events do not belong to the panel: left attached, they would keep it in memory and
        // go on calling it. Each line added here needs its counterpart in RemoveHandlers.
        SlotActions.StartSpin += _spinStarted;
        SlotActions.FinishSpin += _spinFinished;
    }

    protected override void RemoveHandlers()
    {
        base.RemoveHandlers();
        for (var i = 0; i < NumTabs; i++)
        {
            if (_tabs[i].Button is { } button)
            {
                button.PointerClick -= _tabClicks[i];
            }
        }

        Subscribe(ActivatePanelButton, _openClick, false);
        Subscribe(ClosePanelButton, _closeClick, false);
        Subscribe(CloseAllPanelsButton, _closeAllClick, false);
        Subscribe(RulesButton, _rulesClick, false);
        SlotActions.StartSpin -= _spinStarted;
        SlotActions.FinishSpin -= _spinFinished;
    }

    protected override void FixedUpdate()
    {
        // The label is rewritten only when the whole seconds change.
        var seconds = GetTimeLeft();
        if (TimerLabel is null || seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        var text = DateTimeUtil.GetDateTimeStringFormat(seconds);
        TimerLabel.Value = text;
        if (CurrentTab.TimeLeftLabel is not null)
        {
            CurrentTab.TimeLeftLabel.Value = text;
        }
    }

    protected override void OnDestroy()
    {
        _dataSubscription?.Dispose();
        _dataSubscription = null;
        base.OnDestroy();
    }

    /// <summary>
    /// Attaching and detaching share one helper, so a button that was not set is skipped the same
    /// way in both directions.
    /// </summary>
    private static void Subscribe(ButtonController? button, Action<PointerEventData> handler, bool add)
    {
        if (button is null)
        {
            return;
        }

        if (add)
        {
            button.PointerClick += handler;
        }
        else
        {
            button.PointerClick -= handler;
        }
    }

    private static void SetClickable(ButtonController? button, bool clickable)
    {
        if (button is null)
        {
            return;
        }

        if (clickable)
        {
            button.Unlock();
        }
        else
        {
            button.Lock();
        }
    }

    /// <summary>
    /// Looked up on the panel's own object at each call; it may be null, so callers use a null
    /// check.
    /// </summary>
    private Animator? Animator() => GetComponent<Animator>();

    private void SetOpenButtonClickable(bool clickable) => SetClickable(ActivatePanelButton, clickable);

    /// <summary>
    /// Keeps the flag, the body, the open button and the animator in step; the button is visible
    /// exactly when the body is not.
    /// </summary>
    private void SetOpen(bool open)
    {
        IsOpen = open;
        Body?.SetActive(open);
        ActivatePanelButton?.GameObject.SetActive(!open);
        Animator()?.SetBool("Open", open);
    }

    private void ToggleRules()
    {
        // Flipped first, so that the object, the animator and the report all use the new state.
        _rulesActive = !_rulesActive;
        Rules?.SetActive(_rulesActive);
        Animator()?.SetBool("RulesActive", _rulesActive);
        Report(_rulesActive ? "tournaments:rules:open" : "tournaments:rules:close");
    }

    /// <summary>
    /// Passes the tab at the shown tournament's position, not the tab whose button was tapped.
    /// OnTabClicked changes CurrentTab.Index before it reports, so listeners get the newly chosen
    /// tournament.
    /// </summary>
    private void Report(string what)
    {
        var index = CurrentTab.Index;
        if (index is >= 0 and < NumTabs)
        {
            Reported?.Invoke(what, _tabs[index]);
        }
    }

    /// <summary>
    /// Closes the rules and locks their button until FinishSpin calls AllowRulesButton, which
    /// unlocks the button but leaves the rules closed.
    /// </summary>
    private void OnSpinStarted()
    {
        CloseRules();
        DisableRulesButton();
    }
}
