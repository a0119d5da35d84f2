namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>Input of the jackpot notification: which pot, how many coins, who won it and where.</summary>
public readonly record struct JackpotWinInfo(JackpotName JackpotName, long JackpotValue, string UserName, string SlotName);
