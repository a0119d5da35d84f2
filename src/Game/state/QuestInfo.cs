namespace SlotClient.Game.State;

/// <summary>One quest kind: the server's type, its title format ("{0}" the subject), its description format and when its progress shows.</summary>
public readonly record struct QuestInfo(string ServerName, string Name, string Description, DisplayType DisplayType);
