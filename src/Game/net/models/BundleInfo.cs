namespace SlotClient.Game.Net.Models;

/// <summary>A bundle path and the bundle's update time on the server.</summary>
public readonly record struct BundleInfo(string Name, int TimeUpdate);
