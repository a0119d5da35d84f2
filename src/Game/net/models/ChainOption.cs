namespace SlotClient.Game.Net.Models;

/// <summary>One step of a theme's offer chain.</summary>
public sealed record ChainOption(int Percent, float Sale);
