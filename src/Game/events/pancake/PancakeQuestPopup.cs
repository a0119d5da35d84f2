namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// The quest list: one cell per quest, the prize, the pancake stack and the hourly quest's panel with its countdown and
/// collect button. It reads everything from the event, which refills it after every server answer.
/// </summary>
public sealed class PancakeQuestPopup : Popup<PancakeQuestPopup>
{
    public const string FirstSeenQuestTrigger = "Pancake_{0}";
    public const string SeenQuestTrigger = "Pancake_{0}_On";

    /// <summary>Delay between the check marks of quests newly done, one after the other.</summary>
    public const float AnimStep = 0.125f;

    private static readonly float[] AnimActivatedTiming = [0f, 0.125f, 0.25f, 0.375f, 0.5f];

    private readonly Action _collectReward;
    private readonly Action _updateHourlyPanel;
    private readonly Action _hide;
    private EventPancake? _eventPancake;

    public PancakeQuestPopup()
    {
        _collectReward = CollectReward;
        _updateHourlyPanel = UpdateHourlyPanel;
        _hide = HideObject;
    }

    public QuestPopupCell[] Cells { get; set; } = [];

    /// <summary>What finishing every quest brings.</summary>
    public PancakeRewardPanel? RewardPanel { get; set; }

    /// <summary>The pancake stack: how many quests are done.</summary>
    public Text? PancakeText { get; set; }

    /// <summary>The hourly quest still to collect.</summary>
    public GameObject? RewardProgressPanel { get; set; }

    /// <summary>The hourly quest done.</summary>
    public GameObject? RewardCollectedPanel { get; set; }

    /// <summary>Its own text is a format; {0} is the hourly quest's count.</summary>
    public Text? RewardLabel { get; set; }

    public Text? TimerText { get; set; }

    public Button? CollectButton { get; set; }

    /// <summary>The pancake stack's last trigger: "Pancake_{n}" with quests newly done, else "Pancake_{n}_On".</summary>
    public string PancakeTrigger { get; private set; } = string.Empty;

    private string _rewardLabelFormat = string.Empty;

    /// <summary>The check-mark delay of the n-th quest newly done: the list's, then on at the same step.</summary>
    public static float AnimDelay(int n) => n < AnimActivatedTiming.Length ? AnimActivatedTiming[n] : n * AnimStep;

    public void SetPopup(RewardData? rewardData)
    {
        DelayForClose = 2f;
        if (rewardData is not null)
        {
            RewardPanel?.SetReward(rewardData);
        }

        UpdateHourlyPanel();
        if (_eventPancake is not { } liveEvent)
        {
            return;
        }

        var done = liveEvent.GetCompletedQuestCount();
        PancakeTrigger = string.Format(CultureInfo.InvariantCulture, liveEvent.IsNewQuestCompleted() ? FirstSeenQuestTrigger : SeenQuestTrigger, done);
        if (PancakeText is not null)
        {
            PancakeText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1} pancakes", done, liveEvent.QuestPack.Count);
        }

        var quests = liveEvent.QuestPack;
        for (var i = 0; i < Cells.Length; i++)
        {
            var shown = i < quests.Count;
            Cells[i].GameObject.SetActive(shown);
            if (shown)
            {
                var quest = quests[i];
                Cells[i].Init(new CellData(liveEvent, quest, i, PancakeMissionFactory.GetInstance(quest.type, quest.subject), _hide, false));
            }
        }
    }

    /// <summary>Plays the cells: quests newly done tick one after the other; then they count as seen.</summary>
    public void UpdatePopupValues()
    {
        if (_eventPancake is not { } liveEvent)
        {
            return;
        }

        var n = 0;
        var count = Math.Min(Cells.Length, liveEvent.QuestPack.Count);
        for (var i = 0; i < count; i++)
        {
            var cell = Cells[i];
            cell.ShowAnim(AnimDelay(n));
            if (cell.Quest.IsCompleted && !liveEvent.IsQuestSeen(cell.Quest.text))
            {
                n++;
            }
        }

        liveEvent.SaveSeenQuestPack();
    }

    public void ResetPopup(RewardData rewardData)
    {
        SetPopup(rewardData);
        UpdatePopupValues();
    }

    public void UpdateHourlyPanel()
    {
        if (_eventPancake is not { } liveEvent)
        {
            CollectButton?.GameObject.SetActive(false);
            return;
        }

        var hourly = liveEvent.HourlyQuest;
        RewardCollectedPanel?.SetActive(hourly.IsCompleted);
        RewardProgressPanel?.SetActive(!hourly.IsCompleted);
        if (hourly.IsCompleted && RewardLabel is not null)
        {
            RewardLabel.Value = string.Format(CultureInfo.InvariantCulture, _rewardLabelFormat, hourly.count);
        }

        CollectButton?.GameObject.SetActive(liveEvent.IsHourlyAvailable);
    }

    public void UpdateText(string txt)
    {
        if (TimerText is not null)
        {
            TimerText.Value = txt;
        }
    }

    /// <summary>The hourly collect; the answer's theme list refills this popup.</summary>
    public void CollectReward() => PancakeClaims.CollectHourly();

    /// <summary>The end of the show animation plays the values.</summary>
    public override void OnAnimEnd()
    {
        base.OnAnimEnd();
        UpdatePopupValues();
    }

    public override void HideObject()
    {
        CollectButton?.OnClick.RemoveAllListeners();
        _eventPancake?.HourlyExpired.Remove(_updateHourlyPanel);
        base.HideObject();
    }

    protected override void Start()
    {
        _rewardLabelFormat = RewardLabel?.Value ?? string.Empty;
        _eventPancake = EventHelper.Instance?.GetEventByType<EventPancake>(EventPancake.ThemeType);
        CollectButton?.OnClick.AddListener(_collectReward);
        if (_eventPancake is { } liveEvent)
        {
            if (TimerText is not null)
            {
                liveEvent.AddTimerText(TimerText);
            }

            liveEvent.HourlyExpired.Add(_updateHourlyPanel);
        }

        base.Start();
        SetPopup(InputData as RewardData);
    }
}
