namespace SlotClient.Game.Gui.Panels.Quest;

/// <summary>
/// Marks the quest hint that drops from the top panel as one of the panels' elements; the hint's own component
/// (the live event's) does all the work, so this one carries no behaviour.
/// </summary>
public sealed class QuestHintGui : Component
{
}
