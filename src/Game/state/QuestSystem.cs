using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// Compares each new quest list of the slot with the one seen last, decides which quest's progress the quest panel
/// shows and when, and hands quests just completed to the slot model's queue of completed quests.
/// </summary>
public class QuestSystem : Singleton<QuestSystem>
{
    private readonly Dictionary<DisplayType, Queue<QuestMapper>> _displayQueueDictionary = [];

    public QuestSystem()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>The quest kinds this client knows.</summary>
    public List<QuestInfo> QuestTypes { get; } =
    [
        new("spins", string.Empty, "Spin {0} times", DisplayType.Instantly),
        new("win_coins", string.Empty, "Win {0} coins", DisplayType.SpinOver),
        new("icons", string.Empty, "Collect {0} icons", DisplayType.SpinOver),
        new("payout_icons", string.Empty, "Win with {0} icons", DisplayType.SpinOver),
        new("win_payline", string.Empty, "Win {0} times on line {1}", DisplayType.SpinOver),
        new("payout_lines", string.Empty, "Win {0} on line {1}", DisplayType.SpinOver),
        new("boosted_spins", string.Empty, "Make {0} spins with booster {1}", DisplayType.Instantly),
        new("win_boosted", string.Empty, "Win {0} with booster {1}", DisplayType.SpinOver),
    ];

    /// <summary>The quest list seen last.</summary>
    public List<QuestMapper> LastQuestInfo { get; private set; } = [];

    /// <summary>Raised with the quest the panel should show now.</summary>
    public event Action<QuestMapper>? QuestShown;

    /// <summary>Raised when the quest set changed from one list to the next.</summary>
    public event Action? QuestListChanged;

    /// <summary>Whether a quest panel listens; without one a shown quest is logged as an error.</summary>
    public bool HasPanel => QuestShown is not null;

    public void CheckQuestsProgress(List<QuestMapper>? questMappers)
    {
        if (questMappers is not { Count: > 0 })
        {
            return;
        }

        for (var i = 0; i < questMappers.Count; i++)
        {
            if (FindSame(LastQuestInfo, questMappers[i]) is null)
            {
                if (LastQuestInfo.Count > 0)
                {
                    QuestListChanged?.Invoke();
                }

                LastQuestInfo = [];
                break;
            }
        }

        if (LastQuestInfo.Count == 0)
        {
            LastQuestInfo = questMappers;
            if (FirstOpen(questMappers) is { } open)
            {
                UpdatePanel(open);
            }

            return;
        }

        for (var i = 0; i < questMappers.Count; i++)
        {
            var quest = questMappers[i];
            var old = FindSame(LastQuestInfo, quest)!;
            if (old.progress >= quest.progress)
            {
                continue;
            }

            if (old.IsCompleted || !quest.IsCompleted)
            {
                var type = GetQuestInfo(quest)?.DisplayType ?? DisplayType.SpinOver;
                if (!_displayQueueDictionary.TryGetValue(type, out var queue))
                {
                    queue = new Queue<QuestMapper>();
                    _displayQueueDictionary[type] = queue;
                }

                queue.Enqueue(quest);
            }
            else
            {
                ModelContainer.Instance?.Slot.CompletedQuests.Enqueue(quest);
            }
        }

        LastQuestInfo = questMappers;
    }

    /// <summary>Drains the queue of the moment and shows the last quest drained.</summary>
    public virtual void DisplayProgress(DisplayType type)
    {
        if (!_displayQueueDictionary.TryGetValue(type, out var queue) || queue.Count == 0)
        {
            return;
        }

        QuestMapper? last = null;
        while (queue.Count > 0)
        {
            last = queue.Dequeue();
        }

        UpdatePanel(last!);
    }

    /// <summary>Shows the first open quest of the slot model's current list.</summary>
    public void ForceUpdatePanel()
    {
        if (FirstOpen(ModelContainer.Instance?.Slot.QuestsList.Value) is { } open)
        {
            UpdatePanel(open);
        }
    }

    /// <summary>
    /// Takes an announced quest out of the slot model's completed-quest queue, so a quest is announced once. Entries
    /// ahead of it were completed by the same answers and their own popups follow; they stay queued.
    /// </summary>
    public static void TakeAnnouncedQuest(QuestMapper? quest)
    {
        var queue = ModelContainer.Instance?.Slot.CompletedQuests;
        if (quest is null || queue is not { Count: > 0 })
        {
            return;
        }

        var count = queue.Count;
        for (var i = 0; i < count; i++)
        {
            var queued = queue.Dequeue();
            if (queued.type != quest.type || queued.subject != quest.subject)
            {
                queue.Enqueue(queued);
            }
        }
    }

    /// <summary>Forgets the quests seen and the completed ones not announced, so the next slot's list starts afresh.</summary>
    public void ClearLastQuestInfo()
    {
        LastQuestInfo = [];
        ModelContainer.Instance?.Slot.CompletedQuests.Clear();
    }

    public QuestInfo? GetQuestInfo(QuestMapper questMapper)
    {
        foreach (var info in QuestTypes)
        {
            if (info.ServerName == questMapper.type)
            {
                return info;
            }
        }

        return null;
    }

    protected override void OnDestroy()
    {
        QuestShown = null;
        QuestListChanged = null;
        base.OnDestroy();
    }

    private static QuestMapper? FindSame(List<QuestMapper> list, QuestMapper quest)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].type == quest.type && list[i].subject == quest.subject)
            {
                return list[i];
            }
        }

        return null;
    }

    private static QuestMapper? FirstOpen(List<QuestMapper>? list)
    {
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if (!list[i].IsCompleted)
            {
                return list[i];
            }
        }

        return null;
    }

    private void UpdatePanel(QuestMapper quest)
    {
        var info = GetQuestInfo(quest);
        if (QuestShown is null)
        {
            Log.Error("QuestSystem.updatePanel: QuestPanel is null");
        }
        else
        {
            QuestShown(quest);
        }

        DevDebug.Log(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "<color=green>[QuestSystem]</color> Display quest update {0}: progress={1}, on stage={2}",
            quest.type,
            quest.progress,
            info?.DisplayType ?? DisplayType.SpinOver));
    }
}
