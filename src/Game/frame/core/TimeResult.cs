namespace SlotClient.Game.Frame.Core;

/// <summary>A time, and whether it was moved to the earliest allowed hour.</summary>
public readonly record struct TimeResult(DateTime Time, bool IsAllowed);
