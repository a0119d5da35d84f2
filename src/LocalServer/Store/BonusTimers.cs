namespace SlotClient.LocalServer.Store;

/// <summary>A player's bonus clock: when the hourly pot started filling and when the other bonuses are ready (unix seconds).</summary>
internal sealed record BonusTimers(long HourlyStarted, long DailyReady, long RegularReady, long MiniGameReady, int Tickets);
