using SlotClient.Engine.Input;
using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Hints.Missions;

/// <summary>
/// The card that drops under the top panel when the server reports a mission done: the mission and its reward (or the
/// pack's extra reward once every mission is done), or the note that a new pack has come. Its button leads to the
/// missions popup, through the lobby when the player is in a slot. After its hide delay a tap anywhere closes it.
/// </summary>
public sealed class MissionHint : Hint
{
    private readonly Action<PointerEventData> _showClick;
    private readonly Action _missionsUpdated;
    private readonly Action _allowHide;
    private MissionHelper? _helper;
    private bool _isClicked;
    private bool _hintCanBeHide;
    private bool _open;

    public MissionHint()
    {
        _showClick = _ => ShowButtonClick();
        _missionsUpdated = ShowMissionsUpdated;
        _allowHide = () => _hintCanBeHide = true;
    }

    /// <summary>Raised when a hint has taken its mission and is about to open.</summary>
    public static event Action<MissionHint>? HintInited;

    /// <summary>Raised when the hint opens, with the mission it shows (none for a new pack).</summary>
    public static event Action<MissionMapper?>? HintOpened;

    /// <summary>Raised when the hint's button is pressed, with the mission it shows (none for a new pack).</summary>
    public static event Action<MissionMapper?>? ShowButtonClicked;

    /// <summary>The live mission hint of the scene, if one is placed.</summary>
    public static MissionHint? Current => Instance as MissionHint;

    /// <summary>The mission shown last.</summary>
    public MissionMapper? Mission { get; private set; }

    /// <summary>The card, shown only while the hint is open; its animator plays the opening and the closing.</summary>
    public GameObject? Body { get; set; }

    public Animator? Animator { get; set; }

    public GameObject? TopPart { get; set; }

    public GameObject? BottomPart { get; set; }

    public GameObject? MissionCompletePart { get; set; }

    public GameObject? ExtraBonusPart { get; set; }

    public GameObject? RewardPart { get; set; }

    public GameObject? TimeIsUpPart { get; set; }

    public Text? MissionTitle { get; set; }

    public RewardsGroup? RewardsGroup { get; set; }

    /// <summary>The bar of the pack's completed missions; a mission's toggle pops in once per pack.</summary>
    public TogglesSlider? TogglesSlider { get; set; }

    public ButtonController? ShowButton { get; set; }

    public AudioClip? ClickSound { get; set; }

    /// <summary>Whether the card is open (from its show until it hides).</summary>
    public bool IsOpen => _open;

    /// <summary>Whether the hint's record brings rewards (a completed mission or the completed pack).</summary>
    /// <summary>True when the hint shows a reward: the mission's own, or the pack's with the mission that completes it.</summary>
    public bool IsMissionCompleted() => Mission?.rewardList is { Count: > 0 } || RewardPart is { ActiveSelf: true };

    /// <summary>The hint's rewards, which live-ops events may show changed.</summary>
    public RewardsGroup? GetRewardGroup() => RewardsGroup;

    public override void SetValues(object inputData)
    {
        if (inputData is not MissionMapper record)
        {
            return;
        }

        Mission = record;
        _isClicked = false;
        var pack = ModelContainer.Instance?.MissionsPack;
        var packDone = pack is not null && pack.MissionCount > 0 && pack.CompletedCount >= pack.MissionCount;

        // A mission without rewards of its own still names what was done; the last one shows the pack's reward.
        var rewards = record.rewardList is { Count: > 0 } own ? own : packDone ? pack!.RewardList : null;
        if (record.rewardList is { Count: > 0 } || record.completed)
        {
            TopPart?.SetActive(true);
            BottomPart?.SetActive(true);
            MissionCompletePart?.SetActive(!packDone);
            ExtraBonusPart?.SetActive(packDone);
            MissionTitle?.SetText(Title(record));
            RewardsGroup?.SetValues(rewards);
            RewardPart?.SetActive(rewards is { Count: > 0 });
            TimeIsUpPart?.SetActive(false);
            PlaceShowButton(besideText: rewards is { Count: > 0 });
        }

        TogglesSlider?.Init(null);
        HintInited?.Invoke(this);
    }

    public override bool IsHintCanShow() => true;

    public override void TrackOpenedHint() => HintOpened?.Invoke(TopPart is { ActiveSelf: true } ? Mission : null);

    public override void AfterShowHint()
    {
        _open = true;
        _hintCanBeHide = false;
        Body?.SetActive(true);
        Animator?.SetBool(AnimatorHashes.Active, true);
        base.AfterShowHint();
    }

