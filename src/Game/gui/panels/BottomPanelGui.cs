using SlotClient.Contracts;
using SlotClient.Game.Frame;

namespace SlotClient.Game.Gui.Panels;

/// <summary>The slot's bottom panel.</summary>
public sealed class BottomPanelGui : GUI<BottomPanelGui>
{
    /// <summary>The quests shown by the panel.</summary>
    public List<QuestMapper>? QuestList { get; private set; }

    /// <summary>Stores the quest list for the panel.</summary>
    public void SetQuestList(List<QuestMapper>? questList) => QuestList = questList;
}
