using SlotClient.Engine.Preferences;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// The pancake quest event. The server counts every quest; the event keeps the last pack it saw, notices quests newly
/// done, counts the hourly quest down, keeps the open quest popup in step and offers the prize once every quest is done.
/// </summary>
public sealed class EventPancake : EventBase
{
    public const string ThemeType = "pancake";
    public const string PancakeQuestPackKey = "pancake_quest_pack";
    public const string PancakeSeenQuestPackKey = "pancake_seen_quest_pack";

    /// <summary>Seconds between dropping the banner decorator and rebuilding the carousel without the quests' page.</summary>
    public const float BannerRebuildDelay = 0.3f;

    private static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };

    private readonly Action _updateEvent;
    private readonly Action<string, Engine.Core.GameObject> _topPanelEventObjectSpawned;
    private List<PancakeQuestMapper> _questPack = [];
    private int _completedQuestCount;
    private List<string>? _seenQuestPack;
    private RewardData _rewardData = new();
    private HourlyTimer? _hrTimer;
    private TopPanelGui? _topPanel;
    private QuestHint? _questHint;
    private LobbyBannerPancakeDecorator? _lobbyBannerDecorator;

    public EventPancake()
    {
        _updateEvent = UpdateEvent;
        _topPanelEventObjectSpawned = TopPanelEventObjectSpawned;
    }

    /// <summary>Run once each when the hourly countdown runs out; emptied after each run.</summary>
    public List<Action> HourlyExpired { get; } = [];

    /// <summary>A quest was newly done, for the quest hint.</summary>
    public bool NeedShowHint { get; set; }

    public IReadOnlyList<PancakeQuestMapper> QuestPack => _questPack;

    public RewardData RewardData => _rewardData;

    public bool IsLastQuestCompleted => _completedQuestCount == _questPack.Count;

    public bool IsRewardCollected => EventTheme.PancakeQuestPack.collected;

    public bool IsHourlyAvailable => _hrTimer?.IsHourlyAvailable() ?? false;

    /// <summary>The first hourly quest of the pack; an empty, never completed quest when there is none.</summary>
    public PancakeQuestMapper HourlyQuest
    {
        get
        {
            for (var i = 0; i < _questPack.Count; i++)
            {
                if (_questPack[i].type == MissionType.Hourly)
                {
                    return _questPack[i];
                }
            }

            return new PancakeQuestMapper();
        }
    }

    /// <summary>Forgets the stored pack and the seen list, so the next quest event starts afresh.</summary>
    public static void ClearQuestData()
    {
        Preferences.DeleteKey(PancakeQuestPackKey);
        Preferences.DeleteKey(PancakeSeenQuestPackKey);
    }

    public override void Init(Theme theme)
    {
        base.Init(theme);
        UpdateEvent();
        OnThemeUpdated += _updateEvent;
    }

    public void UpdateEvent()
    {
        UpdateQuests();
        _rewardData = RewardData.From(EventTheme.PancakeQuestPack.prize, _questPack.Count);
        _hrTimer ??= new HourlyTimer(this, UpdateHourlyTime);
        _hrTimer.UpdateHourlyTimer();
        if (IsAlive(_topPanel) && IsAlive(_questHint))
        {
            UpdateQuestHint(_questHint!.GameObject);
        }

        var popup = PancakeQuestPopup.Instance;
        var popupOpen = IsAlive(popup) && !popup!.IsClosing;
        if (IsLastQuestCompleted)
        {
            if (!IsRewardCollected)
            {
                if (popupOpen)
                {
                    popup!.HideObject();
                }

                ShowQuestCompletedPopup();
            }
        }
        else if (popupOpen)
        {
            popup!.SetPopup(_rewardData);
            popup.UpdatePopupValues();
        }

        if (IsLastQuestCompleted && IsAlive(_lobbyBannerDecorator))
        {
            GameEventsSystem.AddEvent(new ActionEvent(DropLobbyBanner));
        }
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(Engine.Core.GameObject bannerNode)
    {
        _lobbyBannerDecorator = AddAndReturnDecoratorToNode<LobbyBannerPancakeDecorator>(bannerNode);
        return _lobbyBannerDecorator;
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        _topPanel = panel;
        var decorator = AddAndReturnDecoratorToNode<TopPanelPancakeDayDecorator>(panel.GameObject);
        decorator.EventObjectSpawned += _topPanelEventObjectSpawned;
        return decorator;
    }

    /// <summary>The hint spawned into the top panel shows at once when a quest was newly done.</summary>
    public void TopPanelEventObjectSpawned(string assetName, Engine.Core.GameObject eventObject) => UpdateQuestHint(eventObject);

    public override void ShowEventPopup()
    {
        if (!IsLastQuestCompleted)
        {
            PopupsManager.ShowPopup<PancakeQuestPopup>(_rewardData, true, false);
        }
        else if (!IsRewardCollected)
        {
            ShowQuestCompletedPopup();
        }
    }

    /// <summary>Offers the prize, unless a round of free spins or a bonus game runs or the offer is already up.</summary>
    public void ShowQuestCompletedPopup()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || GlobalSlotMachineState.IsBonusGameActive.Value)
        {
            return;
        }

        // Every update while the prize waits offers it; one offer on the screen is enough.
        if (_rewardData.RewardType == RewardType.Slot)
        {
            if (!PopupsManager.IsShowingPopup<PancakeCompletedSlot>())
            {
                PopupsManager.ShowPopup<PancakeCompletedSlot>(_rewardData, true, false);
            }
        }
        else if (!PopupsManager.IsShowingPopup<PancakeCompletedBooster>())
        {
            PopupsManager.ShowPopup<PancakeCompletedBooster>(_rewardData, true, false);
        }
    }

    public bool IsNewQuestCompleted() => _seenQuestPack is not null && _seenQuestPack.Count < _completedQuestCount;

    public bool IsQuestSeen(string subject) => _seenQuestPack is not null && _seenQuestPack.Contains(subject);

    /// <summary>Remembers every quest done now as seen by the player.</summary>
    public void SaveSeenQuestPack()
    {
        var seen = new List<string>(_completedQuestCount);
        for (var i = 0; i < _questPack.Count; i++)
        {
            if (_questPack[i].IsCompleted)
            {
                seen.Add(_questPack[i].text);
            }
        }

        _seenQuestPack = seen;
        Preferences.SetString(PancakeSeenQuestPackKey, JsonSerializer.Serialize(seen, StoredForm));
    }

    public int GetCompletedQuestCount() => _completedQuestCount;

    /// <summary>Adds a countdown label of the hourly quest.</summary>
    public void AddTimerText(Text label) => _hrTimer?.AddTimerText(label);

    /// <summary>Hands the hourly quest's countdown text to a receiver until its owner is destroyed.</summary>
    public void AddHourlyTimerTextReceiver(Engine.Core.Component owner, Action<string> receiver) => _hrTimer?.AddTimerTextReceiver(owner, receiver);

    protected override void OnDestroy()
    {
        OnThemeUpdated -= _updateEvent;
        _hrTimer?.DestroyTimer();
        if (IsLastQuestCompleted)
        {
            ClearQuestData();
        }

        base.OnDestroy();
    }

    private static int CountCompleted(List<PancakeQuestMapper>? quests)
    {
        var count = 0;
        for (var i = 0; quests is not null && i < quests.Count; i++)
        {
            if (quests[i].IsCompleted)
            {
                count++;
            }
        }

        return count;
    }

    private static T? Read<T>(string key)
        where T : class
    {
        if (!Preferences.HasKey(key))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(Preferences.GetString(key), StoredForm);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void UpdateQuests()
    {
        var stored = CountCompleted(Read<List<PancakeQuestMapper>>(PancakeQuestPackKey));
        _questPack = EventTheme.PancakeQuestPack.missionList;
        _completedQuestCount = CountCompleted(_questPack);
        if (stored < _completedQuestCount && _completedQuestCount < _questPack.Count)
        {
            NeedShowHint = true;
        }

        Preferences.SetString(PancakeQuestPackKey, JsonSerializer.Serialize(_questPack, StoredForm));
        if (Read<List<string>>(PancakeSeenQuestPackKey) is { } seen)
        {
            _seenQuestPack = seen;
        }
    }

    private void UpdateQuestHint(Engine.Core.GameObject hintObject)
    {
        hintObject.SetActive(false);
        _questHint = hintObject.GetComponent<QuestHint>();
        if (_questHint is not null && NeedShowHint)
        {
            hintObject.SetActive(true);
            NeedShowHint = false;
            _questHint.ShowQuestUpdated(_completedQuestCount, _questPack.Count, _rewardData.RewardType);
        }
    }

    // The quests' page stays on the carousel until it is built again, now without the finished chain.
    private void DropLobbyBanner()
    {
        // A second update may have queued the drop too; the carousel is rebuilt once.
        if (!IsAlive(_lobbyBannerDecorator))
        {
            return;
        }

        Destroy(_lobbyBannerDecorator);
        _lobbyBannerDecorator = null;
        Tween.DelayedCall(BannerRebuildDelay, static () => EventHelper.Instance?.UpdateLobbyBanner(), ignoreTimeScale: true);
    }

    private void UpdateHourlyTime()
    {
        var handlers = HourlyExpired.ToArray();
        HourlyExpired.Clear();
        for (var i = 0; i < handlers.Length; i++)
        {
            handlers[i]();
        }
    }
}