    public override void BeforeHideHint()
    {
        // A coin reward reaches the shown balance shortly after the card opens.
        if (RewardsGroup is not null && RewardsGroup.GetActiveCoinsReward() && ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 1.4f, 2f, Ease.Linear);
        }
    }

    /// <summary>After the hide delay the hint only becomes dismissible: the next release of the pointer closes it.</summary>
    public override Tween GetHideTween() => Tween.DelayedCall(DelayBeforeHide, _allowHide, GameObject, ignoreTimeScale: true);

    /// <summary>Once the card is open, the toggles of the missions just done pop in and the bar fills up to them.</summary>
    public override void OnAnimEnd()
    {
        base.OnAnimEnd();
        if (_open && TopPart is { ActiveSelf: true })
        {
            TogglesSlider?.FillSlider();
        }
    }

    public override void OffAnimEnd()
    {
        base.OffAnimEnd();
        TopPart?.SetActive(false);
        BottomPart?.SetActive(false);
        if (!_open)
        {
            Body?.SetActive(false);
        }
    }

    /// <summary>A new pack has come: the card says the time is up, without a mission.</summary>
    public void ShowMissionsUpdated()
    {
        Mission = null;
        _isClicked = false;
        TopPart?.SetActive(false);
        BottomPart?.SetActive(true);
        RewardPart?.SetActive(false);
        TimeIsUpPart?.SetActive(true);
        PlaceShowButton(besideText: true);
        ShowHint(null);
    }

    /// <summary>Only the first press counts: the missions popup opens in the lobby, after loading it from elsewhere.</summary>
    public void ShowButtonClick()
    {
        if (_isClicked)
        {
            return;
        }

        _isClicked = true;
        GameEventsSystem.Instance?.ReInit();
        CommonSoundController.Instance?.PlayClip(ClickSound, 1f, 0.6f);
        ShowButtonClicked?.Invoke(TopPart is { ActiveSelf: true } ? Mission : null);
        Close();
        var helper = MissionHelper.Instance;
        if ((ModelContainer.Instance?.Scene.CurrentScene.Value ?? string.Empty).Contains("Lobby", StringComparison.Ordinal))
        {
            helper?.ShowDailyMissionPopup();
            return;
        }

        if (helper is not null)
        {
            helper.NeedShowMissionPopup = true;
        }

        LoadLevelSystem.Instance?.LoadLobbyLevel(isVip: false);
    }

    protected override void AddHandlers()
    {
        if (ShowButton is not null)
        {
            ShowButton.PointerClick += _showClick;
        }

        _helper = MissionHelper.Instance;
        if (_helper is not null)
        {
            _helper.MissionUpdated += _missionsUpdated;
        }
    }

    protected override void RemoveHandlers()
    {
        if (ShowButton is not null)
        {
            ShowButton.PointerClick -= _showClick;
        }

        if (_helper is not null)
        {
            _helper.MissionUpdated -= _missionsUpdated;
        }
    }

    protected override void InitGUI()
    {
        if (!_open)
        {
            TopPart?.SetActive(false);
            BottomPart?.SetActive(false);
            Body?.SetActive(false);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (_open && _hintCanBeHide && Input.GetPointerButtonUp(0))
        {
            Close();
        }
    }

    private void Close()
    {
        _open = false;
        _hintCanBeHide = false;
        HideHint();
        Animator?.SetBool(AnimatorHashes.Active, false);
    }

    // Alone on its row the button sits in the middle; beside the rewards or the note, at the right.
    private void PlaceShowButton(bool besideText)
    {
        if (ShowButton?.GameObject.RectTransform is { } rect)
        {
            var anchor = new System.Numerics.Vector2(besideText ? 1f : 0.5f, 0.5f);
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
            rect.AnchoredPosition = new System.Numerics.Vector2(besideText ? -100f : 0f, 0f);
        }
    }

    // The localised title where the table has one, else the server's own with its count and subject filled in.
    private static string Title(MissionMapper record)
    {
        if (string.IsNullOrEmpty(record.type))
        {
            return string.Empty;
        }

        if (MissionFactory.GetInstance(record.type, record.subject ?? string.Empty) is { } model
            && MissionHelper.GetLocalizedTitle(record, model.GetLocalizationLabel()) is { Length: > 0 } localized)
        {
            return localized;
        }

        return (record.title ?? string.Empty)
            .Replace("$count$", record.objective.ToString(CultureInfo.CurrentCulture), StringComparison.Ordinal)
            .Replace("$subject$", record.subject ?? string.Empty, StringComparison.Ordinal);
    }
}
