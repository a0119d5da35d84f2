namespace SlotClient.Game.Gui.Popups.Quests;

/// <summary>The picture of one booster reward type of a quest ("x2", "x3" and the others).</summary>
public sealed record QuestBoosterReward(string Type, Sprite? Image);
