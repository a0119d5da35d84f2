namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>Input of the bonus-game notification: the slot, and whether its bonus game runs inside the slot scene.</summary>
public readonly record struct BonusGameNotificationInfo(string SlotName, bool BonusGameInSlot);
