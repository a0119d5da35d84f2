namespace SlotClient.Game.Minigames.Hub;

/// <summary>The last mini-game launched from the hub and whether it is played paid; the field order is the stored text's.</summary>
public sealed record SavedMiniGame(string Name, bool IsPaid, bool IsCompleted);
