namespace SlotClient.Game.Frame.Loading;

/// <summary>Where a shared panel template lies in the built-in resources.</summary>
public sealed record ResourcePath(string Label, ResourceName Name, string Path);
