using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Announces a completed quest, at once or at its own place in the queue.</summary>
public sealed class QuestCompletedPopupEvent : PopupShowingWaitEvent
{
    private readonly QuestMapper _questMapper;
    private readonly bool _isAddToQueue;

    public QuestCompletedPopupEvent(QuestMapper questMapper, bool isAddToQueue)
    {
        _questMapper = questMapper ?? throw new ArgumentNullException(nameof(questMapper));
        _isAddToQueue = isAddToQueue;
    }

    /// <summary>The quest announced.</summary>
    public QuestMapper Quest => _questMapper;

    protected override void ShowPopup() =>
        SlotPopups.ShowQuestCompleted(_questMapper, _isAddToQueue);
}
