namespace SlotClient.LocalServer.Store;

/// <summary>The stored daily wheel of one player: last free spin's server day, days in a row, unused paid spins.</summary>
internal sealed record DailyState(long LastDay, int Streak, int Paid);
