namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>The picture of one quest reward type ("coins", "points", "x2" and the other booster multipliers).</summary>
public sealed record QuestItem(GameObject Image, string Type);
