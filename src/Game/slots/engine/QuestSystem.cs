using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine;

/// <summary>The least quest system a slot needs: it is told when to show progress and passes that on to whoever draws the quest panel.</summary>
public class QuestSystem : Singleton<QuestSystem>
{
    /// <summary>Raised with the moment of each progress display.</summary>
    public event Action<QuestDisplayType>? ProgressDisplayed;

    /// <summary>Displays made since the system woke.</summary>
    public int DisplayCount { get; private set; }

    /// <summary>
    /// Forgets the quests of the slot played last, so the next slot's first list is taken as it comes instead of
    /// being compared with another machine's quests.
    /// </summary>
    public static void ClearLastQuestInfo()
    {
        if (ModelContainer.Instance?.Slot is not { } slot || (slot.QuestsList.Value is null && slot.PreviousQuestsList.Value is null))
        {
            return;
        }

        slot.PreviousQuestsList.Value = null;
        slot.QuestsList.Value = null;
    }

    /// <summary>Shows the newest quest progress waiting for that moment.</summary>
    public virtual void DisplayProgress(QuestDisplayType displayType)
    {
        DisplayCount++;
        ProgressDisplayed?.Invoke(displayType);
    }

    protected override void OnDestroy()
    {
        ProgressDisplayed = null;
        ClearInstance();
        base.OnDestroy();
    }
}
