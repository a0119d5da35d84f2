using SlotClient.Game.State;

namespace SlotClient.Game.Events.Pancake;

/// <summary>What one cell of the quest popup is filled with.</summary>
public readonly record struct CellData(
    EventPancake EventPancake,
    PancakeQuestMapper PancakeQuest,
    int CellIndex,
    MissionModelAbstract? Mission,
    Action HideAction,
    bool IsClicked);
