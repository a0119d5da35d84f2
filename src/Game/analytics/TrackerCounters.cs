namespace SlotClient.Game.Analytics;

/// <summary>The session's number and the spins played so far, kept beside the trackers; no event carries them yet.</summary>
/// <param name="SessionNumber">The count of the player's sessions.</param>
/// <param name="TotalSpins">The count of the player's spins.</param>
public sealed record TrackerCounters(long SessionNumber, long TotalSpins);
